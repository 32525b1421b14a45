namespace Vantorel;

/// <summary>
/// The mean of the frames' own rates over each interval of game time. While that stands still, so does the figure.
/// </summary>
public class FPSCounter : Component
{
    public float FPS;
    public float UpdateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    protected override void WhenStarted() => timeleft = UpdateInterval;

    protected override void EachFrame()
    {
        if (Clock.Delta <= 0)
            return;
        timeleft -= Clock.Delta;
        accum += 1 / Clock.RealDelta;
        frames++;
        if (timeleft <= 0)
            (FPS, timeleft, accum, frames) = (accum / frames, UpdateInterval, 0, 0);
    }
}
