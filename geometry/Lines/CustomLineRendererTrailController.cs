/// <summary>Lays a ribbon behind a moving transform. The ribbon's object must be at the origin, unturned and unscaled.</summary>
public class CustomLineRendererTrailController : Component
{
    public Transform TrackingTransform = null!;
    public CustomLineRenderer CLR = null!;
    public float MinDistance = 0.1f;
    public int VertexLimitBeforeClear = 256;
    public int VertexLimitToClearTo = 128;
    public bool UseRight;

    /// <summary>Follows after each frame's updates; otherwise at each physics step.</summary>
    public bool UseLateStep = true;

    public bool UseCustomYPosition = true;
    public float CustomYPosition = 0.01f;

    /// <summary>
    /// The place of the last point laid, or of the tracked transform at the last clear. Follow
    /// measures movement from here.
    /// </summary>
    private Vector3 _lastPosition;

    /// <summary>
    /// With a custom height the vertical part of a movement drops out, so rising or falling
    /// straight up or down lays no point.
    /// </summary>
    private Vector3 TrackingPosition =>
        UseCustomYPosition ? TrackingTransform.Position.WithY(CustomYPosition) : TrackingTransform.Position;

    public void Clear()
    {
        CLR.Clear();
        _lastPosition = TrackingPosition;
    }

    protected override void WhenAdded()
    {
        CLR ??= Owner.Get<CustomLineRenderer>()!;
        TrackingTransform ??= Owner.Transform;
    }

    protected override void WhenStarted() => Clear();

    protected override void EachPhysicsStep()
    {
        if (!UseLateStep)
        {
            Follow();
        }
    }

    protected override void EachLateFrame()
    {
        if (UseLateStep)
        {
            Follow();
        }
    }

    private void Follow()
    {
        Vector3 position = TrackingPosition;
        // A short step leaves _lastPosition alone, so slow movement adds up: at 0.1, two steps of
        // 0.06 in one direction lay a point on the second.
        if (Vector3.DistanceSquared(_lastPosition, position) < MinDistance * MinDistance)
        {
            return;
        }

        CLR.AddPosition(position, UseRight ? TrackingTransform.Right : Vector3.Zero);
        _lastPosition = position;
        // Cutting well below the limit keeps this from running at every new point: by default the
        // 257th point asks for a cut to 128.
        if (CLR.PointCount > VertexLimitBeforeClear)
        {
            CLR.ClearToLastCount(VertexLimitToClearTo);
        }
    }
}
