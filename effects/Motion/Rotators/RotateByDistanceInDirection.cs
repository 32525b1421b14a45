/// <summary>Rolls a ball over level ground in whichever direction it is moved.</summary>
public class RotateByDistanceInDirection : Component
{
    public Transform MyTransform = null!;
    public float Radius = 0.5f;

    private Vector3 _lastPosition;

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    /// <summary>
    /// Taken afresh at each enabling, so that movement made while disabled does not roll the ball.
    /// </summary>
    protected override void WhenEnabled() => _lastPosition = MyTransform.Position;

    protected override void EachFrame()
    {
        var travel = MyTransform.Position - _lastPosition;
        _lastPosition = MyTransform.Position;
        // The axis lies level, at right angles to the travel. Arc length over radius gives
        // radians: 0.5 units at radius 0.5 is 1 radian, about 57.3 degrees.
        var roll = Quaternion.Around(Vector3.Cross(Vector3.Up, travel), Scalar.Degrees(travel.Length() / Radius));
        // Multiplied on the left because the axis is in world space.
        MyTransform.Rotation = roll * MyTransform.Rotation;
    }
}
