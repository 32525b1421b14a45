/// <summary>
/// A path of chained Bezier segments, and the flat road along it. Its t runs from 0 to 1 and is shared among the segments
/// by their lengths; inside a segment it is the Bezier parameter, not a distance. Without segments it is the origin.
/// </summary>
public class BezierSegment3DMeshGenerator : Component
{
    public Transform? StartTransform;
    public Transform? EndTransform;
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;
    public List<BezierSegment> BezierSegmentList = [];
    public float Width = 5f;

    /// <summary>Samples to a segment; at least two are taken.</summary>
    public int PointCount = 100;

    public float UVPerUnit = 0.01f;

    /// <summary>Generating sets its texture scale, for everything that shares it.</summary>
    public Material? Material;

    public bool HasGeneratedMesh;
    public float TotalLength;

    /// <summary>For each segment: its length, the t at which it starts and the t at which it ends.</summary>
    public List<Vector3> SegmentLengthTStartEndList = [];

    public bool CanDrawGizmos = true;
    public bool CanDrawGizmosAlways;
    public Color GizmoColor = Color.Yellow;
    public float GizmoRadius = 0.5f;
    public float GizmoT;
    public float GizmoVectorLength = 5f;

    private int SamplesPerSegment => Math.Max(PointCount, 2);

    public void CalculateLength()
    {
        TotalLength = 0f;
        List<Vector3> table = SegmentLengthTStartEndList;
        table.Clear();
        foreach (BezierSegment segment in BezierSegmentList)
        {
            float length = Measure(segment);
            TotalLength += length;
            table.Add(new Vector3(length, 0f, 0f));
        }

        (float distance, float start) = (0f, 0f);
        for (int i = 0; i < table.Count; i++)
        {
            distance += table[i].X;
            float end = i == table.Count - 1 ? 1f : Scalar.InverseMix(0f, TotalLength, distance);
            table[i] = new Vector3(table[i].X, start, end);
            start = end;
        }
    }

    public Vector3 GetPositionForT(float t) => SegmentAt(t, out float localT)?.GetPosition(localT) ?? Vector3.Zero;

    public Vector3 GetPositionForwardNormalForT(float t, out Vector3 normal, out Vector3 forward)
    {
        (normal, forward) = (Vector3.Up, Vector3.Forward);
        return SegmentAt(t, out float localT)?.GetPosition(localT, out normal, out forward) ?? Vector3.Zero;
    }

    public Vector3 GetPositionForwardNormalForTSegment(BezierSegment s, float t, out Vector3 normal, out Vector3 forward) =>
        s.GetPosition(t, out normal, out forward);

    /// <summary>
    /// Measures the path, builds the road and places the start and end transforms. The vertices are world positions, so the road
    /// lies on its path when the renderer's object is at the origin, unturned and unscaled.
    /// </summary>
    public void GenerateMesh()
    {
        HasGeneratedMesh = true;
        CalculateLength();
        Material?.SetTextureScale(Material.TextureProperty, new Vector2(UVPerUnit * TotalLength, 1f));
        MeshFilter.Mesh = BuildRoad();
        MeshCollider.OrNull()?.Mesh = MeshFilter.Mesh;
        if (StartTransform.Exists())
        {
            PositionTransform(StartTransform, 0f);
        }

        if (EndTransform.Exists())
        {
            PositionTransform(EndTransform, 1f);
        }
    }

    public void DestroyMesh() => MeshFilter.ReplaceMesh(null);

    public void PositionTransform(Transform transform, float t)
    {
        Vector3 position = GetPositionForwardNormalForT(t, out Vector3 normal, out Vector3 forward);
        transform.SetPose(position, Quaternion.Facing(forward, normal));
    }

    protected override void WhenDrawingGizmos()
    {
        if (CanDrawGizmosAlways)
        {
            WhenDrawingSelectedGizmos();
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        if (CanDrawGizmos && BezierSegmentList.Count > 0)
        {
            Vector3 position = GetPositionForwardNormalForT(GizmoT, out Vector3 normal, out Vector3 forward);
            GizmoLines.WireSphere(position, GizmoRadius, GizmoColor);
            GizmoLines.Ray(position, normal * GizmoVectorLength, GizmoColor);
            GizmoLines.Ray(position, forward * GizmoVectorLength, GizmoColor);
        }
    }

    private float Measure(BezierSegment segment)
    {
        float length = 0f;
        Vector3 previous = segment.GetPosition(0f);
        for (int i = 1; i < SamplesPerSegment; i++)
        {
            Vector3 position = segment.GetPosition(Spacing.Fraction(i, SamplesPerSegment));
            length += Vector3.Distance(previous, position);
            previous = position;
        }

        return length;
    }

    private BezierSegment? SegmentAt(float t, out float localT)
    {
        localT = MathF.Min(t, 1f);
        if (BezierSegmentList.Count == 0)
        {
            return null;
        }

        if (t >= 1f)
        {
            return BezierSegmentList[^1];
        }

        for (int i = 0; i < SegmentLengthTStartEndList.Count; i++)
        {
            Vector3 entry = SegmentLengthTStartEndList[i];
            if (entry.Z >= t)
            {
                localT = Scalar.InverseMix(entry.Y, entry.Z, t);
                return BezierSegmentList[i];
            }
        }

        return BezierSegmentList[0];
    }

    /// <summary>Two vertices a sample, left then right. U is the distance along the road in units.</summary>
    private Mesh BuildRoad()
    {
        var mesh = new Mesh { Name = "BezierSegment3D" };
        Span<Vector3> positions = mesh.Positions.Edit(2 * SamplesPerSegment * BezierSegmentList.Count);
        Span<Vector2> uvs = mesh.Uvs.Edit(positions.Length);
        (float distance, Vector3 previous) = (0f, Vector3.Zero);
        for (int left = 0; left < positions.Length; left += 2)
        {
            (int segment, int sample) = Math.DivRem(left / 2, SamplesPerSegment);
            float t = Spacing.Fraction(sample, SamplesPerSegment);
            Vector3 centre = BezierSegmentList[segment].GetPosition(t, out Vector3 normal, out Vector3 forward);
            if (sample > 0)
            {
                distance += Vector3.Distance(previous, centre);
                mesh.AddQuad(left - 2, left, left - 1, left + 1);
            }

            Vector3 toRightEdge = Vector3.Cross(normal, forward).Normalized * (Width / 2f);
            (positions[left], positions[left + 1]) = (centre - toRightEdge, centre + toRightEdge);
            (uvs[left], uvs[left + 1]) = (new Vector2(distance, 0f), new Vector2(distance, 1f));
            previous = centre;
        }

        mesh.RecalculateNormals();
        return mesh;
    }
}
