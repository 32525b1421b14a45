namespace Vantorel.Engine;

/// <summary>
/// The one texture that holds the fields of all fonts' glyphs, in rows. A glyph enters when it is first drawn, so a game that
/// draws nothing pays nothing, and the texture doubles in height when it is full.
/// </summary>
internal static class GlyphAtlas
{
    private const int Width = 2048;
    private const int FirstHeight = 256;

    /// <summary>Room for about 2,000 Chinese characters. Beyond that, new glyphs are left out.</summary>
    private const int MostHeight = 8192;

    private static int _nextX;
    private static int _rowBottom;
    private static int _rowTop;

    public static Texture Texture { get; } = new(Width, FirstHeight) { Name = "Glyphs", Wrap = TextureWrap.Clamp };

    /// <summary>The texel where the glyph's field begins. Null when there is no room left for it.</summary>
    public static Vector2? CornerOf(Glyph glyph) => glyph.AtlasCorner ??= Add(glyph);

    private static Vector2? Add(Glyph glyph)
    {
        var (width, height) = DistanceField.SizeOf(glyph);
        if (_nextX + width > Width)
            (_nextX, _rowBottom) = (0, _rowTop);
        if (_rowBottom + height > MostHeight)
            return null;
        _rowTop = Math.Max(_rowTop, _rowBottom + height);
        while (_rowTop > Texture.Height)
            Grow();

        var field = DistanceField.Of(glyph);
        var pixels = Texture.EditPixels();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[(_rowBottom + y) * Width + _nextX + x] = new PackedColor(field[y * width + x], 0, 0);
        }
        _nextX += width;
        return new Vector2(_nextX - width, _rowBottom);
    }

    private static void Grow()
    {
        var filled = Texture.Pixels;
        Texture.Resize(Width, Texture.Height * 2);
        filled.CopyTo(Texture.EditPixels());
    }
}
