/// <summary>An upright band along an arc round the local y axis. It faces outwards when the angles rise.</summary>
public class GenerateRingModel : Component
{
    public MeshRenderer MeshFilter = null!;
    public int RadialCount = 36;

    /// <summary>The band's height.</summary>
    public float Thickness = 0.1f;

    public float Radius = 0.5f;
    public float StartAngle;
    public float EndAngle = 360f;

    public void Generate()
    {
        int count = RadialCount;
        if (!MeshWriting.Requires(count >= 2, "at least 2 radial points", this))
        {
            return;
        }

        var mesh = new Mesh();
        // The lower edge fills 0 to count - 1 and the upper edge the rest, so count + i stands
        // right above i.
        Span<Vector3> positions = mesh.Positions.Edit(2 * count);
        Span<Vector3> normals = mesh.Normals.Edit(2 * count);
        Span<Vector2> uvs = mesh.Uvs.Edit(2 * count);
        for (int i = 0; i < count; i++)
        {
            float along = Spacing.Fraction(i, count);
            // The last point falls on EndAngle. A full circle of 36 points therefore has 35 quads,
            // and its ends meet in two separate columns, with 0 and 1 as their UVs along the arc.
            Vector3 point = MeshWriting.OnCircle(Scalar.Mix(StartAngle, EndAngle, along)).X0Y * Radius;
            (positions[i], positions[count + i]) = (point.WithY(-Thickness / 2f), point.WithY(Thickness / 2f));
            (uvs[i], uvs[count + i]) = (new Vector2(0f, along), new Vector2(1f, along));
            // The point still has height 0 here, so the normal is level.
            normals[i] = normals[count + i] = point.Normalized;
            if (i > 0)
            {
                // For i = 1 and 36 points this joins 0, 36, 1 and 37.
                mesh.AddQuad(i - 1, count + i - 1, i, count + i);
            }
        }

        MeshFilter.ReplaceMesh(mesh);
    }

    protected override void WhenAdded() => MeshFilter ??= Owner.Get<MeshRenderer>()!;
}
