namespace Vantorel.Engine;

/// <summary>
/// A generator of uniform random numbers that gives the same sequence for a seed on every machine and runtime: a counter that
/// strides by the golden ratio, scrambled. Content, particles and sounds keep their own, and leave <see cref="Dice"/> alone.
/// </summary>
public sealed class Scatter
{
    internal const ulong Stride = 0x9E3779B97F4A7C15;

    private const int FloatBits = 24;

    private ulong _counter;

    public Scatter(int seed) => Seed(seed);

    /// <summary>In [0, 1], both ends included.</summary>
    public float Value => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>1 or -1.</summary>
    public float Sign => Chance(0.5f) ? 1f : -1f;

    public Vector2 OnCircle => Vector2.Right.Rotated(Range(0f, 360f));

    public Vector2 InCircle => OnCircle * MathF.Sqrt(Value);

    public Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(OnCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>Every orientation is as likely as any other.</summary>
    public Quaternion Rotation
    {
        get
        {
            var share = Value;
            var first = OnCircle * MathF.Sqrt(share);
            var second = OnCircle * MathF.Sqrt(1f - share);
            return new Quaternion(first.X, first.Y, second.X, second.Y);
        }
    }

    /// <summary>Starts the sequence of a seed afresh.</summary>
    public void Seed(int seed) => _counter = Scramble((uint)seed);

    /// <summary>Both ends are included, and they may come in either order.</summary>
    public float Range(float min, float max) =>
        Scalar.Clamp(Scalar.MixUnclamped(min, max, Value), MathF.Min(min, max), MathF.Max(min, max));

    /// <summary><paramref name="max"/> is excluded, even if it is the lower one; equal ends give that number.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        var steps = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(min + Math.Sign(span) * steps);
    }

    /// <summary>A point in a box, each axis drawn by itself.</summary>
    public Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    /// <summary>Never true for 0, always for 1.</summary>
    public bool Chance(float probability) => Value < probability || probability >= 1f;

    /// <summary>One item of a list that is not empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Scramble(_counter += Stride);
}
