using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>
/// Shows a mesh that is deformed by blend shapes, bones or both. Its bounds follow the bones, so a ragdoll stays in view.
/// </summary>
public sealed class SkinnedRenderer : Renderer
{
    private static readonly ConditionalWeakTable<Mesh, Reach> Reaches = [];
    private static readonly Matrix4x4[] BoneMatrices = new Matrix4x4[byte.MaxValue + 1];

    [Authored] private float[] _blendWeights = [];
    [Transient] private Mesh? _posed;
    [Transient] private (Mesh? Mesh, int Version) _posedFrom;
    [Transient] private Reach? _reach;

    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>Multiplied into the materials' colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Owner.Transform.Position, Vector3.Zero);
            var reach = ReachOf(Mesh);
            Bounds? all = null;
            for (var i = 0; i < Math.Min(reach.OfBones.Length, Bones.Length); i++)
            {
                if (reach.OfBones[i] is not { } local || !Bones[i].Exists())
                    continue;
                var box = local.Expanded(reach.OfShapes).Transformed(Bones[i].LocalToWorld);
                all = all?.Including(box) ?? box;
            }
            return all ?? Mesh.Bounds.Expanded(reach.OfShapes).Transformed(Owner.Transform.LocalToWorld);
        }
    }

    /// <summary>From 0 to <see cref="BlendShape.FullWeight"/>; 0 for a shape that was never set.</summary>
    public float GetBlendWeight(int shape) => (uint)shape < (uint)_blendWeights.Length ? _blendWeights[shape] : 0f;

    /// <summary>A shape that the mesh lacks is harmless.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        if (shape < 0)
            return;
        if (shape >= _blendWeights.Length)
            Array.Resize(ref _blendWeights, shape + 1);
        _blendWeights[shape] = weight;
    }

    /// <summary>Takes the bones as they stand now for the rest pose, and writes the mesh's bind poses from that.</summary>
    public void Bind(params Transform[] bones)
    {
        Bones = bones;
        Mesh?.BindPoses.Set([.. bones.Select(bone => Owner.Transform.LocalToWorld * bone.WorldToLocal)]);
    }

    /// <summary>Writes the mesh as it is posed now into another, in this object's space.</summary>
    public void Bake(Mesh target)
    {
        if (Mesh is null)
        {
            target.Clear();
            return;
        }
        target.CopyFrom(Mesh);
        Deform(Mesh, target);
        foreach (ref var normal in target.Normals.Edit())
            normal = normal.Normalized;
    }

    protected override void Submit(DrawList list)
    {
        if (!Mesh.Exists())
            return;
        _posed ??= new Mesh();
        if (_posedFrom != (Mesh, Mesh.Version))
        {
            _posed.CopyFrom(Mesh);
            _posedFrom = (Mesh, Mesh.Version);
        }
        _posed.Positions.Set(Mesh.Positions);
        _posed.Normals.Set(Mesh.Normals);
        Deform(Mesh, _posed);
        SubmitMesh(list, _posed, Owner.Transform.LocalToWorld, Tint);
    }

    protected override void WhenDestroyed() => Scene.DestroyNow(_posed);

    private void Deform(Mesh source, Mesh posed)
    {
        for (var i = 0; i < source.BlendShapes.Count; i++)
            Skinning.AddBlendShape(posed, source.BlendShapes[i], GetBlendWeight(i));
        if (Bones.Length == 0 || !source.Has(source.Skin))
            return;
        var worldToLocal = Owner.Transform.WorldToLocal;
        Array.Fill(BoneMatrices, Matrix4x4.Identity);
        for (var i = 0; i < Math.Min(Bones.Length, Math.Min(source.BindPoses.Count, BoneMatrices.Length)); i++)
        {
            if (Bones[i].Exists())
                BoneMatrices[i] = source.BindPoses[i] * Bones[i].LocalToWorld * worldToLocal;
        }
        Skinning.Bend(posed, source.Skin, BoneMatrices);
    }

    private Reach ReachOf(Mesh mesh)
    {
        if (_reach?.Fits(mesh) == true || (Reaches.TryGetValue(mesh, out _reach) && _reach.Fits(mesh)))
            return _reach;
        _reach = new Reach(mesh);
        Reaches.AddOrUpdate(mesh, _reach);
        return _reach;
    }

    /// <summary>How far a mesh's vertices lie from their bones, measured once for all who show it.</summary>
    private sealed class Reach(Mesh measured)
    {
        private readonly (Mesh, int, int) _stamp = Stamp(measured);

        public Bounds?[] OfBones { get; } = measured.Has(measured.Skin) ? Skinning.MeasureBones(measured) : [];

        public float OfShapes { get; } = Skinning.MeasureBlendShapes(measured);

        public bool Fits(Mesh mesh) => _stamp == Stamp(mesh);

        private static (Mesh, int, int) Stamp(Mesh mesh) => (mesh, mesh.Version, mesh.BlendShapes.Count);
    }
}
