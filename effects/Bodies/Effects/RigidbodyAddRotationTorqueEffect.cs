/// <summary>Spins a body about its own axes.</summary>
public class RigidbodyAddRotationTorqueEffect : RigidbodyPushEffectBase
{
    public override void Execute() => Rigidbody.AddLocalTorque(PickForce(), ForceMode);
}
