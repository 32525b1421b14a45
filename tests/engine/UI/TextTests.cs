/*
 * Checks how a text is split into characters, broken into lines and placed in its box. No game is
 * running: Set builds a text of size 100 in a box 1000 high around the origin, and reading a
 * result or changing a property is enough to have it laid out. At that size a line is 120 high,
 * from which the expected heights follow.
 */
namespace Vantorel.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A line break counts as a character and an emoji as one, though it takes two chars. A tag
    /// with a bad value, an unknown name or no opening counterpart counts in full, so
    /// "&lt;/color&gt;&lt;/sup&gt;" gives 8 + 6 = 14.
    /// </summary>
    [Theory]
    [InlineData("4<sup>th</sup>", 3)]
    [InlineData("<size=-10><color=#808080>Al</color></size>\n<color=#FF0000FF>Hi</color>", 5)]
    [InlineData("a<b", 3)]
    [InlineData("<<sup>1", 2)]
    [InlineData("<size=>", 7)]
    [InlineData("<size=NaN>", 10)]
    [InlineData("<color=#12>", 11)]
    [InlineData("</color></sup>", 14)]
    [InlineData("<wobble>", 8)]
    [InlineData("a😀", 2)]
    public void TagsVanishAndMalformedOnesShowAsText(string text, int characters) =>
        Assert.Equal(characters, Set(text).CharacterCount);

    [Fact]
    public void TagsChangeTheSizeAndHeightOfWhatTheyEnclose()
    {
        var glyphs = Set("H<size=+100>H</size><sup>H</sup>H").Glyphs.ToArray();
        var heights = glyphs.Select(glyph => glyph.TopLeft.Y - glyph.BottomLeft.Y).ToArray();

        // "+100" adds to the size of 100 and so doubles it. The last letter shows that closing a
        // tag restores the earlier size.
        Assert.Equal(2 * heights[0], heights[1], 0.01f);
        Assert.True(heights[2] < 0.7f * heights[0] && glyphs[2].BottomLeft.Y > glyphs[0].Center.Y - 10);
        Assert.Equal(heights[0], heights[3], 0.01f);
    }

    /// <summary>
    /// An empty line takes up height, a word wider than the box is broken inside, and Chinese text
    /// breaks without blanks.
    /// </summary>
    [Theory]
    [InlineData("one two three", 2)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("Wwwwwwwwwwww", 3)]
    [InlineData("Привет, мир", 2)]
    [InlineData("你好你好你好你好", 2)]
    public void LinesBreakWithinTheBox(string text, int lines)
    {
        var label = Set(text, width: 450);

        Assert.Equal(lines * 120, label.TextSize.Y, 0.01f);
        Assert.InRange(label.TextSize.X, 1, 450);
    }

    [Fact]
    public void AFittedTextShrinksNoFurtherThanItMustAndBreaksNoWord()
    {
        var label = Set("Congratulations", width: 400);
        label.ShrinksToFit = true;

        // The lower limit catches shrinking too far. A height below one full-size line shows that
        // the word was made smaller instead of being broken.
        Assert.InRange(label.TextSize.X, 390, 400.1f);
        Assert.True(label.TextSize.Y < 120);
    }

    /// <summary>
    /// A line of 120 at the top of the box has its centre at 500 - 60 = 440. Were the two trailing
    /// blanks counted, the H would sit left of 0 and of 463.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Center, 0, 0)]
    [InlineData(Alignment.TopLeft, -463, 440)]
    [InlineData(Alignment.BottomRight, 463, -440)]
    public void AlignmentPlacesTheInkWhateverBlanksFollowIt(Alignment alignment, float x, float y)
    {
        var label = Set("H  ");
        label.Alignment = alignment;

        Near.Equal(new Vector2(x, y), label.Glyphs[0].Center, 2);
    }

    [Fact]
    public void ACharacterThatNoFontHasShowsAsABoxAndABlankShowsNothing() =>
        Assert.Equal([true, false, true], Set("a \U0010FFFD").Glyphs.ToArray().Select(glyph => glyph.IsVisible));

    [Fact]
    public void MovedGlyphsStayMovedButEachEditStartsAfresh()
    {
        var label = Set("Wave");
        var rest = label.Glyphs[1].TopLeft;

        // Each EditGlyphs call hands out the glyphs as laid out, so two moves by one leave the
        // glyph one away from its rest and not two.
        label.EditGlyphs()[1].TopLeft += Vector2.One;
        label.EditGlyphs()[1].TopLeft += Vector2.One;

        Near.Equal(rest + Vector2.One, label.Glyphs[1].TopLeft);
    }

    private static MeshText Set(string text, float width = 1000) =>
        Element("Text", width, 1000).With(new MeshText { Text = text, FontSize = 100 }).Require<MeshText>();
}
