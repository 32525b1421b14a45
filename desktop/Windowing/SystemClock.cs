using System.Diagnostics;

namespace Vantorel.Desktop;

/// <summary>Real time, with frames paced by sleeping.</summary>
public sealed class SystemClock : IClockPort
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private double _due;

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public DateTimeOffset WallTime => DateTimeOffset.Now;

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps the rate exact; a late frame is not made up for with early ones.
        var now = Seconds;
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        if (_due > now)
            SDL.SDL3.SDL_DelayPrecise((ulong)((_due - now) * 1e9));
    }
}
