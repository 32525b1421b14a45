namespace Vantorel.Engine;

/// <summary>One straight piece of an outline, with the normals that light it at either end.</summary>
internal readonly record struct OutlineEdge(OutlineEdge.Tip Start, OutlineEdge.Tip End, Vector2 Outward)
{
    /// <param name="Along">How far along the whole outline the point lies, from 0 to 1.</param>
    public readonly record struct Tip(Vector2 Point, Vector2 Normal, float Along);

    /// <summary>
    /// The edges of an outline whose outside is on its right. Neighbours that meet at less than <paramref name="crease"/>
    /// degrees share a normal, weighted by their lengths: a long face stays flat and the short bevel beside it does the curving.
    /// </summary>
    public static OutlineEdge[] Trace(ReadOnlySpan<Vector2> points, bool isClosed, float crease)
    {
        var pieces = new List<(Vector2 From, Vector2 To)>();
        for (var i = 0; i < points.Length - (isClosed ? 0 : 1); i++)
        {
            var next = points[(i + 1) % points.Length];
            if (!points[i].IsNear(next))
                pieces.Add((points[i], next));
        }

        var total = pieces.Sum(piece => Vector2.Distance(piece.From, piece.To));
        var smoothCosine = MathF.Cos(float.DegreesToRadians(crease));
        var edges = new OutlineEdge[pieces.Count];
        var walked = 0f;
        for (var i = 0; i < edges.Length; i++)
        {
            var start = new Tip(pieces[i].From, NormalBetween(i, i - 1), walked / total);
            walked += Side(i).Length();
            edges[i] = new OutlineEdge(start, new Tip(pieces[i].To, NormalBetween(i, i + 1), walked / total), Side(i).Normalized);
        }

        return edges;

        Vector2 Side(int index)
        {
            var (from, to) = pieces[(index + pieces.Count) % pieces.Count];
            return new Vector2(to.Y - from.Y, from.X - to.X);
        }

        Vector2 NormalBetween(int own, int neighbour)
        {
            var hasNeighbour = isClosed || (neighbour >= 0 && neighbour < pieces.Count);
            var isSmooth = hasNeighbour && Vector2.Dot(Side(own).Normalized, Side(neighbour).Normalized) > smoothCosine;
            return (isSmooth ? Side(own) + Side(neighbour) : Side(own)).Normalized;
        }
    }
}
