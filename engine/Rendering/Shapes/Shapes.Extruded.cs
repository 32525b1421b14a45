namespace Vantorel.Engine;

public static partial class Shapes
{
    /// <summary>How many bevel widths the cap's corner may be drawn in, so that a needle-sharp tip does not fold over.</summary>
    private const float LongestMitre = 3;

    /// <summary>
    /// Gives an outline in the xy plane a thickness along z: a star, an arrow, a blade, a deck. The outline may be concave and
    /// run either way round, but must not cross itself. <see cref="Outlines"/> makes common ones.
    /// </summary>
    /// <param name="crease">Degrees. Where the outline turns by more, it is lit as an edge.</param>
    public static Mesh Extrude(ReadOnlySpan<Vector2> outline, float thickness, float bevel = 0, float crease = Crease) =>
        DraftExtrusion(outline, thickness, bevel, crease).ToMesh(nameof(Extrude));

    private static MeshDraft DraftExtrusion(ReadOnlySpan<Vector2> outline, float thickness, float bevel, float crease)
    {
        var draft = new MeshDraft();
        var points = outline.ToArray();
        if (EarClipper.SignedArea(points) < 0)
            Array.Reverse(points);
        var edges = OutlineEdge.Trace(points, isClosed: true, crease);
        if (edges.Length < 3)
            return draft;

        var half = thickness / 2;
        bevel = Math.Clamp(bevel, 0, half);
        var cap = Inset(edges, bevel);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        for (var i = 0; i < edges.Length; i++)
        {
            var (start, end, _) = edges[i];
            draft.Polygon(Wall(start, -1), Wall(start, 1), Wall(end, 1), Wall(end, -1));
            foreach (var side in (int[])[-1, 1])
                draft.Polygon(Wall(start, side), Cap(i, side), Cap((i + 1) % cap.Length, side), Wall(end, side));
        }

        foreach (var (a, b, c) in EarClipper.Triangulate(cap))
        {
            draft.Triangle(Cap(a, -1), Cap(b, -1), Cap(c, -1));
            draft.Triangle(Cap(a, 1), Cap(b, 1), Cap(c, 1));
        }

        return draft;

        Corner Wall(OutlineEdge.Tip tip, int side) =>
            new(new Vector3(tip.Point, side * (half - bevel)), new Vector3(tip.Normal, 0), (tip.Point - min) / (max - min));

        Corner Cap(int index, int side) =>
            new(new Vector3(cap[index], side * half), Vector3.Forward * side, (cap[index] - min) / (max - min));
    }

    /// <summary>The start of every edge, moved inwards so that the edges keep a distance from where they were.</summary>
    private static Vector2[] Inset(OutlineEdge[] edges, float distance) =>
    [
        .. edges.Select((edge, i) =>
        {
            var mitre = (edge.Outward + edges[(i + edges.Length - 1) % edges.Length].Outward).Normalized;
            return edge.Start.Point - mitre * distance / MathF.Max(Vector2.Dot(mitre, edge.Outward), 1 / LongestMitre);
        }),
    ];
}
