/*
 * Turns a string into styled characters in one pass from left to right. Read takes either a whole
 * tag or one character at a time: TryApply records a tag in the stacks and the counter, and Style
 * reads them for each character that follows. That state is static and is cleared at the start of
 * each Read, so two reads must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Vantorel.Engine;

/// <summary>
/// Reads the tags in a text: <c>size=40</c>, <c>size=-10</c> and <c>size=+10</c> (against the text's own size),
/// <c>color=#RRGGBB</c> with or without alpha, and <c>sup</c>, each ended by its closing tag. Anything else in angle brackets,
/// a closing tag that closes nothing included, is plain text.
/// </summary>
internal static class Markup
{
    private const float SuperscriptSize = 0.55f;
    private const float SuperscriptRise = 0.33f;

    private static readonly Stack<float> Sizes = [];
    private static readonly Stack<Color> Colors = [];
    private static int _openSuperscripts;

    public static void Read(ReadOnlySpan<char> text, TextFont font, float size, bool readsTags, List<StyledCharacter> into)
    {
        into.Clear();
        Sizes.Clear();
        Colors.Clear();
        _openSuperscripts = 0;
        while (!text.IsEmpty)
        {
            // When the tag is refused, only its opening bracket is taken as text and reading goes
            // on right behind it, so a valid tag further on still counts.
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], size))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A surrogate pair counts as one character. A lone surrogate becomes U+FFFD with
            // length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            // As a space, a tab allows a line break after it and may hang over the line's end.
            into.Add(Style(character.Value == '\t' ? ' ' : character.Value, font, size));
            text = text[length..];
        }
    }

    private static StyledCharacter Style(int codePoint, TextFont font, float baseSize)
    {
        var size = Sizes.Count > 0 ? Sizes.Peek() : baseSize;
        Color? color = Colors.Count > 0 ? Colors.Peek() : null;
        // Superscripts inside one another shrink no further. At size 40 the character gets size 22
        // and rise 13.2.
        return _openSuperscripts > 0
            ? new(codePoint, font.GlyphOf(codePoint), size * SuperscriptSize, size * SuperscriptRise, color)
            : new(codePoint, font.GlyphOf(codePoint), size, 0, color);
    }

    /// <summary>
    /// Returns false, with nothing changed, for what must show as text. Each kind of tag closes on
    /// its own, so different kinds may overlap.
    /// </summary>
    private static bool TryApply(ReadOnlySpan<char> tag, float baseSize)
    {
        switch (tag)
        {
            case "sup":
                _openSuperscripts++;
                return true;
            case "/sup" when _openSuperscripts > 0:
                _openSuperscripts--;
                return true;
            case "/size":
                return Sizes.TryPop(out _);
            case "/color":
                return Colors.TryPop(out _);
        }
        if (tag.StartsWith("size="))
            return TryOpenSize(tag["size=".Length..], baseSize);
        if (!tag.StartsWith("color=") || !Color.TryParseHex(tag["color=".Length..], out var color))
            return false;
        Colors.Push(color);
        return true;
    }

    private static bool TryOpenSize(ReadOnlySpan<char> value, float baseSize)
    {
        const NumberStyles plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        // The styles refuse blanks and exponents, but words such as NaN still parse, hence the
        // check for finite values.
        if (!float.TryParse(value, plain, CultureInfo.InvariantCulture, out var size) || !float.IsFinite(size))
            return false;
        // A sign counts from the text's own size, not from the enclosing tag: with 48, -10 gives
        // 38 and -60 gives 0.
        Sizes.Push(MathF.Max(0, value[0] is '+' or '-' ? baseSize + size : size));
        return true;
    }
}
