public partial class CylinderMeshGenerator
{
    /// <summary>Changes <see cref="Vertices"/> only. A ring that does not exist is ignored.</summary>
    public void SetRingRadius(int ringIndex, float newRadius)
    {
        if (ringIndex < 0 || ringIndex > YCount || ringIndex >= RingVertexIndices.Length)
        {
            return;
        }

        foreach (int vertex in RingVertexIndices[ringIndex])
        {
            Vertices[vertex] = (VerticesDirectionsNormalized[vertex] * newRadius).WithY(Vertices[vertex].Y);
        }
    }

    /// <summary>The curve gives each ring's share of <see cref="Radius"/>, from the bottom at 0 to the top at 1.</summary>
    public void ApplyCurveToEntireMesh(Curve curve)
    {
        for (int ring = 0; ring <= YCount; ring++)
        {
            SetRingRadius(ring, curve.Evaluate(Spacing.Fraction(ring, YCount + 1)) * Radius);
        }

        UpdateMesh();
    }

    /// <summary>The target is the present profile, widened or narrowed by the curve.</summary>
    public void CalculateTargetVerticesFromCurve(Curve curve)
    {
        TargetVertices = new Vector3[Math.Max(YCount + 1, 0)];
        for (int ring = 0; ring <= YCount; ring++)
        {
            Vector3 now = ProfileAt(ring);
            TargetVertices[ring] = (now * curve.Evaluate(Spacing.Fraction(ring, YCount + 1))).WithY(now.Y);
        }
    }

    /// <summary>How far the profile is from the target, summed over the rings.</summary>
    public float GetCurrentTargetDistance()
    {
        float distance = 0f;
        for (int ring = 0; ring < TargetVertices.Length; ring++)
        {
            distance += Vector3.Distance(TargetVertices[ring], ProfileAt(ring));
        }

        return distance;
    }

    public int GetFloorRingIndexFromXInMeshSpace(float x) => Scalar.FloorToInt(RingsUpTo(x));

    public int GetCeilRingIndexFromXInMeshSpace(float x) => Scalar.CeilToInt(RingsUpTo(x));

    public int GetFloorRingIndexFromYInMeshSpace(float y) => Scalar.FloorToInt(RingsUpTo(y));

    public int GetCeilRingIndexFromYInMeshSpace(float y) => Scalar.CeilToInt(RingsUpTo(y));

    /// <summary>The ring nearest to a world x, for a cylinder that lies along the world's x axis.</summary>
    public int GetRoundedRingIndexFromX(float x) => Scalar.RoundToInt(RingsUpTo(x - Owner.Transform.Position.X));

    public void TestRing()
    {
        int ring = GetFloorRingIndexFromXInMeshSpace(TestRingX);
        if (ring < 0 || ring > YCount)
        {
            Log.Error($"Ring index for x = {TestRingX} is equal to {ring} which is outside of [0,{YCount}] range", this);
            return;
        }

        SetRingRadius(ring, TestRadius);
        UpdateMesh();
    }

    public void TestApplyCurve() => ApplyCurveToEntireMesh(TestCurve);

    public void TestCalculateTargetVertices() => CalculateTargetVerticesFromCurve(TestCurve);

    public void TestPrintReferenceVertices()
    {
        foreach (Vector3 vertex in ReferenceEdgeVertexIndices.Select(index => Vertices[index]))
        {
            Log.Info($"({vertex.X:F2}, {vertex.Y:F2}, {vertex.Z:F2})", this);
        }
    }

    private Vector3 ProfileAt(int ring) => Vertices[ReferenceEdgeVertexIndices[ring]];

    private float RingsUpTo(float alongAxis) => (Height / 2f + alongAxis) / (Height / YCount);
}
