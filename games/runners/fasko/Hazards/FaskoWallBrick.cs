/// <summary>One brick: a unit cube, scaled. Its body has neither gravity nor a collider until the wall bursts.</summary>
public class FaskoWallBrick : Component
{
    private const float Lift = 1;

    private Body _rigidbody = null!;

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public void ExplosionTriggered(float power, Vector3 center, float radius)
    {
        Owner.GetOrAdd<BoxCollider>();
        _rigidbody.UsesGravity = true;
        _rigidbody.AddExplosion(power, center, radius, Lift, ForceKind.Impulse);
    }

    protected override void WhenLoaded() => _rigidbody ??= Owner.Require<Body>();
}
