/*
 * Holds keyed values and works out the value at any moment. The constructor checks the times once,
 * and the sampling code relies on that order without checking again. Sample asks Interpolate,
 * which holds the end keys outside their range, finds the key before the moment and then steps,
 * mixes or eases to the next. Nothing changes after construction, so samples may be taken in any
 * order.
 */
namespace Vantorel.Engine;

/// <summary>The keys of one property of one named object.</summary>
internal sealed class KeyTrack
{
    private readonly float[] _times;
    /// <summary>
    /// Runs parallel to the times: the value at an index belongs to the time at that index.
    /// </summary>
    private readonly Vector4[] _values;
    private readonly KeyFlow _flow;
    private readonly bool _holdsEulerAngles;

    public KeyTrack(string target, AnimatedProperty property, float[] times, Vector4[] values, KeyFlow flow, bool euler = false)
    {
        if (times.Length == 0)
            throw new ArgumentException($"The {property.Name} track of \"{target}\" has no keys.");
        for (int i = 1; i < times.Length; i++)
        {
            // Equal times are refused too, because the spans between keys are used as divisors.
            if (times[i] <= times[i - 1])
                throw new ArgumentException($"The keys of the {property.Name} track of \"{target}\" are out of order.");
        }

        Target = target;
        Property = property;
        _times = times;
        _values = values;
        _flow = flow;
        _holdsEulerAngles = euler;
    }

    public string Target { get; }

    public AnimatedProperty Property { get; }

    public Vector4 Sample(float seconds)
    {
        Vector4 value = Interpolate(seconds);
        // Converts after interpolating, so the keys mix as angles while callers still receive a
        // quaternion.
        return _holdsEulerAngles ? Quaternion.FromEuler(value.AsVector3()).AsVector4() : value;
    }

    private Vector4 Interpolate(float seconds)
    {
        // These two exits also answer for a track with a single key, so the code below has at
        // least two keys and a moment strictly between the first and last.
        if (seconds <= _times[0])
            return _values[0];
        if (seconds >= _times[^1])
            return _values[^1];

        int key = KeyBefore(seconds);
        if (_flow == KeyFlow.Stepped)
            return _values[key];

        float span = _times[key + 1] - _times[key];
        float t = (seconds - _times[key]) / span;
        Vector4 step = _values[key + 1] - _values[key];
        if (_flow == KeyFlow.Linear)
            return _values[key] + step * t;

        // Vanishes at both keys and only shapes the way between them. With flat slopes the eased
        // step is left alone: a t of 0.25 gives about 0.156 of it.
        Vector4 bend = SlopeAt(key) * (1 - t) - SlopeAt(key + 1) * t;
        return _values[key] + step * (t * t * (3 - 2 * t)) + bend * (span * t * (1 - t));
    }

    /// <summary>Guesses as if the keys were evenly spaced, which those of a baked track are, and walks from there.</summary>
    private int KeyBefore(float seconds)
    {
        int last = _times.Length - 1;
        // For times 0, 1, 2 and 10 and a moment of 3, the guess is 0 and the walk goes up to 2.
        int key = Math.Clamp((int)((seconds - _times[0]) / (_times[last] - _times[0]) * last), 0, last - 1);
        while (_times[key] > seconds)
            key--;
        // A moment exactly on a key moves to that key, so a stepped track changes right at its
        // time.
        while (_times[key + 1] <= seconds)
            key++;
        return key;
    }

    /// <summary>The harmonic mean of the slopes on both sides: flat at a peak, and never steep enough to overshoot.</summary>
    private Vector4 SlopeAt(int key)
    {
        if (key == 0 || key == _times.Length - 1)
            return Vector4.Zero;

        // Slopes of 1 and 3 give 1.5, nearer the gentler one than their average of 2.
        Vector4 before = (_values[key] - _values[key - 1]) / (_times[key] - _times[key - 1]);
        Vector4 after = (_values[key + 1] - _values[key]) / (_times[key + 1] - _times[key]);
        Vector4 product = before * after;
        // Chosen for each of the four numbers separately. Where the slopes disagree or one is
        // zero, the quotient is discarded, even if it divided by zero.
        return Vector4.ConditionalSelect(Vector4.GreaterThan(product, Vector4.Zero), 2 * product / (before + after),
            Vector4.Zero);
    }
}
