/// <summary>A capped cylinder round the local y axis, centred on its origin, whose rings can be reshaped as on a lathe.</summary>
public partial class CylinderMeshGenerator : Component
{
    /// <summary>
    /// An assigned renderer is kept; WhenAdded looks for one on the owner only when this is null.
    /// </summary>
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;
    public Mesh? Mesh;
    public bool GenerateCaps = true;
    public int RadialCount = 45;
    /// <summary>
    /// Counts the bands between rings, so 100 gives 101 rings.
    /// </summary>
    public int YCount = 100;
    public float Height = 1f;
    public float Radius = 0.5f;
    public bool InvertAroundNormals;
    public bool InvertCapNormals;
    public Rect AroundUVRect = new(0f, 0.5f, 1f, 0.5f);
    public Rect TopCapUVRect = new(0f, 0f, 0.5f, 0.5f);
    public Rect BottomCapUVRect = new(0.5f, 0f, 0.5f, 0.5f);

    /// <summary>The shape as it is now. The mesh follows at <see cref="UpdateMesh"/>.</summary>
    public Vector3[] Vertices = [];

    /// <summary>From the bottom up. The end rings include the rims of their caps.</summary>
    public int[][] RingVertexIndices = [];

    /// <summary>
    /// Horizontal unit directions, index for index with Vertices. GenerateMesh takes them from the
    /// plain cylinder and reshaping leaves them alone, so a ring shrunk to radius 0 can be widened
    /// again.
    /// </summary>
    public Vector3[] VerticesDirectionsNormalized = [];

    /// <summary>The vertex of each ring at angle 0: together, the profile.</summary>
    public int[] ReferenceEdgeVertexIndices = [];

    /// <summary>
    /// One point for each ring, in ring order, as the last CalculateTargetVerticesFromCurve left
    /// it; reshaping does not move it.
    /// </summary>
    public Vector3[] TargetVertices = [];
    /// <summary>
    /// A position along the axis, measured from the centre: with Height 1 and YCount 100, a value
    /// of 0 picks ring 50.
    /// </summary>
    public float TestRingX;
    public float TestRadius;
    public Curve TestCurve = Curve.Ease(1f, 0f);

    /// <summary>The last repeats the first, for the texture's seam.</summary>
    private int PointsPerRing => Math.Max(RadialCount + 1, 4);

    private int RingCount => Math.Max(YCount + 1, 2);

    /// <summary>
    /// Starts again from the settings, so any reshaping done so far is lost.
    /// </summary>
    public void GenerateMesh()
    {
        Scene.Destroy(Mesh);
        Mesh = new Mesh { Name = "CylinderGenerated" };
        (int sideVertices, int capVertices) = (RingCount * PointsPerRing, PointsPerRing - 1);
        // The sides come first, then the top cap, then the bottom cap. With the default counts
        // that is 101 * 46 + 2 * 45 = 4736 vertices.
        Vertices = new Vector3[sideVertices + (GenerateCaps ? 2 * capVertices : 0)];
        // WriteSide and WriteCap fetch these channels without giving a size, so the size has to be
        // set before they run.
        Mesh.Normals.Edit(Vertices.Length);
        Mesh.Uvs.Edit(Vertices.Length);
        RingVertexIndices = [.. Enumerable.Range(0, sideVertices).Chunk(PointsPerRing)];
        ReferenceEdgeVertexIndices = Array.ConvertAll(RingVertexIndices, ring => ring[0]);
        WriteSide(Mesh);
        if (GenerateCaps)
        {
            WriteCap(Mesh, sideVertices, isTop: true);
            WriteCap(Mesh, sideVertices + capVertices, isTop: false);
        }

        VerticesDirectionsNormalized = Array.ConvertAll(Vertices, vertex => vertex.WithY(0f).Normalized);
        UpdateMesh();
        MeshFilter.Mesh = Mesh;
        UpdateMeshCollider();
    }

    /// <summary>Hands over the positions alone; the normals stay those of the plain cylinder.</summary>
    public void UpdateMesh()
    {
        if (Mesh.Exists())
        {
            Mesh.Positions.Set(Vertices);
        }
        else
        {
            Log.Error("Mesh is null!", this);
        }
    }

    /// <summary>
    /// UpdateMesh does not call this, so code that reshapes rings and wants the collider assigned
    /// again must call it as well.
    /// </summary>
    public void UpdateMeshCollider()
    {
        if (MeshCollider.Exists() && MeshCollider.Enabled)
        {
            MeshCollider.Mesh = Mesh;
        }
    }

    protected override void WhenAdded()
    {
        MeshFilter ??= Owner.Get<MeshRenderer>()!;
        MeshCollider ??= Owner.Get<MeshCollider>();
    }

    private Vector2 Spoke(int index) => MeshWriting.OnCircle(360f * Spacing.Fraction(index, PointsPerRing));

    private void WriteSide(Mesh mesh)
    {
        Span<Vector3> normals = mesh.Normals.Edit();
        Span<Vector2> uvs = mesh.Uvs.Edit();
        int points = PointsPerRing;
        for (int spoke = 0; spoke < points; spoke++)
        {
            Vector3 outwards = Spoke(spoke).X0Y;
            for (int ring = 0; ring < RingCount; ring++)
            {
                int vertex = ring * points + spoke;
                float rise = Spacing.Fraction(ring, RingCount);
                Vertices[vertex] = (outwards * Radius).WithY(Height * (rise - 0.5f));
                normals[vertex] = Vertices[vertex].WithY(0f).Normalized * (InvertAroundNormals ? -1f : 1f);
                uvs[vertex] = AroundUVRect.PointAt(new Vector2(Spacing.Fraction(spoke, points), rise));
                // The seam column and the top ring start no quad, as nothing lies beyond them.
                // With 46 points to a ring, vertex 0 gives (0, 47, 1) and (0, 46, 47).
                if (spoke < points - 1 && ring < RingCount - 1)
                {
                    int above = vertex + points;
                    mesh.Triangles.Append(vertex, above + 1, vertex + 1, vertex, above, above + 1);
                }
            }
        }
    }

    private void WriteCap(Mesh mesh, int first, bool isTop)
    {
        // A cap needs no seam point, because its UVs come from the flat position and not from the
        // angle.
        int count = PointsPerRing - 1;
        Vector3 outwards = isTop ? Vector3.Up : Vector3.Down;
        mesh.Normals.Edit().Slice(first, count).Fill(InvertCapNormals ? -outwards : outwards);
        Span<Vector2> uvs = mesh.Uvs.Edit();
        for (int spoke = 0; spoke < count; spoke++)
        {
            int vertex = first + spoke;
            Vertices[vertex] = Spoke(spoke).X0Y * Radius + outwards * (Height / 2f);
            uvs[vertex] = (isTop ? TopCapUVRect : BottomCapUVRect).PointAt((Spoke(spoke) + Vector2.One) / 2f);
            // A fan round the first rim vertex: 45 points make 43 triangles. The bottom swaps two
            // corners to face the other way.
            if (spoke >= 2)
            {
                mesh.Triangles.Append(first, isTop ? vertex : vertex - 1, isTop ? vertex - 1 : vertex);
            }
        }

        // With the cap's rim in the ring, SetRingRadius moves both together and no gap opens. The
        // rim goes at the end, so that entry 0 remains the side vertex.
        ref int[] endRing = ref RingVertexIndices[isTop ? RingCount - 1 : 0];
        endRing = [.. endRing, .. Enumerable.Range(first, count)];
    }
}
