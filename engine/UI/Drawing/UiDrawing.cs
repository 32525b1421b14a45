namespace Vantorel.Engine;

/// <summary>
/// Hands the canvases to the renderer: those on the screen as an overlay, the others as transparent things in the world.
/// </summary>
internal sealed class UiDrawing : IOverlay
{
    /// <summary>An element put at a projected world point has that point's distance as z, which must not clip it.</summary>
    private static readonly Matrix4x4 Flatten = Matrix4x4.CreateScale(1, 1, 0);

    private static UiDrawing _current = new();

    private readonly Painter _painter = new();
    private readonly List<UiCanvas> _layers = [];
    private readonly List<WorldLayer> _worldLayers = [];
    private readonly CanvasMesh _debugMesh = new();

    static UiDrawing() => Shutdown.Register(() =>
    {
        _current.LeaveWorld();
        _current._debugMesh.Release();
        _current = new UiDrawing();
    });

    public int OverlayOrder => 0;

    /// <summary>Call just before the frame is drawn. A frame that nobody sees costs nothing.</summary>
    public static void PrepareFrame()
    {
        if (Drawing.IsFrameDrawn)
            _current.Prepare();
    }

    public void Submit(OverlayList list)
    {
        foreach (var layer in _layers)
        {
            if (layer.IsOnScreen)
                layer.Mesh.Submit(list, layer.Owner.Transform.LocalToWorld * Flatten);
        }
        if (DebugOverlay.Shown.Count == 0)
            return;
        DebugOverlay.Paint(_painter);
        _debugMesh.Fill(_painter);
        _debugMesh.Submit(list, Matrix4x4.Identity);
    }

    private void Prepare()
    {
        Drawing.AddOverlay(this);
        LeaveWorld();
        _layers.Clear();
        CanvasLayers.BackToFront(_layers);
        var inWorld = 0;
        foreach (var layer in _layers)
        {
            layer.Mesh.Refresh(layer, _painter);
            if (layer.IsOnScreen)
                continue;
            if (inWorld == _worldLayers.Count)
                _worldLayers.Add(new WorldLayer());
            _worldLayers[inWorld++].StandInFor(layer);
        }
    }

    private void LeaveWorld()
    {
        foreach (var layer in _worldLayers)
            Renderer.Live.Remove(layer);
    }

    /// <summary>
    /// Stands in for a canvas among the renderers, without being a component that a search of its object would find.
    /// </summary>
    private sealed class WorldLayer : Renderer
    {
        private UiCanvas _canvas = null!;

        public override Bounds Bounds => _canvas.Mesh.Bounds.Transformed(Owner.Transform.LocalToWorld);

        public void StandInFor(UiCanvas canvas)
        {
            (_canvas, Owner, SortingOrder) = (canvas, canvas.Owner, canvas.SortOrder);
            CastsShadows = ReceivesShadows = false;
            Live.Add(this);
        }

        protected override void Submit(DrawList list) => _canvas.Mesh.Submit(list, Owner.Transform.LocalToWorld);
    }
}
