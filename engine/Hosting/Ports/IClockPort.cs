namespace Vantorel.Engine;

/// <summary>The host's time.</summary>
public interface IClockPort
{
    /// <summary>Seconds since any fixed moment. It never goes back.</summary>
    double Seconds { get; }

    DateTimeOffset WallTime { get; }

    /// <summary>Returns when the next frame is due at this rate.</summary>
    void WaitForNextFrame(int framesPerSecond);
}
