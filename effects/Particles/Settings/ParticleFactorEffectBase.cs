/// <summary>Turns a factor from 0 to 1 into a setting of a particle system.</summary>
public abstract class ParticleFactorEffectBase : Component
{
    public ParticleSystem PS = null!;
    public float Factor;

    /// <summary>Only stores the factor, for a later <see cref="Execute()"/>.</summary>
    public void SetFactor(float factor) => Factor = factor;

    public void Execute() => Execute(Factor);

    public abstract void Execute(float factor);

    protected override void WhenAdded() => PS ??= Owner.Get<ParticleSystem>()!;
}
