/// <summary>A motion that swings between two offsets, starting half-way and rising.</summary>
public abstract class SineMotion : PositionPhasedMotion
{
    /// <summary>Despite its name, cycles a second.</summary>
    public float Period = 1f;

    internal static float Wave(float min, float max, float cycles) =>
        Scalar.Mix(min, max, MathF.Sin(cycles * MathF.Tau) * 0.5f + 0.5f);

    protected float OffsetAt(float seconds, float min, float max) => Wave(min, max, Period * (seconds + TimeOffset));
}
