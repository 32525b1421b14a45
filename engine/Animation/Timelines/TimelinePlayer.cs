namespace Vantorel.Engine;

/// <summary>
/// Plays a timed scene: objects that come and go, clips, controller states and calls. It can be held and set to any time.
/// Setting the time skips the calls on the way, and puts everything else as it would stand then.
/// </summary>
/// <example><code>
/// var timeline = new TimelinePlayer();
/// timeline.Show(bubble, from: 1, until: 4).Act(1, waiter, "Talk").Animate(0, camera, pushIn)
///     .Call(4, buttons.ShowChoices).Call(4, timeline.Hold);
/// </code></example>
public sealed class TimelinePlayer : Component
{
    private const float UsualFadeSeconds = 0.25f;

    public bool PlaysWhenStarted = true;

    /// <summary>Where playing ends, in seconds. It grows to hold whatever is added.</summary>
    public float Duration;

    public List<ActivationTrack> Activations = [];
    public List<ClipCue> Clips = [];
    public List<StateCue> States = [];
    public List<CallCue> Calls = [];

    private float _time;
    private int _nextCall;
    private int _nextState;
    private int _jumps;

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds. The calls at exactly a time that is set are made when playing goes on.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0, Duration);
            _jumps++;
            _nextCall = 0;
            while (_nextCall < Calls.Count && Calls[_nextCall].Time < _time)
                _nextCall++;
            _nextState = 0;
            Apply(jumped: true);
        }
    }

    public void Play() => IsPlaying = true;

    /// <summary>Stops the time. Controllers play on in their states, so that people keep breathing while a scene waits.</summary>
    public void Hold() => IsPlaying = false;

    /// <summary>Keeps an object active during this span, and inactive outside all its spans.</summary>
    public TimelinePlayer Show(SceneObject target, float from, float until = float.PositiveInfinity)
    {
        ActivationTrack? track = Activations.Find(known => known.Target == target);
        if (track is null)
            Activations.Add(track = new ActivationTrack { Target = target });
        track.Spans.Add(new Vector2(from, until));
        return Lasting(float.IsFinite(until) ? until : from);
    }

    /// <summary>Plays a clip on an object in step with the timeline. Its last pose stays until the object's next clip.</summary>
    public TimelinePlayer Animate(float time, SceneObject target, MotionClip clip)
    {
        Insert(Clips, new ClipCue { Time = time, Target = target, Clip = clip });
        return Lasting(time + clip.Seconds);
    }

    /// <summary>Fades a controller to a state over <paramref name="fade"/> seconds.</summary>
    public TimelinePlayer Act(float time, AnimationController actor, string state, float fade = UsualFadeSeconds)
    {
        Insert(States, new StateCue { Time = time, Actor = actor, State = state, FadeSeconds = fade });
        return Lasting(time);
    }

    /// <summary>Calls a method of a component. Calls at one time are made in the order they were added.</summary>
    public TimelinePlayer Call(float time, Action method)
    {
        var call = new InspectorEvent();
        call.Bind(method);
        return Call(time, call);
    }

    /// <summary>Raises an event, whose bindings can carry arguments.</summary>
    public TimelinePlayer Call(float time, InspectorEvent call)
    {
        Insert(Calls, new CallCue { Time = time, Event = call });
        return Lasting(time);
    }

    internal void Advance()
    {
        if (!IsPlaying)
            return;

        float end = MathF.Min(_time + Clock.Delta, Duration);
        while (_nextCall < Calls.Count && Calls[_nextCall].Time <= end)
        {
            if (!MakeCallsAt(Calls[_nextCall].Time))
                return;
        }

        _time = end;
        Apply(jumped: false);
        IsPlaying &= _time < Duration;
    }

    protected override void WhenEnabled() => AnimationSystem.Timelines.Add(this);

    protected override void WhenDisabled() => AnimationSystem.Timelines.Remove(this);

    protected override void WhenStarted()
    {
        IsPlaying |= PlaysWhenStarted;
        Apply(jumped: true);
    }

    private static void Insert<T>(List<T> cues, T cue)
        where T : TimelineCue => cues.Insert(cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);

    private TimelinePlayer Lasting(float seconds)
    {
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    /// <summary>Returns whether the frame's advance goes on: a call may hold the timeline, move it or end the scene.</summary>
    private bool MakeCallsAt(float time)
    {
        _time = time;
        Apply(jumped: false);
        int jumps = _jumps;
        while (_nextCall < Calls.Count && Calls[_nextCall].Time == time)
        {
            Calls[_nextCall++].Event.Invoke();
            if (_jumps != jumps || !IsActiveAndEnabled)
                return false;
        }

        return IsPlaying;
    }

    private void Apply(bool jumped)
    {
        foreach (ActivationTrack track in Activations)
            track.Apply(_time);

        // Clips yet to come give their first pose, the earliest last; clips that have begun then override them in order.
        for (int i = Clips.Count - 1; i >= 0 && Clips[i].Time > _time; i--)
            Clips[i].Apply(_time, jumped);
        for (int i = 0; i < Clips.Count && Clips[i].Time <= _time; i++)
            Clips[i].Apply(_time, jumped, IsReplaced(Clips, i));

        for (; _nextState < States.Count && States[_nextState].Time <= _time; _nextState++)
        {
            if (!IsReplaced(States, _nextState))
                States[_nextState].Apply(_time);
        }
    }

    private bool IsReplaced<T>(List<T> cues, int index)
        where T : TimelineCue
    {
        for (int later = index + 1; later < cues.Count && cues[later].Time <= _time; later++)
        {
            if (cues[later].Subject == cues[index].Subject)
                return true;
        }

        return false;
    }
}
