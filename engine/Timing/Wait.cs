namespace Vantorel.Engine;

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Until,
    Routine,
    Steps,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields. It is a plain value, so it makes no garbage and can be kept and yielded again.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs these steps as part of the same routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
