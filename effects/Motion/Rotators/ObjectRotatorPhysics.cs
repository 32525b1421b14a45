/// <summary>Spins the body on its object through the physics, so that it sweeps others aside.</summary>
public class ObjectRotatorPhysics : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 RotationSpeed = Vector3.Up;

    /// <summary>Despite its name, this turns about the world's axes. Without it the body turns about its own.</summary>
    public bool IsLocal;

    private Body _myRB = null!;

    protected override void WhenStarted() => _myRB = Owner.Require<Body>();

    protected override void EachPhysicsStep()
    {
        var turn = Quaternion.FromEuler(RotationSpeed * Clock.Delta);
        _myRB.TurnTo(IsLocal ? turn * _myRB.Rotation : _myRB.Rotation * turn);
    }
}
