/*
 * Checks colour parsing, conversion between RGB and HSV, and gradients. The expected values are
 * worked out by hand, except for the HSV round trip, which uses 200 seeded random colours and
 * compares each with itself after conversion.
 */
namespace Vantorel.Tests;

public class ColorTests
{
    /// <summary>
    /// Short forms double each digit, so f804 becomes FF880044, and a missing alpha reads as FF.
    /// Five digits, a space or empty text are refused.
    /// </summary>
    [Theory]
    [InlineData("#ff8800", "FF8800FF")]
    [InlineData("f80", "FF8800FF")]
    [InlineData("#f804", "FF880044")]
    [InlineData("01234567", "01234567")]
    [InlineData("#12345", null)]
    [InlineData("#12 456", null)]
    [InlineData("", null)]
    public void Hex_text_is_read_or_refused(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParseHex(text, out var color) ? color.ToHex(withAlpha: true) : null);

    [Fact]
    public void Hsv_goes_there_and_back()
    {
        Assert.True(Color.FromHsv(1f / 3, 1, 1).IsNear(Color.Green));
        var scatter = new Scatter(3);
        for (var i = 0; i < 200; i++)
        {
            var color = new Color(scatter.Value, scatter.Value, scatter.Value);
            var (hue, saturation, value) = color.ToHsv();
            Near.Equal(color.Rgb, Color.FromHsv(hue, saturation, value).Rgb);
        }
    }

    [Fact]
    public void A_gradient_blends_or_steps_through_colour_and_alpha_separately()
    {
        var gradient = new Gradient(Color.Red, Color.Green, Color.Blue) { AlphaKeys = [(1, 0), (0, 1)] };
        // A quarter of the way lies midway between red at 0 and green at 0.5, while alpha has
        // fallen from 1 to 0.75.
        Assert.Equal(new Color(0.5f, 0.5f, 0, 0.75f), gradient.Evaluate(0.25f));
        Assert.Equal(Color.Red, gradient.Evaluate(-1));
        Assert.Equal(Color.Blue.WithAlpha(0), gradient.Evaluate(2));
        gradient.IsStepped = true;
        // A stepped gradient takes the key ahead: green at 0.5, and alpha 0 at the far end.
        Assert.Equal(Color.Green.WithAlpha(0), gradient.Evaluate(0.25f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.5f));
    }
}
