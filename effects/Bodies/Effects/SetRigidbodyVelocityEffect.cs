/// <summary>
/// Replaces a body's velocity outright, instead of adding to it, whenever one of its methods is
/// called.
/// </summary>
public class SetRigidbodyVelocityEffect : RigidbodyEffectBase
{
    public Vector3 CustomVelocity;

    public void SetVelocity(Vector3 velocity) => Rigidbody.Velocity = velocity;

    public void SetVelocityToZero() => SetVelocity(Vector3.Zero);

    public void SetCustomVelocity() => SetVelocity(CustomVelocity);
}
