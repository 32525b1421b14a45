/// <summary>Moves the boat's body. Its speeds are scaled by the physics step: 300 means 6 units a second.</summary>
public class Ostrevan_PlayerMovement : Component
{
    public Body MyRigidbody = null!;

    /// <summary>The lowest and the highest world x.</summary>
    public Vector2 SideBoundsMinMax;

    public void MoveForward(float speed) => MyRigidbody.Velocity = Vector3.Forward * (speed * Clock.PhysicsStep);

    public void MoveOnSides(float amount)
    {
        var position = MyRigidbody.Position;
        var x = Scalar.Clamp(position.X + amount * Clock.PhysicsStep, SideBoundsMinMax.X, SideBoundsMinMax.Y);
        MyRigidbody.Position = position.WithX(x);
    }

    public void Stop() => MyRigidbody.Velocity = Vector3.Zero;
}
