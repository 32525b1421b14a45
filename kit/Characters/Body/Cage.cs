/*
 * Holds a skin of quads and refines it by Catmull-Clark subdivision, blending positions and bone
 * shares alike. Points are appended with Add, whose returned index is what quads refer to; Normals
 * and StrongestBones then turn the result into vertex data. Smoothed and Shrunk return a new cage
 * and leave this one's lists as they were. The smoothing weights count on a closed skin, where two
 * quads meet at an edge and run along it in opposite directions.
 */
namespace Vantorel.Kit;

/// <summary>A coarse skin of quads, whose points carry their bone shares along when it is smoothed.</summary>
internal sealed class Cage
{
    /// <summary>
    /// Quads hold indices into this list, so removing or reordering points would break them.
    /// </summary>
    public List<Point> Points { get; } = [];

    public List<Quad> Quads { get; } = [];

    public int Add(Vector3 position, Bone bone, Bone other, float shareOfOther)
    {
        var shares = new float[Skeleton.BoneCount];
        // Adding rather than assigning keeps the sum at 1 even when both bones are the same.
        shares[(int)bone] += 1 - shareOfOther;
        shares[(int)other] += shareOfOther;
        Points.Add(new Point(position, shares));
        return Points.Count - 1;
    }

    /// <summary>The surface that cuts every corner: four quads for each one. The old points come first, in their order.</summary>
    public Cage Smoothed()
    {
        Point[] middles = [.. Quads.Select(quad => Point.Mean([.. quad.Corners.Select(corner => Points[corner])]))];
        var edges = new OrderedDictionary<(int, int), List<Point>>();
        List<Point>[] surroundings = [.. Points.Select(_ => new List<Point>())];
        for (int q = 0; q < Quads.Count; q++)
        {
            for (int side = 0; side < 4; side++)
            {
                var (from, to) = (Quads[q].Corners[side], Quads[q].Corners[(side + 1) % 4]);
                // Only the first quad to reach an edge adds its two ends; each quad then adds its
                // middle, so the mean is of four points.
                edges.TryAdd(Edge(from, to), [Points[from], Points[to]]);
                edges[Edge(from, to)].Add(middles[q]);
                surroundings[from].AddRange(middles[q], Points[to]);
            }
        }

        var smooth = new Cage();
        // A point where n quads meet has 2n surroundings, so it moves 2/n of the way to their
        // mean: half way for n = 4, two thirds for n = 3. A point that no quad uses makes Mean
        // throw.
        smooth.Points.AddRange(
            Points.Select((point, i) => Point.Mix(point, Point.Mean(surroundings[i]), 4f / surroundings[i].Count)));
        smooth.Points.AddRange(middles);
        smooth.Points.AddRange(edges.Values.Select(Point.Mean));
        // Relies on the order of the appends above: old points, middles, then edges as first met.
        int OnEdge(int a, int b) => Points.Count + Quads.Count + edges.IndexOf(Edge(a, b));
        for (int q = 0; q < Quads.Count; q++)
        {
            int[] c = Quads[q].Corners;
            for (int i = 0; i < 4; i++)
            {
                // Corner, next edge, middle, previous edge: this keeps the winding of the old
                // quad.
                int[] corners = [c[i], OnEdge(c[i], c[(i + 1) % 4]), Points.Count + q, OnEdge(c[i], c[(i + 3) % 4])];
                smooth.Quads.Add(Quads[q] with { Corners = corners });
            }
        }

        return smooth;
    }

    /// <summary>The same few quads, drawn in to where the smooth surface lies.</summary>
    public Cage Shrunk()
    {
        var shrunk = new Cage();
        shrunk.Points.AddRange(Smoothed().Points.Take(Points.Count));
        shrunk.Quads.AddRange(Quads);
        return shrunk;
    }

    public Vector3[] Normals()
    {
        var normals = new Vector3[Points.Count];
        foreach (Quad quad in Quads)
        {
            Vector3[] at = [.. quad.Corners.Select(corner => Points[corner].Position)];
            // The cross product of the diagonals points outward for clockwise corners. Normalizing
            // it lets small and large quads count equally.
            Vector3 normal = Vector3.Cross(at[2] - at[0], at[3] - at[1]).Normalized;
            foreach (int corner in quad.Corners)
                normals[corner] += normal;
        }

        return [.. normals.Select(normal => normal.Normalized)];
    }

    /// <summary>
    /// Ignores direction, so (7, 3) and (3, 7) find the same entry.
    /// </summary>
    private static (int, int) Edge(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

    /// <param name="Corners">Clockwise from outside.</param>
    internal sealed record Quad(int[] Corners, BodyPart Part);

    /// <param name="Shares">How much each bone moves the point.</param>
    internal sealed record Point(Vector3 Position, float[] Shares)
    {
        public static Point Mix(Point from, Point to, float t) => new(
            Vector3.Mix(from.Position, to.Position, t),
            [.. from.Shares.Zip(to.Shares, (a, b) => Scalar.Mix(a, b, t))]);

        public static Point Mean(List<Point> points)
        {
            // A running mean: 2, 4, 9 goes 2, then 3, then 3 + (9 - 3) / 3 = 5.
            Point mean = points[0];
            for (int i = 1; i < points.Count; i++)
                mean = Mix(mean, points[i], 1f / (i + 1));
            return mean;
        }

        public SkinWeights StrongestBones()
        {
            byte[] b = [.. Skeleton.Bones.Select(bone => (byte)bone).OrderByDescending(bone => Shares[bone])];
            var shares = new Vector4(Shares[b[0]], Shares[b[1]], Shares[b[2]], Shares[b[3]]);
            // Dropping the weaker bones loses some share, so the rest is scaled back to a sum of
            // 1: a share of 0.5 out of 0.95 kept becomes about 0.526.
            return new SkinWeights(b[0], b[1], b[2], b[3], shares / Vector4.Sum(shares));
        }
    }
}
