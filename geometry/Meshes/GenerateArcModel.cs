/*
 * Builds an arc-shaped block as a mesh and offers the point arithmetic behind it to other callers.
 * Generate checks the angles, discards the renderer's mesh, asks GetArc3DVertices for eight arcs
 * in a fixed order and passes them to Show with a new mesh. Each point comes from ArcPoint,
 * whichever overload asks. The list overloads place one point more than there are steps, while the
 * array overloads fill storage that the caller has sized, so a caller must work out its indices
 * from the matching count.
 */
using System.Runtime.InteropServices;

/// <summary>An arc block that is a new mesh each time, and the arithmetic of arcs.</summary>
public class GenerateArcModel : ArcModelBase
{
    /// <summary>The steps that cover the span.</summary>
    public static int GetCountForAngles(float startAngle, float endAngle, float degreesPerPoint) =>
        degreesPerPoint > 0f ? Scalar.CeilToInt(MathF.Abs(endAngle - startAngle) / degreesPerPoint) : 0;

    /// <summary>One point more than there are steps.</summary>
    public static List<Vector3> GetArcVertices(
        float startAngle, float endAngle, Vector3 center, float radius, float degreesPerPoint)
    {
        // From 0 to 95 in steps of 10 there are 10 steps and 11 points, spread evenly at 9.5
        // degrees.
        int count = GetCountForAngles(startAngle, endAngle, degreesPerPoint) + 1;
        return [.. Enumerable.Range(0, count).Select(i => ArcPoint(startAngle, endAngle, center, radius, i, count))];
    }

    /// <summary>Writes <paramref name="count"/> points, and then the same again.</summary>
    public static void GetArcVertices(
        Vector3[] vertices, int startIndex, int count, float startAngle, float endAngle, Vector3 center, float radius)
    {
        // The array needs room for 2 * count points from startIndex on.
        for (int i = 0; i < count; i++)
        {
            vertices[startIndex + i] = ArcPoint(startAngle, endAngle, center, radius, i, count);
            vertices[startIndex + count + i] = vertices[startIndex + i];
        }
    }

    /// <summary>Eight arcs: outer and inner at the start height, then outer and inner at the end height, each twice.</summary>
    public static List<Vector3> GetArc3DVertices(
        float yStart, float yEnd, float startAngle, float endAngle,
        Vector3 position, float innerRadius, float outerRadius, float degreesPerPoint)
    {
        var vertices = new List<Vector3>();
        for (int edge = 0; edge < 4; edge++)
        {
            Vector3 center = position + Vector3.Up * (edge < 2 ? yStart : yEnd);
            var arc = GetArcVertices(startAngle, endAngle, center, edge % 2 == 0 ? outerRadius : innerRadius, degreesPerPoint);
            vertices.AddRange(arc);
            vertices.AddRange(arc);
        }

        return vertices;
    }

    /// <summary>The same eight arcs into an array, with as many points as steps, and at least two.</summary>
    public static void GetArc3DVertices(
        Vector3[] vertices, float yStart, float yEnd, float startAngle, float endAngle,
        Vector3 position, float innerRadius, float outerRadius, float degreesPerPoint)
    {
        // From 0 to 90 in steps of 10 this is 9 points, so the array must hold at least 72, and
        // edge 3 starts at 54.
        int count = PointsInArrayArc(startAngle, endAngle, degreesPerPoint);
        for (int edge = 0; edge < 4; edge++)
        {
            Vector3 center = position + Vector3.Up * (edge < 2 ? yStart : yEnd);
            float radius = edge % 2 == 0 ? outerRadius : innerRadius;
            GetArcVertices(vertices, 2 * edge * count, count, startAngle, endAngle, center, radius);
        }
    }

    public static void DrawArc(float startAngle, float endAngle, Vector3 center, float radius, float degreesPerPoint) =>
        GizmoLines.Polyline(GetArcVertices(startAngle, endAngle, center, radius, degreesPerPoint), Gizmos.Color);

    public static void DrawArc3D(
        float yStart, float yEnd, float startAngle, float endAngle,
        Vector3 position, float innerRadius, float outerRadius, float degreesPerPoint)
    {
        var vertices = GetArc3DVertices(yStart, yEnd, startAngle, endAngle, position, innerRadius, outerRadius, degreesPerPoint);
        Vector3[][] blocks = [.. vertices.Chunk(vertices.Count / 8)];
        // The even blocks are the first copies: outer and inner at the start height, then inner
        // and outer at the end height. Block 0 comes again to close the outline, and the loop
        // skips its first mention so that it is drawn once.
        Vector3[][] roundTheSection = [blocks[0], blocks[2], blocks[6], blocks[4], blocks[0]];
        foreach (Vector3[] arc in roundTheSection[1..])
        {
            GizmoLines.Polyline(arc, Gizmos.Color);
        }

        GizmoLines.Polyline(roundTheSection.Select(arc => arc[0]), Gizmos.Color);
        GizmoLines.Polyline(roundTheSection.Select(arc => arc[^1]), Gizmos.Color);
    }

    public override void Generate()
    {
        if (HasUsableAngles())
        {
            MeshFilter.ReplaceMesh(null);
            List<Vector3> blocks = GetArc3DVertices(
                YStart, YEnd, StartAngle, EndAngle, Vector3.Zero, InnerRadius, OuterRadius, AngleDegreesPerPoint);
            // The span looks straight into the list's storage, so the list must not change size
            // while Show uses it.
            Show(new Mesh(), CollectionsMarshal.AsSpan(blocks));
        }
    }

    /// <summary>
    /// A span shorter than one step still gets both its ends.
    /// </summary>
    internal static int PointsInArrayArc(float startAngle, float endAngle, float degreesPerPoint) =>
        Math.Max(GetCountForAngles(startAngle, endAngle, degreesPerPoint), 2);

    private static Vector3 ArcPoint(float startAngle, float endAngle, Vector3 center, float radius, int index, int count)
    {
        // With 10 points from 0 to 90, index 3 lies at 30 degrees.
        float angle = startAngle + MathF.Abs(endAngle - startAngle) * Spacing.Fraction(index, count);
        return center + radius * MeshWriting.OnCircle(angle).X0Y;
    }
}
