namespace Vantorel.Engine;

/// <summary>Fills a polygon with triangles by cutting off, one at a time, corners that hold no other point.</summary>
internal static class EarClipper
{
    /// <summary>Positive for a polygon that runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        var area = 0f;
        for (var i = 0; i < polygon.Length; i++)
            area += Turn(default, polygon[i], polygon[(i + 1) % polygon.Length]);
        return area / 2;
    }

    /// <summary>Triangles as indices into a polygon that runs anticlockwise.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] polygon)
    {
        var left = Enumerable.Range(0, polygon.Length).ToList();
        while (left.Count >= 3)
        {
            // A polygon that crosses itself may have no ear; cutting any corner still comes to an end.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(polygon[a], polygon[b], polygon[c]) > 0
                && !left.Any(p => p != a && p != b && p != c && Holds(polygon[a], polygon[b], polygon[c], polygon[p]));
        }
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
