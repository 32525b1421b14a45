/// <summary>Cuts a simple polygon of either winding into triangles by clipping off one ear after another.</summary>
public class TriangulatorWiki(Vector2[] points)
{
    private readonly List<Vector2> m_points = [.. points];

    /// <summary>Whether a point lies inside or on an anticlockwise triangle.</summary>
    public static bool InsideTriangle(Vector2 A, Vector2 B, Vector2 C, Vector2 P) =>
        Cross(C - B, P - B) >= 0f && Cross(A - C, P - C) >= 0f && Cross(B - A, P - A) >= 0f;

    /// <summary>
    /// Three corner indices a triangle, clockwise. A polygon that is degenerate or crosses itself gives only the triangles found
    /// before no ear was left, and those anticlockwise.
    /// </summary>
    public int[] Triangulate()
    {
        int[] corners = [.. Enumerable.Range(0, m_points.Count)];
        if (!(Area() > 0f))
        {
            Array.Reverse(corners);
        }

        var indices = new List<int>();
        int left = corners.Length;
        int triesLeft = 2 * left;
        for (int tip = left - 1; left > 2;)
        {
            if (triesLeft-- <= 0)
            {
                return [.. indices];
            }

            int before = tip < left ? tip : 0;
            tip = (before + 1) % left;
            int after = (tip + 1) % left;
            if (Snip(before, tip, after, left, corners))
            {
                indices.AddRange([corners[before], corners[tip], corners[after]]);
                Array.Copy(corners, tip + 1, corners, tip, --left - tip);
                triesLeft = 2 * left;
            }
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public float Area()
    {
        float twice = 0f;
        for (int i = 0, previous = m_points.Count - 1; i < m_points.Count; previous = i++)
        {
            twice += Cross(m_points[previous], m_points[i]);
        }

        return twice * 0.5f;
    }

    /// <summary>Whether entries u, v and w of the first n corners listed in V form an ear.</summary>
    public bool Snip(int u, int v, int w, int n, int[] V)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (m_points[V[u]], m_points[V[v]], m_points[V[w]]);
        if (!(Cross(b - a, c - a) > 0f))
        {
            return false;
        }

        for (int other = 0; other < n; other++)
        {
            if (other != u && other != v && other != w && InsideTriangle(a, b, c, m_points[V[other]]))
            {
                return false;
            }
        }

        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
