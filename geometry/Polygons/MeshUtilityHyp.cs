/// <summary>Small routines on polygons, triangles and meshes.</summary>
public static class MeshUtilityHyp
{
    /// <summary>Angles are in degrees. Both ends are included, so a full circle repeats its first point.</summary>
    public static Vector3[] GetPointsInCircleXY(float radius, int count, float angleRange, float angleOffset)
    {
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            points[i] = MeshWriting.OnCircle(angleOffset + angleRange * Spacing.Fraction(i, count)).XY0 * radius;
        }

        return points;
    }

    /// <summary>A new mesh, owned by the caller.</summary>
    public static Mesh GenerateMeshFromTriangles(List<Vector2> positions, int[] triangleIndices, float zPos)
    {
        foreach (int index in triangleIndices)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)positions.Count, nameof(triangleIndices));
        }

        var mesh = new Mesh { Name = "MeshFromTriangles" };
        mesh.Positions.Set(positions.ConvertAll(point => new Vector3(point, zPos)));
        mesh.Triangles.Set(triangleIndices);
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        return mesh;
    }

    /// <summary>The area of a closed polygon as seen along z.</summary>
    public static float GetSurfaceSizeOfPolygonOnZ(Vector3[] ringVertices) =>
        MathF.Abs(new TriangulatorWiki(Array.ConvertAll(ringVertices, vertex => vertex.XY)).Area());

    /// <summary>
    /// The root of the summed squared distances from the origin, without the first three vertices and the two before the last.
    /// </summary>
    public static float GetTotalDistance(Vector3[] ringVertices)
    {
        int count = ringVertices.Length;
        return MathF.Sqrt(ringVertices.Where((_, i) => i >= 3 && i != count - 3 && i != count - 2).Sum(v => v.LengthSquared()));
    }

    /// <summary>The area of the first sub-mesh.</summary>
    public static float GetMeshArea(Mesh mesh)
    {
        float area = 0f;
        for (ReadOnlySpan<int> rest = mesh.Triangles; rest.Length >= 3; rest = rest[3..])
        {
            area += GetTriangleArea(mesh.Positions[rest[0]], mesh.Positions[rest[1]], mesh.Positions[rest[2]]);
        }

        return area;
    }

    public static float GetTriangleArea(Vector3 sa, Vector3 sb, Vector3 sc) => Vector3.Cross(sb - sa, sc - sa).Length() / 2f;

    public static bool IsPositionInArea(Vector2 pos, List<Vector2> positions, int[] indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (IsPointInTriangle2D(pos, positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Either winding will do, and the boundary counts as inside.</summary>
    public static bool IsPointInTriangle2D(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        (float d1, float d2, float d3) = (Sign(pt, v1, v2), Sign(pt, v2, v3), Sign(pt, v3, v1));
        return !((d1 < 0f || d2 < 0f || d3 < 0f) && (d1 > 0f || d2 > 0f || d3 > 0f));
    }

    /// <summary>Twice the triangle's area, positive when its corners run anticlockwise.</summary>
    public static float Sign(Vector2 p1, Vector2 p2, Vector2 p3) => (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    public static float TriangleArea2D(Vector2 d0, Vector2 d1, Vector2 d2) => MathF.Abs(Sign(d1, d2, d0)) / 2f;

    /// <summary>The summed area of the triangles that a polygon is cut into.</summary>
    public static float CalculateArea2D(List<Vector2> list) =>
        new TriangulatorWiki([.. list]).Triangulate().Chunk(3).Sum(t => TriangleArea2D(list[t[0]], list[t[1]], list[t[2]]));
}
