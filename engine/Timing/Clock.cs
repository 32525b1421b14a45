namespace Vantorel.Engine;

/// <summary>Game time, real time and the wall clock, in seconds. All come from the host and stand still within a frame.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>The most that one frame may advance, so that a stall cannot snowball.</summary>
    public const float LongestFrame = 0.1f;

    private const float ShortestPhysicsStep = 0.0005f;

    /// <summary>
    /// Sums of single-precision frame times fall just short of round numbers; this keeps a wait from running a frame over.
    /// </summary>
    private const double Slack = 1e-5;

    private static float _frameDelta;
    private static double _hostStart;
    private static double _sceneStart;
    private static double _lastFrameTime;
    private static double _unsteppedTime;

    /// <summary>Game time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Time since the last frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    public static float SinceSceneStart => (float)(ExactNow - _sceneStart);

    public static DateTimeOffset WallTime => Host.Current.Clock.WallTime;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>
    /// The speed of game time from the next frame on; 0 pauses it. A pause from a click holds for its own frame.
    /// </summary>
    public static float Scale
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    } = 1;

    /// <summary>Game time between physics steps.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = value > ShortestPhysicsStep ? value : ShortestPhysicsStep;
    } = DefaultPhysicsStep;

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepBlend => Math.Clamp((float)(_unsteppedTime / PhysicsStep), 0, 1);

    internal static double ExactNow { get; private set; }

    internal static double ExactRealNow { get; private set; }

    internal static bool HasReached(double gameTime) => ExactNow + Slack >= gameTime;

    internal static bool HasReachedReal(double realTime) => ExactRealNow + Slack >= realTime;

    internal static void Restart(double hostSeconds)
    {
        _hostStart = hostSeconds;
        ExactNow = ExactRealNow = _sceneStart = _unsteppedTime = 0;
        _frameDelta = RealDelta = 0;
        Frame = 0;
        Scale = 1;
        PhysicsStep = DefaultPhysicsStep;
        IsInPhysicsStep = false;
    }

    internal static void MarkSceneStart() => _sceneStart = ExactNow;

    internal static void BeginFrame(double hostSeconds)
    {
        var elapsed = Math.Clamp(hostSeconds - _hostStart - ExactRealNow, 0, LongestFrame);
        ExactRealNow = hostSeconds - _hostStart;
        RealDelta = (float)elapsed;
        _frameDelta = RealDelta * Scale;
        _lastFrameTime = ExactNow;
        ExactNow += _frameDelta;
        _unsteppedTime += _frameDelta;
        Frame++;
    }

    /// <summary>
    /// Takes back the frame's game time if its input has just paused the game. A wait would otherwise run out inside the pause,
    /// where the win or loss that follows it is ignored.
    /// </summary>
    internal static void HoldFrameIfPaused()
    {
        if (Scale > 0)
            return;
        _unsteppedTime -= _frameDelta;
        (ExactNow, _frameDelta) = (_lastFrameTime, 0);
    }

    /// <summary>Takes one step out of the time that physics has yet to cover. False when less than a step is left.</summary>
    internal static bool BeginPhysicsStep()
    {
        IsInPhysicsStep = _frameDelta > 0 && _unsteppedTime + Slack >= PhysicsStep;
        if (IsInPhysicsStep)
            _unsteppedTime -= PhysicsStep;
        return IsInPhysicsStep;
    }
}
