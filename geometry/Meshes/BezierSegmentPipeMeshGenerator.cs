/// <summary>A pipe along a Bezier path, whose length table must be up to date.</summary>
public class BezierSegmentPipeMeshGenerator : TubeMeshGenerator
{
    public BezierSegment3DMeshGenerator BezierMeshGenerator = null!;

    protected override void WhenAdded()
    {
        base.WhenAdded();
        BezierMeshGenerator ??= Owner.Get<BezierSegment3DMeshGenerator>()!;
    }

    private protected override Ring[] SampleRings()
    {
        var rings = new Ring[SampleCount];
        for (int i = 0; i < rings.Length; i++)
        {
            float t = Spacing.Fraction(i, rings.Length);
            Vector3 centre = BezierMeshGenerator.GetPositionForwardNormalForT(t, out Vector3 normal, out Vector3 forward);
            // The right direction is worked out from the up that UpOfRing returns, not from the
            // path's normal, so the two stay perpendicular whatever UpOfRing does with the normal.
            // For up +y and forward +z, right is +x.
            Vector3 up = UpOfRing(i, normal);
            rings[i] = new Ring(centre, forward, up, Vector3.Cross(up, forward));
        }

        return rings;
    }
}
