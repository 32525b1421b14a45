/// <summary>A smooth curve through all of its transforms. Each span between two of them takes an equal share of t.</summary>
public class CatmullRomSegment : Component
{
    public const int MinSampleCount = 3;
    public const int MinSegmentPointCount = 2;

    private const float MarkerRadius = 0.1f;

    public Transform[] SegmentPoints = [];
    public float PointSampleOffset = 0.001f;
    public bool DrawGizmos = true;
    public bool DrawGizmosAlways = true;
    public float GizmoT;
    public int GizmoSampleCount = 100;
    public float GizmoVectorLength = 0.1f;
    public Color GizmoPathColor = Color.White;
    public Color GizmoNormalColor = Color.Green;
    public Color GizmoForwardColor = Color.Blue;

    /// <summary>
    /// The curve runs from b at t 0 to c at t 1. The outer points a and d only shape how it leaves
    /// and arrives.
    /// </summary>
    public static Vector3 GetPositionCatmullRomCubic(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        CurveUtilityHyp.CatmullRomCubic(a, b, c, d, t);

    /// <summary>
    /// Forward comes from the curve itself, but the normal is blended from the rotations at b and
    /// c. Turning a point's transform therefore banks the curve without moving it, and the normal
    /// need not be at right angles to forward.
    /// </summary>
    public static Vector3 GetPositionForwardNormalCatmullRomCubic(
        float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Quaternion bUp, Quaternion cUp,
        out Vector3 forward, out Vector3 normal, float offset = 0.001f)
    {
        forward = CurveUtilityHyp.CatmullRomForward(a, b, c, d, t, offset);
        normal = Quaternion.MixSpherical(bUp, cUp, t) * Vector3.Up;
        return GetPositionCatmullRomCubic(t, a, b, c, d);
    }

    public Vector3 GetPosition(float t) => GetPositionForwardNormal(t, out _, out _);

    /// <summary>t is clamped to 0 to 1. With no points the curve is the origin, facing forward.</summary>
    public Vector3 GetPositionForwardNormal(float t, out Vector3 forward, out Vector3 normal)
    {
        if (SegmentPoints.Length < MinSegmentPointCount)
        {
            // A single point stands for the whole curve: its position, forward and up are the
            // answer for any t.
            Transform? only = SegmentPoints.FirstOrDefault();
            (forward, normal) = (only?.Forward ?? Vector3.Forward, only?.Up ?? Vector3.Up);
            return only?.Position ?? Vector3.Zero;
        }

        int spans = SegmentPoints.Length - 1;
        // The whole part of this number picks the span and the rest is the place within it. Five
        // points make 4 spans, so t 0.6 gives 2.4, which is span 2 at 0.4.
        float along = spans * Scalar.Clamp01(t);
        // At t 1 the whole part equals the number of spans, one past the last index. The limit
        // keeps the last span, whose own t is then 1, its end point.
        int span = Math.Min((int)along, spans - 1);
        (Transform a, Transform b, Transform c, Transform d) = CurveUtilityHyp.PointsAround(SegmentPoints, span);
        return GetPositionForwardNormalCatmullRomCubic(
            along - span, a.Position, b.Position, c.Position, d.Position, b.Rotation, c.Rotation,
            out forward, out normal, PointSampleOffset);
    }

    protected override void WhenDrawingGizmos()
    {
        // This only widens when the curve is drawn. DrawGizmos still has the last word in the
        // method it calls.
        if (DrawGizmosAlways)
        {
            WhenDrawingSelectedGizmos();
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        if (!DrawGizmos || !GizmoLines.AreAllPresent(SegmentPoints, MinSegmentPointCount))
        {
            return;
        }

        // The count is raised in the field itself, so the inspector shows the number in use.
        GizmoSampleCount = Math.Max(GizmoSampleCount, MinSampleCount);
        var samples = new Vector3[GizmoSampleCount];
        for (int i = 0; i < samples.Length; i++)
        {
            // Here forward comes out before normal, the reverse of BezierSegment.GetPosition.
            samples[i] = GetPositionForwardNormal(Spacing.Fraction(i, samples.Length), out Vector3 forward, out Vector3 normal);
            GizmoLines.Ray(samples[i], normal * GizmoVectorLength, GizmoNormalColor);
            GizmoLines.Ray(samples[i], forward * GizmoVectorLength, GizmoForwardColor);
        }

        GizmoLines.Polyline(samples, GizmoPathColor);
        // As t is clamped, a GizmoT outside 0 to 1 leaves the marker at the nearer end.
        GizmoLines.WireSphere(GetPosition(GizmoT), MarkerRadius, Color.Green);
    }
}
