/// <summary>A strip of hills along z, level across its width, with side walls and a bottom at y = 0. Its ends are open.</summary>
public class PerlinOneDirectionalTerrain : Component
{
    public MeshRenderer MeshFilter = null!;

    /// <summary>Receives the ridge.</summary>
    public LineRenderer? LineRenderer;

    public MeshCollider? MeshCollider;
    public float Width = 5f;
    public float Length = 100f;
    public int PointCount = 100;
    public float Amplitude = 1f;
    public float Offset;
    public float OffsetAfterScaleCurve;
    public float Frequency = 0.25f;
    public float FrequencyOffset;

    /// <summary>Scales the height along the strip, from 0 to 1.</summary>
    public Curve OffsetScaleCurve = Curve.Ease();

    /// <summary>Reshapes the size of the noise.</summary>
    public Curve ValueScalingCurve = Curve.Linear();

    /// <summary>The ridge follows its x and z; the mesh only its z.</summary>
    public Vector3 LengthAxis = Vector3.Forward;

    /// <summary>
    /// When this is off, GenerateTerrain leaves Points as they were.
    /// </summary>
    public bool CachePoints = true;
    public Vector3[] Points = [];

    public void GenerateTerrain()
    {
        if (!MeshWriting.Requires(PointCount >= 2, "at least 2 points", this))
        {
            return;
        }

        Vector3[] ridge = [.. Enumerable.Range(0, PointCount).Select(i => RidgeAt(Spacing.Fraction(i, PointCount)))];
        LineRenderer.OrNull()?.SetPoints(ridge);
        Points = CachePoints ? ridge : Points;
        // This destroys the mesh of the last run, so the collider is handed the new one straight
        // after.
        MeshFilter.ReplaceMesh(BuildMesh(ridge));
        MeshCollider.OrNull()?.Mesh = MeshFilter.Mesh;
    }

    public void CachePointsFromLineRenderer()
    {
        if (LineRenderer.Exists())
        {
            Points = [.. LineRenderer.Points];
        }
    }

    private Vector3 RidgeAt(float t)
    {
        Vector3 point = LengthAxis * (t * Length);
        float noise = Perlin.Sample(FrequencyOffset + Frequency * (point.X + point.Y + point.Z), 0f);
        // The curve sees only the size of the noise and the sign is put back after it, so hollows
        // are shaped like hills. If the curve gives 0.4 for 0.5, noise of -0.5 adds -0.4 *
        // Amplitude.
        float height = Offset + ValueScalingCurve.Evaluate(MathF.Abs(noise)) * Scalar.Sign(noise) * Amplitude;
        // Where the scale curve falls to 0, Offset vanishes with the noise but
        // OffsetAfterScaleCurve stays in full.
        return point.WithY(OffsetAfterScaleCurve + OffsetScaleCurve.Evaluate(t) * height);
    }

    private Mesh BuildMesh(Vector3[] ridge)
    {
        Vector3[] top = [.. ridge.SelectMany(point => new[] { point.WithX(-Width / 2f), point.WithX(Width / 2f) })];
        Vector3[] foot = Array.ConvertAll(top, point => point.WithY(0f));
        var mesh = new Mesh { Name = "Terrain_" + Owner.Name };
        // The top row is stored twice, so that the surface and the walls share no vertices and the
        // edge between them stays sharp; the bottom has its own four for the same reason. With 100
        // points, top holds 200 entries and the bottom starts at 600.
        mesh.Positions.Set([.. top, .. top, .. foot, .. foot[..2], .. foot[^2..]]);
        for (int left = 0; left < top.Length - 2; left += 2)
        {
            mesh.AddQuad(left, left + 2, left + 1, left + 3);
        }

        for (int left = 0; left < top.Length - 2; left += 2)
        {
            (int upper, int lower) = (top.Length + left, 2 * top.Length + left);
            mesh.AddQuad(upper, lower, upper + 2, lower + 2);
            // The right wall takes its corners in the opposite turn, to face away from the left
            // one.
            mesh.AddQuad(upper + 1, upper + 3, lower + 1, lower + 3);
        }

        int bottom = 3 * top.Length;
        // One quad is enough, since the bottom is flat and straight from end to end.
        mesh.AddQuad(bottom, bottom + 1, bottom + 2, bottom + 3);
        mesh.RecalculateNormals();
        return mesh;
    }
}
