namespace Vantorel.Engine;

public static partial class Shapes
{
    private const int TubeSides = 8;

    /// <summary>A straight stick between two points: a leg, a mast, a strut.</summary>
    public static Mesh Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = TubeSides) =>
        Shared(nameof(Rod), (from, to, radius, endRadius, sides), () =>
            DraftTube([from, to], radius, endRadius ?? radius, sides));

    /// <summary>A closed tube along points: a handle, a hose, a horn. It narrows or widens evenly to its end radius.</summary>
    /// <param name="smoothing">How often the corners are cut. Each time doubles the triangles; 2 makes a fair curve.</param>
    public static Mesh Tube(
        ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int smoothing = 0, int sides = TubeSides)
    {
        var points = path.ToArray();
        for (var pass = 0; pass < smoothing && points.Length > 2; pass++)
            points = CutCorners(points);
        return DraftTube(points, radius, endRadius ?? radius, sides).ToMesh(nameof(Tube));
    }

    private static Vector3[] CutCorners(Vector3[] path)
    {
        var cut = new List<Vector3> { path[0] };
        for (var i = 1; i < path.Length - 1; i++)
            cut.AddRange([Vector3.Mix(path[i], path[i - 1], 0.25f), Vector3.Mix(path[i], path[i + 1], 0.25f)]);
        return [.. cut, path[^1]];
    }

    private static MeshDraft DraftTube(Vector3[] points, float radius, float endRadius, int sides)
    {
        var draft = new MeshDraft();
        var path = points.Where((point, i) => i == 0 || !point.IsNear(points[i - 1])).ToArray();
        if (path.Length < 2)
            return draft;

        var last = path.Length - 1;
        var frames = new Quaternion[path.Length];
        var walked = new float[path.Length];
        frames[0] = Quaternion.Facing(path[1] - path[0]);
        for (var i = 1; i <= last; i++)
        {
            // Each ring is the one before it turned the shortest way, so the tube never twists.
            var heading = (path[i] - path[i - 1]).Normalized + (path[Math.Min(i + 1, last)] - path[i]).Normalized;
            frames[i] = Quaternion.Between(frames[i - 1] * Vector3.Forward, heading) * frames[i - 1];
            walked[i] = walked[i - 1] + Vector3.Distance(path[i], path[i - 1]);
        }

        draft.Sheet(sides, last, CornerAt);
        Close(0, Vector3.Back);
        Close(last, Vector3.Forward);
        return draft;

        Corner CornerAt(int side, int ring)
        {
            var uv = new Vector2((float)side / sides, walked[ring] / walked[last]);
            var normal = frames[ring] * new Vector3(OnCircle(uv.X), 0);
            return new Corner(path[ring] + normal * Scalar.Mix(radius, endRadius, uv.Y), normal, uv);
        }

        void Close(int ring, Vector3 facing) => draft.Polygon(
            [.. Enumerable.Range(0, sides).Select(side => CornerAt(side, ring) with { Normal = frames[ring] * facing })]);
    }
}
