namespace Vantorel.Engine;

/// <summary>
/// A change over game time. It plays from the frame in which it is made, takes its start value when its delay is over, and is
/// dead once it completes unless it is <see cref="Kept"/>. A dead tween ignores every call; a destroyed target kills it silently.
/// </summary>
[Transient]
public abstract partial class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = int.MaxValue;

    /// <summary>The moment that stands for "not begun", which a tween of no length must tell apart from its end.</summary>
    private protected const double BeforeStart = -1;

    /// <summary>Sums of frame times fall just short of round numbers; this keeps a tween from running a frame over.</summary>
    private const double Slack = 1e-5;

    private static readonly Roster<Tween> Playing = new();

    private Ease _ease;
    private Curve? _curve;
    private double _delay;
    private int _loops = 1;
    private bool _loopsBackAndForth;
    private bool _isKept;
    private bool _isKilled;
    private Action? _whenDone;
    private Action? _whenRewound;
    private double _time;
    private double _shownTime = BeforeStart;

    static Tween() => Shutdown.Register(Playing.Clear);

    private protected Tween(EngineObject? target, float seconds, Ease ease)
    {
        Target = target;
        LoopSeconds = seconds > 0f ? seconds : 0f;
        _ease = ease;
        Playing.Add(this);
    }

    public bool IsAlive => !_isKilled && !HasLostTarget;

    public bool IsPlaying => IsAlive && Playing.Contains(this);

    public bool IsBackward { get; private set; }

    /// <summary>Whether it stands at its end.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Seconds from start to end, with the delay and all loops.</summary>
    internal double Length => _delay + LoopSeconds * _loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private protected EngineObject? Target { get; }

    private protected double LoopSeconds { get; set; }

    /// <summary>
    /// Rises with every jump and kill, so that work which raised a callback can tell that it has been overtaken.
    /// </summary>
    private protected int Interruptions { get; private set; }

    /// <summary>Advances every playing tween by this frame's game time.</summary>
    internal static void AdvanceAll()
    {
        foreach (var tween in Playing)
            tween.Advance(Clock.Delta);
    }

    /// <summary>Gives up its own clock, for a sequence to drive it.</summary>
    internal void HandOver()
    {
        Playing.Remove(this);
        IsBackward = false;
    }

    /// <summary>
    /// Shows a moment, counted from before the delay, and raises the completion callback on arriving at the end.
    /// </summary>
    internal void Follow(double time)
    {
        var wasDone = IsDone;
        if (IsAlive && Seek(time) && IsDone && !wasDone)
            Raise(_whenDone);
    }

    /// <summary>Puts the target where it is this far into a loop, which may be <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(double seconds);

    /// <summary>The eased progress of a moment of a loop.</summary>
    private protected float Progress(double seconds)
    {
        var fraction = seconds < 0 ? 0f : seconds >= LoopSeconds ? 1f : (float)(seconds / LoopSeconds);
        return _curve?.Evaluate(fraction * _curve.EndTime) ?? _ease.Evaluate(fraction);
    }

    private void Advance(float seconds)
    {
        if (!IsAlive)
            Kill();
        else if (IsBackward && _time - seconds <= _delay + Slack)
            Rewind();
        else if (Seek(_time + (IsBackward ? -seconds : seconds)) && IsDone && !IsBackward)
            Finish();
    }

    /// <summary>False if the tween was killed or sent elsewhere on the way.</summary>
    private bool Seek(double time)
    {
        IsDone = time + Slack >= Length;
        _time = IsDone ? Length : Math.Max(time, 0);
        var previous = _shownTime;
        _shownTime = IsDone ? LoopSeconds * _loops : time < _delay ? BeforeStart : time - _delay;
        if (_shownTime == previous)
            return true;

        var interruptions = Interruptions;
        try
        {
            if (LoopAt(_shownTime) > LoopAt(previous))
                CloseLoop(LoopAt(previous));
            if (interruptions == Interruptions)
                ShowInLoop(LoopAt(_shownTime), IsDone ? LoopSeconds : _shownTime - LoopAt(_shownTime) * LoopSeconds);
        }
        catch (Exception exception)
        {
            Log.Error(exception, Target);
            Kill();
        }

        return interruptions == Interruptions;
    }

    private int LoopAt(double time) => time <= 0 ? 0 : (int)Math.Min(time / LoopSeconds, _loops - 1);

    private void ShowInLoop(int loop, double seconds) =>
        Show(_loopsBackAndForth && loop % 2 == 1 ? LoopSeconds - seconds : seconds);

    /// <summary>Plays a loop out before the next one begins, so that a sequence misses none of its callbacks.</summary>
    private void CloseLoop(int loop)
    {
        ShowInLoop(loop, LoopSeconds);
        if (!_loopsBackAndForth && !_isKilled)
            Show(BeforeStart);
    }

    private void Finish()
    {
        Playing.Remove(this);
        Raise(_whenDone);
        if (!_isKept && IsDone && !IsPlaying)
            Kill();
    }

    private void Raise(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception, Target);
        }
    }
}
