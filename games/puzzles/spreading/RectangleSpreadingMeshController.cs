/// <summary>
/// A low slab whose outline is a ring of points. A brush pushes those near it outwards, each towards its own point on a larger
/// rectangle. All points are in the object's own space.
/// </summary>
public partial class RectangleSpreadingMeshController : Component
{
    private const int Sides = 4;
    private const float GizmoRadius = 0.025f;

    public MeshRenderer MyMeshFilter = null!;
    public float Height = 0.1f;

    /// <summary>Half the size of the limit rectangle, in x and z.</summary>
    public Vector3 LocalExtentLimits = new(2, 0, 2);
    [Transient] public Mesh? MyMesh;

    // The default parameters. The extents must be made smaller than the limits, or there is nothing to spread.
    public Vector3 DebugLocalCenter;
    public Vector3 DebugLocalExtents = new(2, 0, 2);
    public int DebugVerticesPerSide = 4;
    public float DebugBrushRadius = 1;
    public float DebugBrushStrength = 0.1f;
    public Curve DebugBrushAnimationCurveFalloff = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    /// <summary>Raised once, by the update in which the last point arrives.</summary>
    public SafeEvent OnAllVerticesMovedToLimit = new();

    private Vector3 _localCenter;
    private Vector3 _localExtents;
    private int _verticesPerSide;
    private Vector3[] _implicitVertices = [];
    private Vector3[] _implicitVerticesLimits = [];

    /// <summary>The near, right, far and left sides in turn, anticlockwise from above. Each corner comes twice.</summary>
    public ReadOnlySpan<Vector3> Perimeter => _implicitVertices;

    /// <summary>Where each point of the <see cref="Perimeter"/> is bound.</summary>
    public ReadOnlySpan<Vector3> PerimeterLimits => _implicitVerticesLimits;

    public void GenerateMeshWithDefaultParameters() => GenerateMesh(DebugLocalCenter, DebugLocalExtents, DebugVerticesPerSide);

    public void GenerateMesh(Vector3 localCenter, Vector3 localExtents, int verticesPerSide)
    {
        (_localCenter, _localExtents, _verticesPerSide) = (localCenter, localExtents, Math.Max(verticesPerSide, 2));
        _implicitVertices = Outline(localExtents);
        _implicitVerticesLimits = Outline(LocalExtentLimits);
        RegenerateMesh();
    }

    public void UpdateMeshWithDefaultParameters(Vector3 localSpreadPosition) =>
        UpdateMesh(localSpreadPosition, DebugBrushRadius, DebugBrushStrength, DebugBrushAnimationCurveFalloff);

    /// <param name="brushStrength">The longest step of this call, whatever the frame's time.</param>
    /// <param name="brushFalloffCurve">Scales the step from the brush's centre (0) to its edge (1).</param>
    public void UpdateMesh(Vector3 localSpreadPosition, float brushRadius, float brushStrength, Curve brushFalloffCurve)
    {
        var hasMoved = false;
        for (var i = 0; i < _implicitVertices.Length; i++)
        {
            var (point, limit) = (_implicitVertices[i], _implicitVerticesLimits[i]);
            var distance = Vector3.Distance(point, localSpreadPosition);
            if (distance <= brushRadius && !point.Equals(limit))
            {
                var falloff = brushFalloffCurve.Evaluate(Scalar.InverseMix(0, brushRadius, distance));
                _implicitVertices[i] = Vector3.MoveTowards(point, limit, falloff * brushStrength);
                hasMoved = true;
            }
        }
        if (!hasMoved)
            return;
        if (Perimeter.SequenceEqual(PerimeterLimits))
            OnAllVerticesMovedToLimit.Invoke();
        RegenerateMesh();
    }

    protected override void WhenAdded() => MyMeshFilter ??= Owner.Get<MeshRenderer>()!;

    protected override void WhenDestroyed() => ClearMesh();

    protected override void WhenDrawingGizmos()
    {
        DrawOutline(_implicitVertices, Color.Red);
        DrawOutline(_implicitVerticesLimits, Color.Blue);
        DrawSpreadDirection();
    }

    private Vector3[] Outline(Vector3 extents)
    {
        var (x, z) = (extents.X, extents.Z);
        ReadOnlySpan<Vector3> corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
        var points = new Vector3[Sides * _verticesPerSide];
        for (var i = 0; i < points.Length; i++)
        {
            var (side, step) = Math.DivRem(i, _verticesPerSide);
            points[i] = _localCenter + Vector3.Mix(corners[side], corners[(side + 1) % Sides], step / (_verticesPerSide - 1f));
        }
        return points;
    }

    private void DrawOutline(Vector3[] points, Color markColor)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var point = Owner.Transform.PointToWorld(points[i]);
            Gizmos.Color = Color.White;
            if (i % _verticesPerSide > 0)
                Gizmos.Line(Owner.Transform.PointToWorld(points[i - 1]), point);
            Gizmos.Color = markColor;
            Gizmos.Sphere(point, GizmoRadius);
        }
    }
}
