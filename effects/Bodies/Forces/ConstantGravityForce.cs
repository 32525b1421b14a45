/// <summary>Gives a body a gravity of its own, on top of any that it has.</summary>
public class ConstantGravityForce : Component
{
    /// <summary>On loading, <see cref="Gravity"/> becomes the world's times <see cref="GravityScale"/>.</summary>
    public bool UsePhysicsGravity = true;
    public float GravityScale = 1f;
    public Vector3 Gravity = new(0, -9.81f, 0);

    private Body? _myRigidbody;

    public Body? MyRigidbody { set => _myRigidbody = value; }

    protected override void WhenLoaded()
    {
        _myRigidbody ??= Owner.Get<Body>();
        if (UsePhysicsGravity)
            Gravity = Physics.Gravity * GravityScale;
    }

    protected override void EachPhysicsStep()
    {
        if (_myRigidbody.Exists() && !_myRigidbody.IsKinematic)
            _myRigidbody.AddForce(Gravity, ForceKind.Acceleration);
    }
}
