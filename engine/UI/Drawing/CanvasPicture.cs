namespace Vantorel.Engine;

/// <summary>
/// What one layer shows. Each frame it lists the graphics with their placements and compares that with the last list, which
/// catches every kind of change without anything having to report it; only a list that differs is painted.
/// </summary>
internal sealed class CanvasPicture
{
    private readonly List<Shown> _shown = [];
    private int _compared;
    private bool _hasChanged;

    /// <summary>Brings the list up to date. True when it differs from the last one.</summary>
    public bool Survey(UiCanvas layer)
    {
        (_compared, _hasChanged) = (0, false);
        var root = layer.Owner.Transform;
        Visit(root, Placement.Plain.Faded(UiGroup.Around(root.Parent).Alpha));
        _hasChanged |= _compared < _shown.Count;
        _shown.RemoveRange(_compared, _shown.Count - _compared);
        return _hasChanged;
    }

    public void Paint(Painter painter)
    {
        painter.Clear();
        foreach (var shown in _shown)
        {
            painter.Placement = shown.Placement;
            PaintEffects<UiShadow>(shown, painter);
            PaintEffects<UiOutline>(shown, painter);
            shown.Graphic.Paint(painter, null);
        }
    }

    private static void PaintEffects<T>(Shown shown, Painter painter) where T : UiEffect
    {
        // An effect shows through a graphic that is fading, and would muddy it if it did not fade faster.
        var alpha = shown.Graphic.Alpha * shown.Graphic.Alpha * shown.Placement.Tint.A;
        var components = shown.Graphic.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T { Enabled: true, Ink: var ink })
                shown.Graphic.Paint(painter, ink with { Color = ink.Color.WithAlpha(ink.Color.A * alpha) });
        }
    }

    private void Visit(Transform element, Placement placement)
    {
        var area = UiRect.AreaOf(element);
        UiGraphic? graphic = null;
        var components = element.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { Enabled: false }:
                    break;
                case UiGraphic found:
                    graphic ??= found;
                    break;
                case UiGroup group:
                    placement = placement.Faded(group.Alpha);
                    break;
                case UiControl control:
                    placement = placement.WithLookOf(control, area);
                    break;
                case UiClip:
                    placement = placement.ClippedTo(area);
                    break;
            }
        }
        if (placement.Tint.A <= 0)
            return;
        if (graphic is { Alpha: > 0 })
            Note(new Shown(graphic, graphic.Revision, area, placement));
        foreach (var child in element.ChildList)
        {
            if (!CanvasLayers.IsLeftOut(child))
                Visit(child, placement.Below(child));
        }
    }

    private void Note(Shown shown)
    {
        var index = _compared++;
        if (index < _shown.Count && _shown[index] == shown)
            return;
        _hasChanged = true;
        if (index < _shown.Count)
            _shown[index] = shown;
        else
            _shown.Add(shown);
    }

    private readonly record struct Shown(UiGraphic Graphic, int Revision, Rect Area, Placement Placement);
}
