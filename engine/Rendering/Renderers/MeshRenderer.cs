namespace Vantorel.Engine;

/// <summary>Holds a mesh and shows it at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    [Transient] private Mesh? _ownMesh;

    /// <summary>Shared: a change to it shows wherever it is used.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, replaced by a private copy on first use; an empty one if there was none.</summary>
    public Mesh OwnMesh =>
        _ownMesh.Exists() && Mesh == _ownMesh ? _ownMesh : Mesh = _ownMesh = Mesh.OrNull()?.Copy() ?? new Mesh();

    /// <summary>Multiplied into the materials' colours. Renderers that differ only in this are still drawn in one call.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.Transform.LocalToWorld);

    protected override void Submit(DrawList list)
    {
        if (Mesh is not null)
            SubmitMesh(list, Mesh, Owner.Transform.LocalToWorld, Tint);
    }
}
