/// <summary>Plays a particle system when it starts.</summary>
public class CorvittPickupVFX : Component
{
    public ParticleSystem PS = null!;

    protected override void WhenStarted() => PS.Play();
}
