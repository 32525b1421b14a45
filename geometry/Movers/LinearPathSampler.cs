/// <summary>Measures a polyline of transforms. Lookups use the positions recorded by <see cref="CalculateLength"/>.</summary>
public class LinearPathSampler : Component
{
    public List<Transform> TransformList = [];
    public bool CanDrawGizmos = true;
    public bool CanDrawGizmosAlways;
    public Color GizmoColor = Color.Yellow;
    public float GizmoRadius = 0.5f;
    public float GizmoT;
    public float TotalLength;
    /// <summary>
    /// Entry i is the length between points i and i + 1, so there is one entry fewer than there are
    /// points.
    /// </summary>
    public List<float> LengthPerSegmentList = [];
    public List<Vector3> PositionsPerPointList = [];
    public List<Quaternion> RotationsPerPointList = [];

    public void CalculateLength()
    {
        TotalLength = 0f;
        LengthPerSegmentList.Clear();
        PositionsPerPointList.Clear();
        RotationsPerPointList.Clear();
        foreach (Transform point in TransformList)
        {
            if (PositionsPerPointList.Count > 0)
            {
                // The last recorded point is still the previous one here, because the current
                // point is added only after its distance is measured.
                float length = Vector3.Distance(PositionsPerPointList[^1], point.Position);
                TotalLength += length;
                LengthPerSegmentList.Add(length);
            }

            PositionsPerPointList.Add(point.Position);
            RotationsPerPointList.Add(point.Rotation);
        }
    }

    /// <summary>
    /// A length exactly at a corner belongs to the segment before it. With under two points there is no forward.
    /// </summary>
    public void GetPositionForwardFromLength(float pathLength, out Vector3 position, out Vector3 forward)
    {
        List<Vector3> points = PositionsPerPointList;
        if (points.Count < 2)
        {
            (position, forward) = (points.FirstOrDefault(), Vector3.Zero);
            return;
        }

        int last = LengthPerSegmentList.Count - 1;
        // The end is handled apart from the walk below, so rounding in the subtractions cannot
        // leave t = 1 short of the last point. A path of no length also lands here.
        bool isAtEnd = pathLength >= TotalLength;
        int segment = isAtEnd ? last : 0;
        // Takes off whole segments until the rest fits in one. With lengths 3, 4 and 5, a path
        // length of 5 leaves 2 in the second segment, a fraction of 0.5.
        for (; segment < last && pathLength > LengthPerSegmentList[segment]; segment++)
        {
            pathLength -= LengthPerSegmentList[segment];
        }

        float fraction = isAtEnd ? 1f : Scalar.InverseMix(0f, LengthPerSegmentList[segment], pathLength);
        position = CurveUtilityHyp.Linear(out forward, points[segment], points[segment + 1], fraction);
    }

    /// <summary>
    /// Here t is a share of the length, not of the point count, so equal steps in t cover equal
    /// distances however unevenly the points lie.
    /// </summary>
    public void GetPositionForwardFromT(float t, out Vector3 position, out Vector3 forward) =>
        GetPositionForwardFromLength(TotalLength * t, out position, out forward);

    protected override void WhenDrawingGizmos()
    {
        // Goes through the selected drawing, so CanDrawGizmos must be set as well for anything to
        // show.
        if (CanDrawGizmosAlways)
        {
            WhenDrawingSelectedGizmos();
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        if (!CanDrawGizmos || !GizmoLines.AreAllPresent(TransformList, least: 2))
        {
            return;
        }

        // Measures anew at each drawing so that moved points show at once. It refills the same
        // lists that the lookups read.
        CalculateLength();
        GizmoLines.Polyline(PositionsPerPointList, GizmoColor);
        GetPositionForwardFromT(GizmoT, out Vector3 position, out _);
        GizmoLines.WireSphere(position, GizmoRadius, GizmoColor);
    }
}
