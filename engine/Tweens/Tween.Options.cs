namespace Vantorel.Engine;

// Options are chained onto a tween where it is made, before it joins a sequence.
public abstract partial class Tween
{
    /// <summary>In place of the default, <see cref="Ease.OutQuad"/>. A sequence has no ease; its parts have theirs.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>The curve, up to its last key, is stretched over the tween. No curve, or an empty one, changes nothing.</summary>
    public Tween Eased(Curve? curve)
    {
        if (curve is { Keys.IsEmpty: false })
            _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds > 0f ? seconds : 0f;
        return this;
    }

    /// <summary>
    /// Plays this many times in all, or <see cref="Forever"/>. Back and forth, every second pass runs backwards.
    /// </summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        _loops = Math.Max(count, 1);
        _loopsBackAndForth = backAndForth;
        return this;
    }

    /// <summary>Stays alive at its end, so that it can be played again.</summary>
    public Tween Kept()
    {
        _isKept = true;
        return this;
    }

    /// <summary>Adds a callback for whenever the tween reaches its end or is made to jump there.</summary>
    public Tween WhenDone(Action callback)
    {
        _whenDone += callback;
        return this;
    }

    /// <summary>Adds a callback for whenever the tween runs back to its start or is rewound.</summary>
    public Tween WhenRewound(Action callback)
    {
        _whenRewound += callback;
        return this;
    }
}
