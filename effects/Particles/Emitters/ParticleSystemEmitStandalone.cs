/// <summary>Plays a burst from a system that is not registered by ID.</summary>
public class ParticleSystemEmitStandalone : Component
{
    public ParticleSystem PS = null!;
    public int EmitCount = 10;

    public void Emit() => PS.Emit(EmitCount);

    protected override void WhenAdded() => PS ??= Owner.Get<ParticleSystem>()!;
}
