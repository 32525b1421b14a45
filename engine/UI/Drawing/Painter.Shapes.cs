namespace Vantorel.Engine;

internal sealed partial class Painter
{
    /// <summary>Room around a glyph's ink, in ems, for the smoothing of its edge when it is drawn small.</summary>
    private const float GlyphFringe = 0.08f;

    /// <summary>The most that a glyph can be grown, in ems, before the edge of its field shows.</summary>
    private const float MostGlyphSpread = DistanceField.MarginInEms - 0.02f;

    private const int PictureOutlineCopies = 8;

    /// <summary>
    /// A box as nine cells whose UVs say how far a point lies beyond the centre of the nearest corner's circle, in radii. The
    /// shader finds the edge from that, so it is exact at any size.
    /// </summary>
    public void Box(Rect area, float cornerRadius, float rimWidth, Ink ink)
    {
        var growth = ink.Spread + ink.Softness / 2;
        area = new Rect(area.Min + ink.Offset, area.Size).Expanded(growth);
        var radius = MathF.Max(cornerRadius + growth, MathF.Max(ink.Softness, rimWidth));
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        if (radius <= 0)
        {
            Grid([area.Min, area.Max], [Vector2.Zero, Vector2.Zero], ink.Color, new((float)Brush.Box, 0, 0), null);
            return;
        }
        var inner = area.Expanded(-radius);
        var brush = new Vector3((float)Brush.Box, rimWidth > 0 ? (rimWidth + 2 * growth) / radius : 0, ink.Softness / radius);
        ReadOnlySpan<Vector2> radii = [-Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.One];
        Grid([area.Min, inner.Min, inner.Max, area.Max], radii, ink.Color, brush, null);
    }

    /// <param name="border">The texels at the left, bottom, right and top that do not stretch. Each is one unit.</param>
    public void Picture(Rect area, Texture texture, Rect texels, Vector4 border, Color color, Ink? effect)
    {
        if (effect is not { } ink)
        {
            Sliced(area, texture, texels, border, color, Brush.Picture);
            return;
        }
        var copies = ink.Spread > 0 ? PictureOutlineCopies : 1;
        for (var i = 0; i < copies; i++)
        {
            var shift = ink.Offset + Vector2.Up.Rotated(360f * i / copies) * ink.Spread;
            Sliced(new Rect(area.Min + shift, area.Size), texture, texels, border, ink.Color, Brush.Silhouette);
        }
    }

    public void Glyphs(ReadOnlySpan<GlyphQuad> quads, Color color, Ink? effect)
    {
        foreach (ref readonly var quad in quads)
        {
            if (!quad.IsVisible)
                continue;
            var tagged = quad.Character.Color;
            var ink = effect ?? new Ink(tagged?.WithAlpha(color.A) ?? color);
            Glyph(quad, ink with { Color = ink.Color.WithAlpha(ink.Color.A * (tagged?.A ?? 1)) });
        }
    }

    private void Sliced(Rect area, Texture texture, Rect texels, Vector4 border, Color color, Brush brush)
    {
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-6f));
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var size = new Vector2(texture.Width, texture.Height);
        Grid(
            [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max],
            [texels.Min / size, (texels.Min + low) / size, (texels.Max - high) / size, texels.Max / size],
            color, new((float)brush, 0, 0), texture);
    }

    private void Glyph(in GlyphQuad quad, Ink ink)
    {
        var (glyph, em) = (quad.Character.Glyph, quad.Character.Size);
        if (GlyphAtlas.CornerOf(glyph) is not { } atlasCorner)
            return;
        var softness = MathF.Min(ink.Softness / em, MostGlyphSpread);
        var spread = MathF.Min(ink.Spread / em, MostGlyphSpread - softness / 2);
        var reach = new Vector2(MathF.Min(spread + softness / 2 + GlyphFringe, MostGlyphSpread + 0.01f));

        // The quad's corners are those of the ink, wherever they have been moved; what is painted reaches beyond them.
        var inkSize = glyph.InkMax - glyph.InkMin;
        var (low, high) = (-reach / inkSize, Vector2.One + reach / inkSize);
        var texels = new Rect(atlasCorner + new Vector2(DistanceField.Margin), inkSize * DistanceField.TexelsPerEm);
        Span<PaintedCorner> corners = stackalloc PaintedCorner[4];
        ReadOnlySpan<Vector2> shares = [low, new(low.X, high.Y), high, new(high.X, low.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            var bottom = Vector2.Lerp(quad.BottomLeft, quad.BottomRight, shares[i].X);
            var top = Vector2.Lerp(quad.TopLeft, quad.TopRight, shares[i].X);
            corners[i] = new(Vector2.Lerp(bottom, top, shares[i].Y) + ink.Offset, texels.PointAt(shares[i]));
        }
        const float fieldPerEm = 0.5f / DistanceField.MarginInEms;
        Quad(corners, ink.Color, new((float)Brush.Glyph, spread * fieldPerEm, softness * fieldPerEm), null);
    }
}
