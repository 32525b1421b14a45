/// <summary>Spins a 2D body on any object.</summary>
public class ObjectRotator2DPhysics : Component
{
    public Body2D RB = null!;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeedZ = 30f;

    protected override void EachPhysicsStep() => RB.TurnTo(RB.Angle + RotationSpeedZ * Clock.Delta);
}
