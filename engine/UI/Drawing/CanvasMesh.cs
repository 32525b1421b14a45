/*
 * Copies the painter's lists into a mesh and queues one draw per batch, over the screen or in the
 * world. Refresh surveys, paints and fills for a canvas, while the debug overlay paints by itself
 * and calls Fill directly. Submit reads what the last Fill left, so an unchanged layer is drawn
 * again without painting.
 */
namespace Vantorel.Engine;

/// <summary>
/// A layer's triangles as the renderer takes them: one mesh in the layer's own space, with a sub-mesh for each call.
/// </summary>
internal sealed class CanvasMesh
{
    private readonly CanvasPicture _picture = new();
    /// <summary>
    /// Entry i is the texture of sub-mesh i, null if that batch holds no picture.
    /// </summary>
    private readonly List<Texture?> _pictures = [];
    private readonly Mesh _mesh = new() { Name = "Canvas" };

    public Bounds Bounds => _mesh.Bounds;

    private static Material Material => field ??= MakeMaterial();

    /// <summary>Repaints the layer, but only if anything on it has changed.</summary>
    public void Refresh(UiCanvas layer, Painter painter)
    {
        if (!_picture.Survey(layer))
            return;
        // Layers share the painter and each paint clears it, so Fill must copy its lists before
        // another layer paints.
        _picture.Paint(painter);
        Fill(painter);
    }

    public void Fill(Painter painter)
    {
        _mesh.Positions.Set(painter.Positions);
        _mesh.Uvs.Set(painter.Uvs);
        _mesh.Colors.Set(painter.Colors);
        // The normals carry each vertex's brush numbers to the shader, not directions.
        _mesh.Normals.Set(painter.Brushes);
        _mesh.SubMeshCount = painter.Batches.Count;
        _pictures.Clear();
        for (var i = 0; i < painter.Batches.Count; i++)
        {
            _mesh.SubMesh(i).Set(painter.IndicesOf(i));
            _pictures.Add(painter.Batches[i].Picture);
        }
    }

    public void Submit(OverlayList list, in Matrix4x4 pose)
    {
        for (var i = 0; i < _pictures.Count; i++)
            list.Add(_mesh, Material, pose, i, texture: _pictures[i]);
    }

    public void Submit(DrawList list, in Matrix4x4 pose)
    {
        for (var i = 0; i < _pictures.Count; i++)
            list.Add(_mesh, Material, pose, i, texture: _pictures[i]);
    }

    public void Release() => Scene.DestroyNow(_mesh);

    private static Material MakeMaterial()
    {
        var material = new Material(Shader.Named("Interface")) { Name = "Interface" };
        material.SetTexture("_Glyphs", GlyphAtlas.Texture);
        return material;
    }
}
