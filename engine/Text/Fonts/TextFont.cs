using System.Globalization;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// One weight of the built-in font, which covers Latin and Cyrillic. Other scripts come from the system's fonts, and a character
/// that no font has shows as a box. Nothing is loaded until a text is measured or drawn.
/// </summary>
public sealed class TextFont : Asset
{
    /// <summary>From the top of a line to its baseline, in ems. With the line height it centres capitals in the line.</summary>
    internal const float Ascent = 0.964f;

    internal const float LineHeight = 1.2f;

    private static readonly List<SKFont> SystemFonts = [];

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private SKFont? _font;

    private TextFont(string weight) => Name = weight;

    public static TextFont Regular { get; } = new("Regular");

    public static TextFont Medium { get; } = new("Medium");

    public static TextFont Bold { get; } = new("Bold");

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Find(codePoint);
        return glyph;
    }

    private Glyph Find(int codePoint)
    {
        if (CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Glyph.Nothing;
        _font ??= AtFieldSize(FontPackage.Load(Name));
        var font = _font.ContainsGlyph(codePoint) ? _font : SystemFontFor(codePoint);
        return font is null ? Glyph.Box : Glyph.From(font, font.GetGlyph(codePoint));
    }

    private static SKFont? SystemFontFor(int codePoint)
    {
        foreach (var font in SystemFonts)
        {
            if (font.ContainsGlyph(codePoint))
                return font;
        }
        if (SKFontManager.Default.MatchCharacter(codePoint) is not { } typeface)
            return null;
        var found = AtFieldSize(typeface);
        SystemFonts.Add(found);
        return found.ContainsGlyph(codePoint) ? found : null;
    }

    private static SKFont AtFieldSize(SKTypeface typeface) =>
        new(typeface, DistanceField.TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
