/// <summary>One cubic Bezier curve through four transforms: start, two handles, end. Their up directions bank it.</summary>
public class BezierSegment : Component
{
    public Transform[] SegmentPoints = [];
    public int SampleCount = 100;
    public bool DrawGizmos = true;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;
    public Color GizmoCurveColorForward = Color.Blue;
    public Color GizmoCurveColorUp = Color.Green;
    public float GizmoDirectionLength = 1f;

    /// <summary>
    /// The helper hands out forward before normal, and this method normal before forward. Both are
    /// vectors, so a mix-up would compile without complaint.
    /// </summary>
    public Vector3 GetPosition(float t, out Vector3 normal, out Vector3 forward) =>
        CurveUtilityHyp.BezierCubicFrom4Array(out forward, out normal, SegmentPoints, t);

    public Vector3 GetPosition(float t) => CurveUtilityHyp.BezierCubicFrom4Array(SegmentPoints, t);

    public List<Vector2> GetPoints2D() => GetPoints3D().ConvertAll(point => point.XY);

    /// <summary>
    /// World positions at equal steps of t, not of distance, so their spacing varies along the
    /// curve. A count of zero or less gives an empty list.
    /// </summary>
    public List<Vector3> GetPoints3D() =>
        [.. Enumerable.Range(0, Math.Max(SampleCount, 0)).Select(i => GetPosition(Spacing.Fraction(i, SampleCount)))];

    protected override void WhenDrawingGizmos()
    {
        // The cubic reads four transforms, so nothing is drawn while one is missing.
        if (!DrawGizmos || !GizmoLines.AreAllPresent(SegmentPoints, least: 4))
        {
            return;
        }

        // The raised rate is written back to the field, so a value that is too fine does not stay
        // there.
        GizmoSampleRate = MathF.Max(GizmoSampleRate, GizmoLines.FinestSampleRate);
        CurveUtilityHyp.GizmosDrawBezierForwardUp(
            SegmentPoints, GizmoCurveColor, GizmoCurveColorForward, GizmoCurveColorUp, GizmoSampleRate, GizmoDirectionLength);
        GizmoLines.Pin(GetPosition(GizmoCurveT));
    }
}
