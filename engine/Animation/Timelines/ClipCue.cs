/*
 * Poses an object from a clip at the timeline's time and raises the clip events passed since the
 * last call. TimelinePlayer calls Apply for each cue, with later cues overriding earlier ones.
 */
namespace Vantorel.Engine;

public sealed class ClipCue : TimelineCue
{
    public SceneObject Target = null!;
    public MotionClip Clip = null!;

    [Transient]
    private PropertyBinding[]? _bindings;

    [Transient]
    private List<ClipEvent>? _events;

    /// <summary>
    /// Clip lengths since the cue's time at the last Apply; negative means not begun.
    /// </summary>
    private double _passes = -1;

    internal override object Subject => Target;

    /// <summary>
    /// Writes the pose for a time of the timeline. Before its start and after its end a clip writes only on a jump.
    /// </summary>
    internal void Apply(float timelineTime, bool jumped, bool isReplaced = false)
    {
        double before = _passes;
        _passes = ((double)timelineTime - Time) / Clip.Seconds;
        // Tests the previous position, so the end pose is still written once: 0.95 to 1.05 writes,
        // the next call doesn't.
        bool isOver = isReplaced || (!Clip.Loops && before >= 1);
        if (!Target.Exists() || (!jumped && (_passes < 0 || isOver)))
            return;

        _bindings ??= Bind();
        float seconds = Clip.SecondsAfter(Math.Max(_passes, 0));
        for (int i = 0; i < _bindings.Length; i++)
            _bindings[i].Write(Clip.Tracks[i].Sample(seconds));
        // A jump skips events but has moved _passes, so the next call collects from there.
        if (!jumped)
            RaiseEvents(before);
    }

    private PropertyBinding[] Bind() => [.. Clip.Tracks.Select(track => new PropertyBinding(track, Target.Transform))];

    private void RaiseEvents(double before)
    {
        _events ??= [];
        Clip.CollectEvents(Math.Max(before, 0), _passes, justStarted: before <= 0, _events);
        for (int i = 0; i < _events.Count; i++)
            _events[i].Raise(Target);
        _events.Clear();
    }
}
