/*
 * Draws text, shapes and sprites on a screen canvas and checks the pixels of the window. Positions
 * are in a screen of 1080 by 1920, which the window shows at a sixth of its size.
 */
namespace Vantorel.Tests;

public sealed class InterfaceTests : Studio
{
    [Fact]
    public void AHugeLetterHasASharpEdgeAndAnOutlineInItsOwnColour()
    {
        Scene.Add(ScreenCanvas("Title").With(Label("I", 1500, Color.Red).Outlined(Color.Blue, width: 120)));
        Game.Step();
        var shot = Window.Graphics.TakeScreenshot();
        // One row through the middle crosses the stem of the letter: outline, fill, outline. The
        // 120 wide outline gives 20 window pixels on each side.
        var row = Enumerable.Range(0, shot.Width).Select(x => (Color)shot[x, shot.Height / 2]).ToList();
        int CountOf(Color color) => row.Count(pixel => pixel.IsNear(color, 0.05f));

        // Six screen pixels make one of this window, and each of the four edges may blend one.
        Assert.InRange(CountOf(Color.Blue), 2 * 120 / 6 - 4, 2 * 120 / 6);
        Assert.InRange(CountOf(Color.Red), 30, 45);
        Assert.InRange(row.Count - CountOf(Color.Red) - CountOf(Color.Blue) - CountOf(Color.Black), 0, 4);
    }

    [Fact]
    public void RoundShapesAndSpritesLieInOrderWhateverTheirDepth()
    {
        // Pixel rows start at the bottom, so the lower half is green and the upper half lets the
        // ring show through.
        var halves = Sprite.FromPixels(1, 4, [Color.Green, Color.Green, Color.Clear, Color.Clear]);
        Scene.Add(ScreenCanvas("Hud").With(
            Circle(Color.Red, 1080, rimWidth: 200).At(0, 0, -500),
            Element("Picture", 200, 1080).At(0, 0, 500).With(new UiImage { Sprite = halves })));

        // Both points lie on the rim, about 442 from the centre, where it spans 340 to 540. The
        // next two lie in the hole and outside the circle.
        AssertColor(Color.Green, ColorOnScreen(0.5f, 0.27f));
        AssertColor(Color.Red, ColorOnScreen(0.5f, 0.73f));
        AssertColor(Color.Black, ColorOnScreen(0.35f, 0.5f));
        AssertColor(Color.Black, ColorOnScreen(0.05f, 0.75f));
    }
}
