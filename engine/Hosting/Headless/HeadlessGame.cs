using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>The real game loop driven from code, with scripted input and a captured log: for tests and autopilots.</summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>A click takes three frames: down, held and up.</summary>
    private const int FramesOfAClick = 3;

    private readonly GameLoop _loop;

    public HeadlessGame(params IReadOnlyList<SceneDefinition> scenes)
        : this(new Host(), scenes)
    {
    }

    /// <param name="host">
    /// Gives the clock, seed, storage and so on. Its input, haptics and log are replaced by this game's own.
    /// </param>
    public HeadlessGame(Host host, params IReadOnlyList<SceneDefinition> scenes) =>
        _loop = new GameLoop(host with { Input = Input, Haptics = Haptics, Log = Entries.Add }, scenes);

    public ScriptedInput Input { get; } = new();

    public RecordedHaptics Haptics { get; } = new();

    /// <summary>Everything logged so far.</summary>
    public List<LogEntry> Entries { get; } = [];

    /// <summary>The texts of the errors so far; for an exception, with its stack.</summary>
    public List<string> Errors => Texts(LogLevel.Error);

    public List<string> Warnings => Texts(LogLevel.Warning);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _loop.RunFrame();
    }

    /// <summary>Steps through this much real time, so it also ends in a pause.</summary>
    public void RunFor(float seconds)
    {
        var end = Clock.ExactRealNow + seconds;
        while (!Clock.HasReachedReal(end))
            Step();
    }

    /// <summary>Steps until the condition holds, or throws with the condition's text and the errors logged meanwhile.</summary>
    public void RunUntil(
        Func<bool> condition, float timeoutSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.ExactRealNow + timeoutSeconds;
        while (!condition())
        {
            if (Clock.HasReachedReal(deadline))
                throw new TimeoutException($"Not true after {timeoutSeconds} s: {what}\n{string.Join('\n', Errors.Take(3))}");
            Step();
        }
    }

    /// <summary>Clicks, and steps through the frame of the release.</summary>
    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Input.Release();
        Step(FramesOfAClick);
    }

    public void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Step(FramesOfAClick);
    }

    /// <summary>Presses, moves evenly over some frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Input.Release();
        Step();
    }

    public void Dispose() => _loop.Dispose();

    private List<string> Texts(LogLevel level) =>
        [.. Entries.Where(entry => entry.Level == level)
            .Select(entry => entry.Exception is null ? entry.Text : entry.ToString())];
}
