/// <summary>A flat strip in the XY plane, between an outline that runs from left to right and a level bottom edge.</summary>
public abstract class BaseHorizontalMeshGenerator : Component
{
    public MeshRenderer MyMeshFilter = null!;
    public bool UsePolygonCollider;
    public PolygonCollider? MyPolygonCollider;
    public float MinY = -10f;
    public bool UseUVs = true;

    /// <summary>Refilled in place by every generation, and destroyed with this component.</summary>
    public Mesh? MyMesh;

    /// <summary>
    /// The order matters: PreGenerate makes the mesh that GenerateMesh fills. An empty outline
    /// stops here, since PostGenerate reads its first and last points.
    /// </summary>
    public void Generate()
    {
        PreGenerate();
        List<Vector2> points = GeneratePointList_Internal();
        if (MeshWriting.Requires(points.Count > 0, "at least 1 point", this))
        {
            GenerateMesh(points);
            PostGenerate(points);
        }
    }

    public void PreGenerate()
    {
        if (!MyMesh.Exists())
        {
            MyMeshFilter.Mesh = MyMesh = new Mesh();
        }
    }

    /// <summary>
    /// Vertex count + i lies straight below outline vertex i, at MinY. Three points give vertices 0
    /// to 2 above 3 to 5 and the quads (0, 1, 3, 4) and (1, 2, 4, 5); a single point gives no quad.
    /// </summary>
    public void GenerateMesh(List<Vector2> points)
    {
        Mesh mesh = MyMesh!;
        int count = points.Count;
        Span<Vector3> positions = mesh.Positions.Edit(2 * count);
        // AddQuad adds to the triangles, so those of the last generation must go first.
        mesh.Triangles.Clear();
        for (int i = 0; i < count; i++)
        {
            (positions[i], positions[count + i]) = (points[i].XY0, new Vector3(points[i].X, MinY, 0f));
            if (i > 0)
            {
                mesh.AddQuad(i - 1, i, count + i - 1, count + i);
            }
        }

        if (UseUVs)
        {
            Span<Vector2> uvs = mesh.Uvs.Edit(positions.Length);
            for (int i = 0; i < uvs.Length; i++)
            {
                // Texture coordinates equal local positions, so a texture keeps its scale however
                // large the strip is.
                uvs[i] = positions[i].XY;
            }
        }
    }

    public void PostGenerate(List<Vector2> points)
    {
        if (UsePolygonCollider && MyPolygonCollider.Exists())
        {
            // The outline runs left to right and the two added points lead back along the bottom,
            // so the polygon closes without crossing itself.
            MyPolygonCollider.Points = [.. points, new(points[^1].X, MinY), new(points[0].X, MinY)];
        }
    }

    protected override void WhenAdded()
    {
        MyMeshFilter ??= Owner.Get<MeshRenderer>()!;
        MyPolygonCollider ??= Owner.Get<PolygonCollider>();
    }

    protected override void WhenDestroyed()
    {
        // Taken off the renderer first, so that it isn't left holding a destroyed mesh.
        MyMeshFilter?.Mesh = null;
        Scene.Destroy(MyMesh);
    }

    protected abstract List<Vector2> GeneratePointList_Internal();
}
