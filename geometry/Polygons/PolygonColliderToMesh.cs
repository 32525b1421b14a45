/// <summary>
/// Turns a polygon collider's outline into a flat fill, a prism to collide with, and a thick band along it. The band lies outside
/// an outline that runs anticlockwise. Each new mesh destroys the one that it replaces.
/// </summary>
public class PolygonColliderToMesh : Component
{
    public PolygonCollider? PolygonCollider;
    /// <summary>
    /// Also gates the fill's collider: with this off, neither the flat mesh nor the prism is
    /// rebuilt.
    /// </summary>
    public bool UseFill = true;
    public MeshRenderer? MeshFilterFill;
    public bool UseMeshColliderFill;
    public MeshCollider? MeshColliderFill;

    /// <summary>With <see cref="OutlineZMax"/>, the depth of the prism; the band does not use it.</summary>
    public float OutlineZMin = -2.5f;

    public float OutlineZMax;
    public bool UseOutline;
    public MeshRenderer? MeshFilterOutline;
    public bool UseMeshColliderOutline;
    public MeshCollider? MeshColliderOutline;

    /// <summary>The longest mitre at a sharp corner, in band widths.</summary>
    public float MaxMergeVertexDist = 3f;

    public float OutlineThickness = 0.5f;
    /// <summary>
    /// Centred on z = 0, half to each side.
    /// </summary>
    public float ZThickness = 1f;
    public bool CreateMeshWhenEnabled;

    /// <summary>
    /// Rebuilds from the collider's current points. Nothing here watches for later changes to the
    /// outline, so call it again after one.
    /// </summary>
    public void CreateMesh()
    {
        if (!PolygonCollider.Exists())
        {
            return;
        }

        Vector2[] points = [.. PolygonCollider.Points];
        if (UseFill)
        {
            // Indices into points, which the flat fill and the prism share, as both lay their
            // vertices out in that order.
            int[] triangles = new TriangulatorWiki(points).Triangulate();
            // With no renderer the null-conditional call skips its argument too, so the flat mesh
            // is not built for nothing.
            MeshFilterFill.OrNull()?.ReplaceMesh(BuildFill(points, triangles));
            if (UseMeshColliderFill && MeshColliderFill.Exists())
            {
                MeshColliderFill.ReplaceMesh(BuildPrism(points, triangles));
            }
        }

        if (UseOutline && MeshFilterOutline.Exists())
        {
            Mesh outline = BuildOutline(points);
            MeshFilterOutline.ReplaceMesh(outline);
            if (UseMeshColliderOutline && MeshColliderOutline.Exists())
            {
                // The renderer and the collider hold the same mesh, so a change to it affects
                // both.
                MeshColliderOutline.ReplaceMesh(outline);
            }
        }
    }

    protected override void WhenAdded()
    {
        PolygonCollider ??= Owner.Get<PolygonCollider>();
        MeshFilterFill ??= Owner.Get<MeshRenderer>();
    }

    protected override void WhenEnabled()
    {
        if (CreateMeshWhenEnabled)
        {
            CreateMesh();
        }
    }

    private static Mesh BuildFill(Vector2[] points, int[] triangles)
    {
        var mesh = new Mesh { Name = "Generated From PolygonCollider" };
        mesh.Positions.Set([.. Layer(points, 0f)]);
        mesh.Triangles.Set(triangles);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Vertex i of a layer is point i of the outline; the triangle and quad indices below depend on
    /// that.
    /// </summary>
    private static IEnumerable<Vector3> Layer(Vector2[] points, float z) => points.Select(point => new Vector3(point, z));

    /// <summary>Four vertices of its own for each edge, so that the wall's corners stay sharp.</summary>
    private static IEnumerable<Vector3> Wall(Vector2[] ring, float halfDepth) => ring.SelectMany((point, i) =>
    {
        // The remainder joins the last point back to the first and so closes the ring.
        Vector2 next = ring[(i + 1) % ring.Length];
        // Start then end of the edge, each at the lower z first. The wall quads in BuildOutline
        // count on this order.
        return new Vector3[] { new(point, -halfDepth), new(point, halfDepth), new(next, -halfDepth), new(next, halfDepth) };
    });

    /// <summary>
    /// A quarter turn clockwise at unit length: an edge (2, 0) gives (0, -1). On an anticlockwise
    /// outline that side is the outside.
    /// </summary>
    private static Vector2 RightOf(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized;

    private Mesh BuildPrism(Vector2[] points, int[] triangles)
    {
        int count = points.Length;
        var mesh = new Mesh();
        mesh.Positions.Set([.. Layer(points, OutlineZMin), .. Layer(points, OutlineZMax)]);
        // The second cap uses the vertices from count on. Reversing the list also reverses each
        // triple, which turns that cap to face the other way: with three points, 1, 0, 2 becomes
        // 5, 3, 4.
        mesh.Triangles.Set([.. triangles, .. triangles.Reverse().Select(index => count + index)]);
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            mesh.AddQuad(i, next, count + i, count + next);
        }

        return mesh;
    }

    private Mesh BuildOutline(Vector2[] inner)
    {
        int n = inner.Length;
        float half = ZThickness / 2f;
        // Adding n before the remainder keeps the index from going negative: with four points, the
        // one before point 0 is (0 + 4 - 1) % 4 = 3.
        Vector2[] outer = [.. inner.Select((point, i) => point + Mitre(inner[(i + n - 1) % n], point, inner[(i + 1) % n]))];
        var mesh = new Mesh { Name = "Outline generated from PolygonCollider" };
        // Four layers of n vertices come first, then 4n for the outer wall and 4n for the inner.
        // With n = 4, edge 1 has its outer wall at 16 + 4 = 20 and its inner wall at 32 + 4 = 36.
        // Keep this order in step with the offsets in the loop.
        mesh.Positions.Set(
        [
            .. Layer(inner, -half), .. Layer(outer, -half), .. Layer(inner, half), .. Layer(outer, half),
            .. Wall(outer, half), .. Wall(inner, half),
        ]);
        for (int i = 0; i < n; i++)
        {
            (int next, int outerWall, int innerWall) = ((i + 1) % n, 4 * n + 4 * i, 8 * n + 4 * i);
            mesh.AddQuad(i, next, n + i, n + next);
            // The middle two corners are swapped against the quad above, so that the two flat
            // faces look opposite ways. The two walls differ in the same manner.
            mesh.AddQuad(2 * n + i, 3 * n + i, 2 * n + next, 3 * n + next);
            mesh.AddQuad(outerWall, outerWall + 2, outerWall + 1, outerWall + 3);
            mesh.AddQuad(innerWall, innerWall + 1, innerWall + 2, innerWall + 3);
        }

        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Moves a corner along the bisector of its two edge normals. The cosine is that of half the
    /// turn, and dividing by it keeps the band's width the same along both edges. At a square's
    /// corner it is 0.707, so the stretch is 1.414 and a thickness of 0.5 moves the corner by 0.5
    /// on each axis.
    /// </summary>
    private Vector2 Mitre(Vector2 previous, Vector2 point, Vector2 next)
    {
        Vector2 arriving = RightOf(point - previous);
        Vector2 direction = (arriving + RightOf(next - point)).Normalized;
        float cosine = Vector2.Dot(direction, arriving);
        // The test avoids a division by zero. With a cap of 3, the limit takes hold once the
        // cosine drops below 1/3, a turn of more than about 141 degrees.
        float stretch = cosine == 0f ? MaxMergeVertexDist : MathF.Min(MaxMergeVertexDist, 1f / cosine);
        return direction * (stretch * OutlineThickness);
    }
}
