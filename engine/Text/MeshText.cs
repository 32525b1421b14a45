namespace Vantorel.Engine;

/// <summary>
/// A text whose glyphs can be revealed one by one and moved. With no canvas above it, it makes its object a world canvas, and so
/// stands in the world, readable from its back (-z) like anything that faces the same way as the camera.
/// </summary>
public sealed class MeshText : TextGraphic
{
    /// <summary>How many characters show, tags not counted. The rest keep their places.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>
    /// A look that several texts can share. Its "OutlineWidth", in ems, and "OutlineColor" give the text an outline.
    /// </summary>
    public Material? FontMaterial { get; set => Change(ref field, value); }

    /// <summary>How many characters the text has, tags not counted.</summary>
    public int CharacterCount => Layout.Quads.Length;

    /// <summary>One quad for each character, as they are drawn.</summary>
    public ReadOnlySpan<GlyphQuad> Glyphs => Layout.Quads;

    /// <summary>
    /// Lays the text out afresh and returns its quads for moving. What is written to them holds until the text changes.
    /// </summary>
    public Span<GlyphQuad> EditGlyphs()
    {
        ForgetLayout();
        MarkChanged();
        return Layout.Quads;
    }

    internal override void Paint(Painter painter, Ink? effect)
    {
        var shown = Glyphs[..Math.Clamp(VisibleCharacters, 0, CharacterCount)];
        if (effect is null && FontMaterial.Exists() && FontMaterial.GetFloat("OutlineWidth") is > 0 and var width)
        {
            var color = FontMaterial.GetColor("OutlineColor");
            painter.Glyphs(shown, Color, new Ink(color.WithAlpha(color.A * Alpha), Spread: width * FontSize * Layout.Scale));
        }
        painter.Glyphs(shown, Color, effect);
    }

    protected override void WhenLoaded()
    {
        if (Owner.GetInParents<UiCanvas>() is null)
            Owner.Add(new UiCanvas { Mode = CanvasMode.World });
    }
}
