/// <summary>Spins the 2D body on its own object.</summary>
public class ObjectRotatorPhysics2D : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 1f;

    private Body2D _myRB = null!;

    protected override void WhenStarted() => _myRB = Owner.Require<Body2D>();

    protected override void EachPhysicsStep() => _myRB.TurnTo(_myRB.Angle + RotationSpeed * Clock.Delta);
}
