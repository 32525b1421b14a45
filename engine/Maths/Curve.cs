namespace Vantorel.Engine;

/// <summary>A point of a <see cref="Curve"/> and its slopes on either side. An infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A function drawn through keys with cubic Hermite pieces. It is level beyond its ends, and 0 without keys.</summary>
public sealed class Curve
{
    private CurveKey[] _keys;

    public Curve() => _keys = [];

    public Curve(params IEnumerable<CurveKey> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>In order of time.</summary>
    public ReadOnlySpan<CurveKey> Keys => _keys;

    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    /// <summary>A straight line from time 0 to time 1.</summary>
    public static Curve Linear(float from = 0f, float to = 1f) => Lines((0f, from), (1f, to));

    /// <summary>Starts and ends level, from time 0 to time 1.</summary>
    public static Curve Ease(float from = 0f, float to = 1f) => new(new CurveKey(0f, from), new CurveKey(1f, to));

    /// <summary>Starts level and speeds up.</summary>
    public static Curve EaseIn(float from = 0f, float to = 1f) =>
        new(new CurveKey(0f, from), new CurveKey(1f, to, InSlope: 2f * (to - from)));

    /// <summary>Starts fast and ends level.</summary>
    public static Curve EaseOut(float from = 0f, float to = 1f) =>
        new(new CurveKey(0f, from, OutSlope: 2f * (to - from)), new CurveKey(1f, to));

    /// <summary>Straight lines between points.</summary>
    public static Curve Lines(params ReadOnlySpan<(float Time, float Value)> points) =>
        FromPoints(points, (before, after) => (before, after));

    /// <summary>A smooth line through points that never overshoots them: a peak stays the highest value.</summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points) =>
        FromPoints(points, (before, after) =>
        {
            var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
            return (slope, slope);
        });

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
            return 0f;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (!(time > keys[0].Time))
            return keys[0].Value;

        int low = 0, high = keys.Length - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time <= time)
                low = middle;
            else
                high = middle;
        }

        return Hermite(keys[low], keys[high], time);
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1f - t) * (from.OutSlope * (1f - t) - to.InSlope * t);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bend;
    }

    /// <summary>Gives each point the slopes that a rule makes of the chords before and after it.</summary>
    private static Curve FromPoints(ReadOnlySpan<(float Time, float Value)> points, Func<float, float, (float, float)> slopes)
    {
        var sorted = points.ToArray().OrderBy(point => point.Time).ToArray();
        return new Curve(sorted.Select((point, i) =>
        {
            var (inSlope, outSlope) = slopes(Chord(i - 1), Chord(i));
            return new CurveKey(point.Time, point.Value, inSlope, outSlope);
        }));

        float Chord(int index)
        {
            if (sorted.Length < 2)
                return 0f;
            index = Math.Clamp(index, 0, sorted.Length - 2);
            var span = sorted[index + 1].Time - sorted[index].Time;
            return span > 0f ? (sorted[index + 1].Value - sorted[index].Value) / span : 0f;
        }
    }
}
