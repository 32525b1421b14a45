/// <summary>Leans a vehicle's shell: sideways with the steering, forward as it brakes and back as it speeds up.</summary>
public class BodyTilting : OwnBodyComponent
{
    /// <summary>Written by whatever steers. Only x counts.</summary>
    public Vector2 ExternalInputDirection;
    public Transform SideAxis = null!;
    public Transform ForwardAxis = null!;
    public float SideAngleSmooth = 3f;
    public float SideAngleStrength = 4f;
    public float ForwardAngleSmooth = 1f;
    public float ForwardAngleStrength = 100f;

    private float _sideAngle;
    private float _forwardAngle;
    private float _lastFrameVelocityMagnitude;

    protected override void EachPhysicsStep()
    {
        var speed = MyRigidbody.Velocity.Length();
        _sideAngle = Scalar.Mix(_sideAngle, ExternalInputDirection.X, Clock.Delta * SideAngleSmooth);
        SideAxis.EulerAngles = SideAxis.EulerAngles.WithZ(speed * _sideAngle * SideAngleStrength);
        _forwardAngle = Scalar.Mix(_forwardAngle, _lastFrameVelocityMagnitude - speed, Clock.Delta * ForwardAngleSmooth);
        ForwardAxis.EulerAngles = ForwardAxis.EulerAngles.WithX(_forwardAngle * ForwardAngleStrength);
        _lastFrameVelocityMagnitude = speed;
    }
}
