public partial class RectangleSpreadingMeshController
{
    private const float DirectionGizmoSeconds = 1;

    public Vector3 DebugSpreadDirection;
    public JoystickType CurrentJoystickType;

    /// <summary>Units inside the chosen point at which the brush is placed.</summary>
    public float JoystickClosestVertexByAngleDistanceReduction = 0.1f;

    /// <summary>Degrees to either side of the drag's direction.</summary>
    public float JoystickClosestVertexByDistanceWithinAngleRange = 10;

    /// <summary>
    /// Pushed forward by each drag, so the line disappears a second after the last one.
    /// </summary>
    private float _directionGizmoEnd;

    /// <summary>Brushes the edge that a drag across the ground points at, as <see cref="CurrentJoystickType"/> has it.</summary>
    public void UpdateMeshWithDefaultParameters(Vector3 currentPosition, Vector3 pressPosition)
    {
        DebugSpreadDirection = (currentPosition - pressPosition).Normalized.WithY(0);
        _directionGizmoEnd = Clock.Now + DirectionGizmoSeconds;
        // The length is tested first, because ClosestByAngle returns 0 even for an empty outline.
        if (_implicitVertices.Length > 0 && BrushPlace(ClosestByAngle()) is { } place)
            UpdateMeshWithDefaultParameters(place);
    }

    /// <summary>
    /// Gives null, and so no brushing, when no point lies within the range of angles. Otherwise, in
    /// that mode, a least distance of 1.2 places the brush at 1.2 - 0.1 = 1.1 along the closest
    /// point's direction. Distances are taken from the object's origin.
    /// </summary>
    private Vector3? BrushPlace(int closest) => CurrentJoystickType switch
    {
        JoystickType.ClosestVertexByAngle => JustInside(_implicitVertices[closest]),
        JoystickType.ClosestVertexByAngle_ClosestNeighbourByDistance => JustInside(LeastSpreadAround(closest)),
        JoystickType.ClosestVertexByDistanceWithinAngle when LeastSpreadInRange() is { } distance =>
            _implicitVertices[closest].Normalized * (distance - JoystickClosestVertexByAngleDistanceReduction),
        _ => null,
    };

    /// <summary>
    /// The default falloff is 0 at the brush's centre, so a brush exactly on the point would not
    /// move it. The point (1.5, 0, 0) gives (1.4, 0, 0).
    /// </summary>
    private Vector3 JustInside(Vector3 point) => point - point.Normalized * JoystickClosestVertexByAngleDistanceReduction;

    /// <summary>
    /// Unsigned, so a point counts the same on either side of the drag.
    /// </summary>
    private float AngleTo(Vector3 point) => Vector3.Angle(DebugSpreadDirection, point.WithY(0));

    private int ClosestByAngle()
    {
        var closest = 0;
        for (var i = 1; i < _implicitVertices.Length; i++)
        {
            // A tie keeps the lower index, so of the two points at a corner the first is chosen.
            if (AngleTo(_implicitVertices[i]) < AngleTo(_implicitVertices[closest]))
                closest = i;
        }
        return closest;
    }

    private Vector3 LeastSpreadAround(int index)
    {
        var least = _implicitVertices[index];
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            // Wraps round, so the first point has the last one as a neighbour. At a corner, one
            // neighbour is its twin in the same place.
            var neighbour = _implicitVertices[Scalar.WrapIndex(index + step, _implicitVertices.Length)];
            if (neighbour.LengthSquared() < least.LengthSquared())
                least = neighbour;
        }
        return least;
    }

    private float? LeastSpreadInRange()
    {
        float? least = null;
        foreach (var point in _implicitVertices)
        {
            // The first match is compared with float.MaxValue and so always taken.
            if (AngleTo(point) <= JoystickClosestVertexByDistanceWithinAngleRange)
                least = MathF.Min(least ?? float.MaxValue, point.XZ.Length());
        }
        return least;
    }

    private void DrawSpreadDirection()
    {
        if (Clock.Now >= _directionGizmoEnd)
            return;
        var start = Owner.Transform.Position + Vector3.Up;
        Gizmos.Color = Color.Red;
        Gizmos.Line(start, start + DebugSpreadDirection);
    }
}
