/// <summary>A component that works with a body: the one on its own object, unless another is set.</summary>
public abstract class OwnBodyComponent : Component
{
    public Body MyRigidbody = null!;

    protected override void WhenAdded() => MyRigidbody ??= Owner.Get<Body>()!;
}
