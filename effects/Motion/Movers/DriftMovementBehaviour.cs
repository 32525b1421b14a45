/// <summary>Drives a body like a sliding car. It steers only under throttle, and the faster it goes the more.</summary>
public class DriftMovementBehaviour : OwnBodyComponent
{
    private const float DeadZone = 0.01f;

    /// <summary>Written by whatever drives: y is the throttle, and a positive x turns left when going forward.</summary>
    public Vector2 ExternalInputDirection;
    public Transform MyTransform = null!;
    public float Speed = 5000f;

    /// <summary>Degrees for each unit travelled.</summary>
    public float Steering = 5f;

    protected override void WhenAdded()
    {
        base.WhenAdded();
        MyTransform ??= Owner.Transform;
    }

    protected override void EachPhysicsStep()
    {
        var (steer, throttle) = (ExternalInputDirection.X, ExternalInputDirection.Y);
        if (MathF.Abs(throttle) <= DeadZone)
            return;
        var speed = MyRigidbody.Velocity.Length();
        MyRigidbody.AddForce(MyTransform.Forward * (throttle * Speed * Clock.Delta));
        if (MathF.Abs(steer) > DeadZone)
            MyTransform.TurnInWorld(Vector3.Down * (Scalar.Sign(throttle) * speed * steer * Clock.Delta * Steering));
    }
}
