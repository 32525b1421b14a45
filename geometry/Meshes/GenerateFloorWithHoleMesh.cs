/// <summary>A square floor with a square hole in its middle. Its UVs are its x and z.</summary>
public class GenerateFloorWithHoleMesh : Component
{
    /// <summary>
    /// In order round the square, so neighbours in the list share a side.
    /// </summary>
    private static readonly Vector2[] Corners = [new(1f, -1f), new(1f, 1f), new(-1f, 1f), new(-1f, -1f)];

    public float OuterSizeHalf = 1000f;
    public float HoleSizeHalf = 2.5f;
    public MeshRenderer MeshFilter = null!;
    public Mesh? Mesh;

    public void Generate()
    {
        if (!Mesh.Exists())
        {
            MeshFilter.Mesh = Mesh = new Mesh();
        }

        Vector2[] points =
            [.. Corners.Select(corner => corner * HoleSizeHalf), .. Corners.Select(corner => corner * OuterSizeHalf)];
        // AddQuad appends, so the old triangles have to go first.
        Mesh.Clear();
        Mesh.Positions.Set([.. points.Select(point => point.X0Y)]);
        Mesh.Uvs.Set(points);
        // Corner i of the hole is point i, and its outer partner is i + 4. The remainder closes
        // the frame: the last quad is (3, 0, 7, 4).
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            Mesh.AddQuad(i, next, i + Corners.Length, next + Corners.Length);
        }

        Mesh.RecalculateNormals();
    }

    protected override void WhenAdded() => MeshFilter ??= Owner.Get<MeshRenderer>()!;
}
