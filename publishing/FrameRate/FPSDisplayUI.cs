/*
 * Copies the counter's figure into the text late in the frame, but only while the canvas is on and
 * the figure has changed. The counter is looked up on first use and must be on the same object.
 * The toggle key flips the counter's state and gives the canvas the same one, so after a press the
 * two agree even if they differed before.
 */
using Vantorel;

/// <summary>Shows the rate of the <see cref="FPSCounter"/> on its object in green, yellow or red. A key switches both.</summary>
public class FPSDisplayUI : Component
{
    public UiCanvas Canvas = null!;
    public UiText Text = null!;
    public Key ToggleKey = Key.F12;
    public string FPSFormat = "0.00";
    public float GreenThreshold = 59;
    public float YellowThreshold = 30;
    public Color GreenColor = Color.Green;
    public Color YellowColor = new(1, 0.92156863f, 0.015686275f);
    public Color RedColor = Color.Red;

    private FPSCounter? _counter;
    private float _oldFPS;

    protected override void EachLateFrame()
    {
        _counter ??= Owner.Require<FPSCounter>();
        if (Canvas.Enabled && _counter.FPS != _oldFPS)
        {
            _oldFPS = _counter.FPS;
            Text.Text = _oldFPS.ToString(FPSFormat);
            // Both comparisons are strict. With the default thresholds 60 is green, 59 is yellow
            // and 30 is red.
            Text.Color = _oldFPS > GreenThreshold ? GreenColor : _oldFPS > YellowThreshold ? YellowColor : RedColor;
        }
        if (Input.WasPressed(ToggleKey))
            Canvas.Enabled = _counter.Enabled = !_counter.Enabled;
    }
}
