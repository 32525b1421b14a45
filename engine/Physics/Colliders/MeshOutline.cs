using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>What colliders need of a mesh, as it was when they were given it. All colliders of one mesh share it.</summary>
[Transient]
internal sealed class MeshOutline
{
    /// <summary>A hull of more points is thinned out to the farthest ones in this many directions.</summary>
    private const int MostHullPoints = 128;

    private static readonly ConditionalWeakTable<Mesh, MeshOutline> ByMesh = [];

    private readonly int _version;
    private readonly Vector2[] _uvs;
    private Vector3? _hullMiddle;

    private MeshOutline(Mesh mesh)
    {
        _version = mesh.Version;
        _uvs = mesh.Has(mesh.Uvs) ? mesh.Uvs.ToArray() : [];
        Points = mesh.Positions.ToArray();
        var indices = mesh.AllTriangles();
        IsSound = Points.All(static point => point.IsFinite()) && indices.All(index => (uint)index < Points.Length);
        Bounds = IsSound ? Bounds.Around(Points) : default;
        for (var i = 0; IsSound && i + 2 < indices.Length; i += 3)
            Faces.Add((indices[i], indices[i + 1], indices[i + 2]));
    }

    /// <summary>False when a vertex is not finite or a triangle names one that is missing.</summary>
    public bool IsSound { get; }

    public Vector3[] Points { get; }

    public List<(int A, int B, int C)> Faces { get; } = [];

    public Bounds Bounds { get; }

    public Vector3[] Hull => field ??= FindHull();

    public Vector3 HullMiddle => _hullMiddle ??= Hull.Aggregate(Vector3.Zero, Vector3.Add) / Hull.Length;

    public static MeshOutline Of(Mesh mesh)
    {
        if (!ByMesh.TryGetValue(mesh, out var outline) || outline._version != mesh.Version)
            ByMesh.AddOrUpdate(mesh, outline = new MeshOutline(mesh));
        return outline;
    }

    /// <summary>The face nearest to a point, and the nearest point on it, with the mesh under a matrix.</summary>
    public (int Face, Vector3 Point) Nearest(Vector3 point, in Matrix4x4 matrix)
    {
        var (nearest, least) = ((Face: -1, Point: point), float.PositiveInfinity);
        for (var face = 0; face < Faces.Count; face++)
        {
            var candidate = TriangleOf(face, matrix).ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var gap && gap < least)
                (nearest, least) = ((face, candidate), gap);
        }
        return nearest;
    }

    public Vector2 UvAt(int face, Vector3 point, in Matrix4x4 matrix)
    {
        if (_uvs.Length == 0 || (uint)face >= Faces.Count)
            return Vector2.Zero;
        var (a, b, c) = Faces[face];
        var weights = TriangleOf(face, matrix).WeightsOf(point);
        return _uvs[a] * weights.X + _uvs[b] * weights.Y + _uvs[c] * weights.Z;
    }

    private Facet TriangleOf(int face, in Matrix4x4 matrix)
    {
        var (a, b, c) = Faces[face];
        return new Facet(
            Vector3.Transform(Points[a], matrix), Vector3.Transform(Points[b], matrix), Vector3.Transform(Points[c], matrix));
    }

    private Vector3[] FindHull()
    {
        Vector3[] distinct = [.. Points.Distinct()];
        if (distinct.Length <= MostHullPoints)
            return distinct;

        // Directions on a golden spiral, stretched so that a long or flat mesh is sampled as evenly as a round one.
        var stretch = Vector3.One / Vector3.Max(Bounds.Size, new Vector3(1e-3f));
        return [.. Enumerable.Range(0, MostHullPoints).Select(i => HullShape.Farthest(distinct, Spiral(i) * stretch)).Distinct()];

        static Vector3 Spiral(int i)
        {
            var height = 1f - 2f * i / (MostHullPoints - 1);
            var (sine, cosine) = MathF.SinCos(i * MathF.PI * (3f - MathF.Sqrt(5f)));
            return (new Vector3(cosine, 0f, sine) * MathF.Sqrt(1f - height * height)).WithY(height);
        }
    }
}
