/// <summary>A pipe along a spline through transforms, whose right directions orient the rings.</summary>
public class CatmullRomSegmentMeshGenerator : TubeMeshGenerator
{
    public const int MinSegmentPointCount = 3;

    public Transform[] SegmentPoints = [];
    public bool DrawGizmos = true;
    public Color GizmoCurvePositionColor = Color.Green;
    public Color GizmoCurveRightColor = Color.Red;
    public Color GizmoCurveForwardColor = Color.Blue;
    public Color GizmoCurveUpColor = Color.Green;
    public float GizmoRightScale = 1f;
    public float GizmoForwardScale = 1f;
    public float GizmoUpScale = 1f;

    /// <summary>
    /// Checks the transforms before the base class gets to sampling the spline, so with too few of
    /// them no mesh is built.
    /// </summary>
    public override void GenerateMesh()
    {
        bool hasEnoughPoints = SegmentPoints.Length >= MinSegmentPointCount;
        if (MeshWriting.Requires(hasEnoughPoints, $"at least {MinSegmentPointCount} segment points", this))
        {
            base.GenerateMesh();
        }
    }

    protected override void WhenDrawingGizmos()
    {
        if (!DrawGizmos || !GizmoLines.AreAllPresent(SegmentPoints, MinSegmentPointCount))
        {
            return;
        }

        // SampleRings sizes its array by this field, and gizmos can be drawn before any mesh is
        // generated. The raised value is stored, so it also holds for later generations.
        SampleCount = Math.Max(SampleCount, MinSampleCount);
        Ring[] rings = SampleRings();
        GizmoLines.Polyline(rings.Select(ring => ring.Centre), GizmoCurvePositionColor);
        foreach (Ring ring in rings)
        {
            GizmoLines.Ray(ring.Centre, ring.Forward * GizmoForwardScale, GizmoCurveForwardColor);
            GizmoLines.Ray(ring.Centre, ring.Right * GizmoRightScale, GizmoCurveRightColor);
            // Up is worked out again from forward and right, so the gizmo shows the spline's own
            // up, before UpOfRing has had a say.
            GizmoLines.Ray(ring.Centre, Vector3.Cross(ring.Forward, ring.Right) * GizmoUpScale, GizmoCurveUpColor);
        }
    }

    private protected override Ring[] SampleRings()
    {
        // The three arrays run in step, with entry i of each describing ring i.
        Vector3[] centres =
            CurveUtilityHyp.CatmullRomPrecalculatePositions(out var forwards, out var rights, SegmentPoints, SampleCount);
        var rings = new Ring[SampleCount];
        for (int i = 0; i < rings.Length; i++)
        {
            // Right comes straight from the spline, and up completes the axes: forward +z and
            // right +x give +y.
            rings[i] = new Ring(centres[i], forwards[i], UpOfRing(i, Vector3.Cross(forwards[i], rights[i])), rights[i]);
        }

        return rings;
    }
}
