namespace Vantorel.Engine;

/// <summary>
/// A number that each particle draws at birth: write <c>0.5f</c> for a constant, <c>(0.3f, 0.6f)</c> for a range.
/// </summary>
public readonly record struct ParticleValue(float Min, float Max)
{
    public static implicit operator ParticleValue(float constant) => new(constant, constant);

    public static implicit operator ParticleValue((float Min, float Max) range) => new(range.Min, range.Max);

    public static ParticleValue operator *(ParticleValue value, float factor) => new(value.Min * factor, value.Max * factor);

    internal float Draw(Scatter scatter) => Min == Max ? Min : Min + (Max - Min) * scatter.Value;
}
