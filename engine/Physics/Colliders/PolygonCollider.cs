using Jitter2.Collision.Shapes;

namespace Vantorel.Engine;

/// <summary>An outline in its object's XY plane. It meets only other polygons, and reports through the 2D hooks.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Polygons are prisms so deep that the shortest way out of one always lies in the plane.</summary>
    private const float Depth = 20f;

    [Authored] private Vector2[] _corners = [];

    /// <summary>The corners in order, either way round. Setting them takes a copy.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _corners;
        set
        {
            if (Accepts(value.All(static point => point.IsFinite()), "corner"))
                Change(ref _corners, [.. value]);
        }
    }

    internal override bool IsFlat => true;

    private protected override Vector3 LocalCentre => Center + Extent.Center;

    private Bounds Extent
    {
        get
        {
            var extent = new Bounds(new Vector3(_corners.FirstOrDefault(), 0f), Vector3.Zero);
            foreach (var corner in _corners)
                extent = extent.Including(new Vector3(corner, 0f));
            return extent;
        }
    }

    private protected override Vector3 SizeAt(Vector3 scale) =>
        Vector3.Max(Vector3.Abs(Extent.Size * scale), new Vector3(LeastSize, LeastSize, Depth));

    private protected override Vector3 ClosestTo(Vector3 point, Vector3 scale) =>
        Prisms(scale, Quaternion.Identity, Vector3.Zero)
            .Select(prism => prism.ClosestPoint(point))
            .DefaultIfEmpty()
            .MinBy(candidate => Vector3.Distance(candidate, point));

    private protected override void Build(Vector3 scale, Quaternion turn, Vector3 offset, List<RigidBodyShape> shapes) =>
        shapes.AddRange(Prisms(scale, turn, offset));

    private IEnumerable<HullShape> Prisms(Vector3 scale, Quaternion turn, Vector3 offset)
    {
        if (_corners.Length < 3)
            yield break;
        var placement = Matrix4x4.CreateTranslation(-Extent.Center) * Matrix4x4.FromPose(offset, turn, scale.WithZ(Depth));
        var corners = EarClipper.SignedArea(_corners) < 0f ? [.. Enumerable.Reverse(_corners)] : _corners;
        foreach (var (a, b, c) in EarClipper.Triangulate(corners))
            yield return new HullShape([.. Edge(corners[a]), .. Edge(corners[b]), .. Edge(corners[c])]).Place(placement);

        static Vector3[] Edge(Vector2 corner) => [new(corner, -0.5f), new(corner, 0.5f)];
    }
}
