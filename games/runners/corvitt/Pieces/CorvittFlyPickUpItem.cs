/// <summary>A feather, which gives flight distance to the racer that touches it.</summary>
public class CorvittFlyPickUpItem : Component
{
    public float DistanceAmount = 1f;
    public ParticleSystemEmitInvokerMultiple PickupVFX = null!;
    public PlayAudioPitched PickupSound = null!;
    public PlayAudioPitched PickupSoundAI = null!;

    /// <summary>Goes in a burst, with the sound that suits whoever took it.</summary>
    public void Vanish(PlayAudioPitched sound)
    {
        PickupVFX.Emit(Owner.Transform.Position);
        sound.Play();
        SelfDestroy();
    }

    public void SelfDestroy() => Scene.Destroy(Owner);
}
