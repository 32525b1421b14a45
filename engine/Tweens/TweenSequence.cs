namespace Vantorel.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. A part is controlled only through its sequence.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _parts = [];
    private double _lastAppendedAt;
    private double _shownSeconds = BeforeStart;

    internal TweenSequence(EngineObject? owner)
        : base(owner, 0f, Ease.Linear)
    {
    }

    internal override bool HasLostTarget =>
        base.HasLostTarget || _parts.Exists(static part => !part.Tween.IsDone && part.Tween.HasLostTarget);

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastAppendedAt = LoopSeconds;
        return Join(tween);
    }

    /// <summary>Plays a tween from the moment at which the last appended one starts.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.HandOver();
        _parts.Add((_lastAppendedAt, tween));
        LoopSeconds = Math.Max(LoopSeconds, _lastAppendedAt + tween.Length);
        return this;
    }

    public TweenSequence AppendPause(float seconds) => Append(Sequence().Delayed(seconds));

    /// <summary>Runs whenever the sequence passes this point going forward, also in a jump to the end.</summary>
    public TweenSequence AppendCall(Action callback) => Append(Sequence().WhenDone(callback));

    // Going back, later parts are undone first, so that the earliest part on a value has the last word.
    private protected override void Show(double seconds)
    {
        var isGoingBack = seconds < _shownSeconds;
        _shownSeconds = seconds;
        var interruptions = Interruptions;
        for (var i = 0; i < _parts.Count && interruptions == Interruptions; i++)
        {
            var (start, tween) = _parts[isGoingBack ? _parts.Count - 1 - i : i];
            tween.Follow(seconds - start);
        }
    }
}
