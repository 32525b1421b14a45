using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

/// <summary>
/// A mesh's triangles, solid from the front only, or its convex hull. A trigger and a collider on a dynamic body are always
/// hulls.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Twice the area of the smallest triangle that still has a direction.</summary>
    private const float LeastSpan = 1e-5f;

    [Transient] private readonly List<int> _faceOfShape = [];
    [Transient] private MeshOutline? _outline;
    [Transient] private HullShape? _hull;
    [Transient] private bool _hasReadMesh;

    /// <summary>Set it again after changing the mesh. Left empty in content, it is the mesh that the object shows.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            (field, _hull, _hasReadMesh) = (value, null, false);
            MarkShapeStale();
        }
    }

    public bool IsConvex { get; set => Change(ref field, value); }

    public override Bounds Bounds => (Outline?.Bounds ?? default).Transformed(MeshToWorld);

    private protected override bool IsHollow => Outline is null || !(IsConvex || IsTrigger || Carrier is { IsKinematic: false });

    private protected override Vector3 LocalCentre => Center + Middle;

    private Vector3 Middle => IsHollow ? Vector3.Zero : Outline!.HullMiddle;

    private Matrix4x4 MeshToWorld => Matrix4x4.CreateTranslation(Center) * Owner.Transform.LocalToWorld;

    private MeshOutline? Outline
    {
        get
        {
            if (!_hasReadMesh)
                (_outline, _hasReadMesh) = (ReadMesh(), World is not null);
            return _outline;
        }
    }

    internal override void WhenKinematicChanged()
    {
        base.WhenKinematicChanged();
        if (!IsConvex)
            MarkShapeStale();
    }

    internal int FaceOf(Shape shape) => shape is TriangleShape triangle ? _faceOfShape[triangle.Index] : -1;

    /// <param name="face">Negative for a point on the hull, which takes the nearest face.</param>
    internal Vector2 UvAt(Vector3 point, int face) =>
        Outline?.UvAt(face < 0 ? Outline.Nearest(point, MeshToWorld).Face : face, point, MeshToWorld) ?? Vector2.Zero;

    protected override void WhenAdded() => Mesh ??= Owner.Get<MeshRenderer>()?.Mesh;

    private protected override Vector3 SizeAt(Vector3 scale) =>
        Vector3.Max(Vector3.Abs((Outline?.Bounds.Size ?? default) * scale), new Vector3(LeastSize));

    private protected override Vector3 ClosestTo(Vector3 point, Vector3 scale)
    {
        var matrix = Placement(scale, Quaternion.Identity, Vector3.Zero);
        if (IsHollow)
            return Outline?.Nearest(point, matrix).Point ?? default;
        return new HullShape(Outline!.Hull).Place(matrix).ClosestPoint(point);
    }

    private protected override void Build(Vector3 scale, Quaternion turn, Vector3 offset, List<RigidBodyShape> shapes)
    {
        if (Outline is not { } outline)
            return;
        if (IsHollow)
        {
            AddTriangles(outline, Placement(scale, turn, offset), shapes);
            return;
        }
        if (outline.Bounds.Size is var size && size.X * size.Y * size.Z == 0f)
            WarnOfFlatness();
        shapes.Add((_hull ??= new HullShape(outline.Hull)).Place(Placement(scale, turn, offset)));
    }

    private MeshOutline? ReadMesh()
    {
        if (!Mesh.Exists() || Mesh.VertexCount == 0)
            return null;
        var outline = MeshOutline.Of(Mesh);
        return Accepts(outline.IsSound, "mesh") ? outline : null;
    }

    private Matrix4x4 Placement(Vector3 scale, Quaternion turn, Vector3 offset) =>
        Matrix4x4.CreateTranslation(-Middle) * Matrix4x4.FromPose(offset, turn, scale);

    /// <summary>
    /// The placement goes into the vertices, because the solver smooths over inner edges only for bare triangles.
    /// </summary>
    private void AddTriangles(MeshOutline outline, Matrix4x4 placement, List<RigidBodyShape> shapes)
    {
        var points = Array.ConvertAll(outline.Points, point => (JVector)Vector3.Transform(point, placement));
        var isMirrored = placement.GetDeterminant() < 0f;
        var indices = new List<int>(outline.Faces.Count * 3);
        _faceOfShape.Clear();
        for (var face = 0; face < outline.Faces.Count; face++)
        {
            var (a, b, c) = outline.Faces[face];
            if (new Facet(points[a], points[b], points[c]).Span.Length() < LeastSpan)
                continue;
            indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);
            _faceOfShape.Add(face);
        }
        if (indices.Count > 0)
            shapes.AddRange(TriangleShape.CreateAllShapes(new TriangleMesh(points, indices.ToArray(), ignoreDegenerated: true)));
    }
}
