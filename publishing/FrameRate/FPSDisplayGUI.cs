/// <summary>Shows the smoothed frame time and rate in the top left corner, through all scene changes.</summary>
public class FPSDisplayGUI : Component
{
    private const float Smoothing = 0.1f;
    private const int LineHeight = GameScreen.Height * 2 / 100;

    private float deltaTime;

    protected override void WhenStarted() => Scene.KeepAcrossScenes(Owner);

    protected override void EachFrame()
    {
        if (Clock.Delta > 0)
            deltaTime += (Clock.Delta - deltaTime) * Smoothing;
        if (deltaTime > 0)
        {
            var text = $"{deltaTime * 1000:0.0}ms {1 / deltaTime:0.}fps";
            DebugOverlay.Label(new Rect(0, 0, GameScreen.Width, LineHeight), text, LineHeight, Color.Red);
        }
    }
}
