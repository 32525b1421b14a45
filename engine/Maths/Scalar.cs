namespace Vantorel.Engine;

/// <summary>Arithmetic on single numbers and on angles, which are degrees throughout.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = 0.017453292f;
    public const float DegreesPerRadian = 57.29578f;

    private const float RelativeTolerance = 1e-6f;
    private const float ShortestSmoothTime = 1e-4f;

    public static float Radians(float degrees) => degrees * RadiansPerDegree;

    public static float Degrees(float radians) => radians * DegreesPerRadian;

    /// <summary>Never throws: with the limits crossed, the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Equal but for rounding, relative to the larger of the two.</summary>
    public static bool IsNear(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>Linear interpolation that stops at its ends.</summary>
    public static float Mix(float from, float to, float t) => MixUnclamped(from, to, Clamp01(t));

    public static float MixUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>How far a value lies between two others, in [0, 1]; 0 for an empty range.</summary>
    public static float InverseMix(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Mix"/>, but starts and arrives gently.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return MixUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>Steps towards the target without passing it. A negative step moves away.</summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps into [0, length), negative values too; 0 if there is no such range.</summary>
    public static float Wrap(float value, float length)
    {
        if (length <= 0f)
            return 0f;
        var wrapped = value % length;
        if (wrapped < 0f)
            wrapped += length;
        return wrapped >= length ? 0f : wrapped;
    }

    /// <inheritdoc cref="Wrap(float, float)"/>
    public static int WrapIndex(int index, int count) => count <= 0 ? 0 : (index % count + count) % count;

    /// <summary>Runs from 0 up to the length and back again as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>Interpolates angles the short way round.</summary>
    public static float MixAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    /// <summary>
    /// One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds and never
    /// passes it. The caller keeps <paramref name="velocity"/> between steps.
    /// </summary>
    public static float SmoothTowards(
        float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0f)
            return current;
        var (stiffness, decay, reach) = Spring(smoothTime, deltaTime, maxSpeed);
        var offset = Clamp(current - target, -reach, reach);
        var push = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * push) * decay;
        var next = current - offset + (offset + push) * decay;
        if ((target - current) * (next - target) <= 0f && next != target)
            return next;
        velocity = 0f;
        return target;
    }

    /// <summary>A critically damped spring's frequency, its decay over one step, and how far it may be stretched.</summary>
    internal static (float Stiffness, float Decay, float Reach) Spring(float smoothTime, float deltaTime, float maxSpeed)
    {
        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        var stiffness = 2f / smoothTime;
        return (stiffness, MathF.Exp(-stiffness * deltaTime), maxSpeed * smoothTime);
    }
}
