/// <summary>Keeps a body under the finger, on a plane of two world axes and within world limits on each.</summary>
public class DraggableObjectPosition2AxisController : DraggableObjectBase
{
    private Body _rigidbody = null!;
    private DraggableObject2AxisType _2axisType;
    private Vector2 _axis1PositionLimits = new(-10, 10);
    private Vector2 _axis2PositionLimits = new(-10, 10);
    /// <summary>
    /// Only the coordinate across the movement plane is read from this. It fixes the plane's depth
    /// for the whole drag, however the body moves meanwhile.
    /// </summary>
    private Vector3 _initialPosition;

    public enum DraggableObject2AxisType
    {
        XY,
        XZ,
        YZ,
    }

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public DraggableObject2AxisType AxisType { get => _2axisType; set => _2axisType = value; }

    public Vector2 Axis1PositionLimits { get => _axis1PositionLimits; set => _axis1PositionLimits = value; }

    public Vector2 Axis2PositionLimits { get => _axis2PositionLimits; set => _axis2PositionLimits = value; }

    public Vector3 Position => _rigidbody.Position;

    /// <summary>The indices of the two axes of movement, and of the one across them.</summary>
    internal (int First, int Second, int Across) Axes => _2axisType switch
    {
        DraggableObject2AxisType.XY => (0, 1, 2),
        DraggableObject2AxisType.XZ => (0, 2, 1),
        _ => (1, 2, 0),
    };

    /// <summary>
    /// The axis indices 0, 1 and 2 stand for x, y and z. The distance along the ray is the gap to
    /// the target divided by the direction's part on that axis: from y 10 to y 0 with a direction y
    /// of -0.5 it is 20.
    /// </summary>
    public static Vector3 RayToTargetXPos(Ray ray, float x) => RayToCoordinate(ray, 0, x);

    public static Vector3 RayToTargetYPos(Ray ray, float y) => RayToCoordinate(ray, 1, y);

    public static Vector3 RayToTargetZPos(Ray ray, float z) => RayToCoordinate(ray, 2, z);

    public Vector3 RayToAxisPlanePos(Ray ray) => RayToCoordinate(ray, Axes.Across, _initialPosition[Axes.Across]);

    /// <summary>
    /// X of each limit is the lower bound and Y the upper. The coordinate across the plane is left
    /// alone: for XZ with the default limits, (14, 3, -12) becomes (10, 3, -10).
    /// </summary>
    public Vector3 ClampPosition(Vector3 position)
    {
        position[Axes.First] = Scalar.Clamp(position[Axes.First], _axis1PositionLimits.X, _axis1PositionLimits.Y);
        position[Axes.Second] = Scalar.Clamp(position[Axes.Second], _axis2PositionLimits.X, _axis2PositionLimits.Y);
        return position;
    }

    public void SetPosition(Vector3 position) => _rigidbody.MoveTo(ClampPosition(position));

    /// <summary>
    /// The sum is clamped on the two movement axes only, so a part of the offset that points across
    /// the plane is applied in full.
    /// </summary>
    public void OffsetPosition(Vector3 offset) => SetPosition(Position + offset);

    /// <summary>
    /// The body goes straight to the point under the finger, and the distance between its centre
    /// and the place that was grabbed is not kept.
    /// </summary>
    public override void DragStartCustom(Ray ray) => SetPosition(RayToAxisPlanePos(ray));

    public override void DragUpdateCustom(Ray ray) => SetPosition(RayToAxisPlanePos(ray));

    public override void DragStopCustom(Ray ray) => SetPosition(RayToAxisPlanePos(ray));

    protected override void WhenAdded() => _rigidbody ??= Owner.Get<Body>()!;

    /// <summary>
    /// Needs the body that WhenAdded looks up. Enabling the component again takes a new plane from
    /// wherever the body is then.
    /// </summary>
    protected override void WhenEnabled() => _initialPosition = Position;

    /// <summary>A ray that runs along the plane gives its own origin.</summary>
    private static Vector3 RayToCoordinate(Ray ray, int axis, float target) =>
        ray.Direction[axis] == 0 ? ray.Origin : ray.PointAt((target - ray.Origin[axis]) / ray.Direction[axis]);
}
