/*
 * Read fills the characters, and Arrange can then run any number of times on them. Arrange picks a
 * scale, breaks the lines and places the quads. Characters and lines stay in unscaled units
 * throughout: a scale is tried by dividing the wrap width by it and multiplying the resulting
 * size. Each call of BreakLines overwrites the lines and the split flag, so the last one before
 * Place must use the final scale.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Sets a text in a box: breaks it into lines, shrinks it to fit, aligns it, and gives each character a quad.</summary>
[Transient]
internal sealed class TextLayout
{
    /// <summary>
    /// Eight halvings narrow the range from 0.1 to 1 down to about 0.0035.
    /// </summary>
    private const int FittingSteps = 8;
    private const float SmallestScale = 0.1f;

    /// <summary>Rounding must not wrap a text in a box that was measured from it.</summary>
    private const float Tolerance = 1.0001f;

    private readonly List<StyledCharacter> _characters = [];
    private readonly List<Line> _lines = [];
    private readonly List<GlyphQuad> _quads = [];
    /// <summary>
    /// Gives a line without ink its height.
    /// </summary>
    private float _baseSize;
    /// <summary>
    /// Set by EndOfLine during the latest BreakLines, and read by Fits.
    /// </summary>
    private bool _splitAWord;

    /// <summary>One for each character, tags left out.</summary>
    public Span<GlyphQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The share of its size that the text was left with, below 1 when it had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>
    /// Quads, Size and Scale still describe the previous text until Arrange is called.
    /// </summary>
    public void Read(string text, TextFont font, float size, bool readsTags)
    {
        _baseSize = size;
        Markup.Read(text, font, size, readsTags, _characters);
    }

    public void Arrange(Rect box, Alignment alignment, bool wraps, bool shrinksToFit)
    {
        // An infinite width leaves line breaks in the text as the only ends of lines, and stays
        // infinite when divided by a scale.
        var wrapWidth = wraps && box.Width > 0 ? box.Width : float.PositiveInfinity;
        Scale = shrinksToFit && box.Width > 0 && box.Height > 0 ? LargestScaleWithin(box.Size, wrapWidth) : 1;
        // The search leaves behind the lines of its last trial, which may have failed, so they are
        // broken again. In a box 300 wide, a scale of 0.5 breaks at 600 and halves the result.
        Size = BreakLines(wrapWidth / Scale) * Scale;
        Place(box, alignment.Share);
    }

    private float LargestScaleWithin(Vector2 room, float wrapWidth)
    {
        if (Fits(1, room, wrapWidth))
            return 1;
        // The smallest scale is not tested: it is returned when no trial fits, and the text may
        // then overflow the box.
        var (fitting, tooLarge) = (SmallestScale, 1f);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle, room, wrapWidth) ? (middle, tooLarge) : (fitting, middle);
        }
        return fitting;
    }

    private bool Fits(float scale, Vector2 room, float wrapWidth)
    {
        var size = BreakLines(wrapWidth / scale) * scale;
        // The width matters even with wrapping, as a single character wider than the box does not
        // count as a split word.
        return !_splitAWord && size.X <= room.X * Tolerance && size.Y <= room.Y * Tolerance;
    }

    private Vector2 BreakLines(float width)
    {
        _lines.Clear();
        _splitAWord = false;
        var size = Vector2.Zero;
        // EndOfLine returns more than start, so the loop ends. An empty text has no lines and zero
        // size, and a line break at the very end adds no further line.
        for (var start = 0; start < _characters.Count; start = _lines[^1].End)
        {
            var line = Measure(start, EndOfLine(start, width * Tolerance));
            _lines.Add(line);
            size = new(MathF.Max(size.X, line.Width), size.Y + line.Size * TextFont.LineHeight);
        }
        return size;
    }

    /// <summary>
    /// Returns the index after the line's last character. With width 10 and advances of 4, "ab cd"
    /// ends after the space, while "abcd" is split after "ab" and sets the flag.
    /// </summary>
    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < _characters.Count; i++)
        {
            var codePoint = _characters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            // Noted before the width is checked, so that the character that overflows can itself
            // begin the next line.
            if (i > start && MayBreakBetween(_characters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            used += _characters[i].Advance;
            // Spaces may hang over the end, and the first character is taken however wide it is,
            // since a line must not be empty.
            if (used <= width || codePoint == ' ' || i == start)
                continue;
            _splitAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }
        return _characters.Count;
    }

    /// <summary>Chinese has no spaces: a line may end at any ideograph, but punctuation stays with what it follows.</summary>
    private static bool MayBreakBetween(int before, int after) =>
        before == ' ' || IsIdeograph(after) || (IsIdeograph(before) && after < 0x2000 && char.IsLetterOrDigit((char)after));

    /// <summary>
    /// Starts just above the CJK punctuation, such as the full stop at 0x3002, which must not begin
    /// a line.
    /// </summary>
    private static bool IsIdeograph(int codePoint) => codePoint is (>= 0x3040 and <= 0x9FFF) or (>= 0x20000 and <= 0x3FFFF);

    private Line Measure(int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var character = _characters[i];
            pen += character.Advance;
            if (!character.Glyph.HasInk)
                continue;
            // Blanks move the pen but count only once ink follows them.
            width = pen;
            size = MathF.Max(size, character.Size);
        }
        return new(start, end, width, size > 0 ? size : _baseSize);
    }

    private void Place(Rect box, Vector2 share)
    {
        _quads.Clear();
        // With y up, a text 40 high in a box from 0 to 100 has its top at 40, 70 or 100 for
        // bottom, centre and top.
        var top = box.Min.Y + Size.Y + (box.Height - Size.Y) * share.Y;
        foreach (var line in _lines)
        {
            // Each line is aligned by its own width. One wider than the box spills over on the
            // side away from its alignment, or on both when centred.
            var left = box.Min.X + (box.Width - line.Width * Scale) * share.X;
            var pen = new Vector2(left, top - line.Size * Scale * TextFont.Ascent);
            for (var i = line.Start; i < line.End; i++)
            {
                // A scaled copy, so that the next Arrange starts from the sizes that were read.
                var character = _characters[i] with { Size = _characters[i].Size * Scale, Rise = _characters[i].Rise * Scale };
                // Blanks and line breaks get quads too, which keeps the quads' indices equal to
                // the characters'.
                _quads.Add(QuadAt(pen, character));
                pen.X += character.Advance;
            }
            top -= line.Size * Scale * TextFont.LineHeight;
        }
    }

    private static GlyphQuad QuadAt(Vector2 pen, StyledCharacter character)
    {
        // The rise lifts only the corners; Pen stays on the line's baseline.
        var origin = pen + new Vector2(0, character.Rise);
        var min = origin + character.Glyph.InkMin * character.Size;
        var max = origin + character.Glyph.InkMax * character.Size;
        return new()
        {
            BottomLeft = min,
            TopLeft = new(min.X, max.Y),
            TopRight = max,
            BottomRight = new(max.X, min.Y),
            Character = character,
            Pen = pen,
        };
    }

    /// <summary>The width leaves out trailing blanks; the size is that of the largest character.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Size);
}
