namespace Vantorel.Engine;

/// <summary>A clock that never waits: each frame moves it on by exactly one frame's time.</summary>
/// <param name="fastestFrameRate">Plays a machine that manages no more frames a second than this.</param>
public sealed class ManualClock(float fastestFrameRate = App.DefaultFrameRate) : IClockPort
{
    public double Seconds { get; private set; }

    /// <summary>The wall time at which <see cref="Seconds"/> was 0.</summary>
    public DateTimeOffset Epoch { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset WallTime => Epoch.AddSeconds(Seconds);

    public void WaitForNextFrame(int framesPerSecond) => Seconds += 1.0 / Math.Min(framesPerSecond, fastestFrameRate);

    /// <summary>Lets time pass with no frame, as in a stall or while the program is in the background.</summary>
    public void Skip(double seconds) => Seconds += seconds;
}
