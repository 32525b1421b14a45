/// <summary>Lets events act on a body: the one on its own object, unless another is set.</summary>
public abstract class RigidbodyEffectBase : Component
{
    public Body Rigidbody = null!;

    protected override void WhenAdded() => Rigidbody ??= Owner.Get<Body>()!;
}
