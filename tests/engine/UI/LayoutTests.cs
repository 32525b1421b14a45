/*
 * Checks where layout places elements, in pixels of a 1080 by 1920 screen counted from the bottom
 * left. The anchor tests read positions straight after a change, without stepping the game, so
 * those results must be up to date on every read. Stacks are arranged during a frame and are
 * therefore read after one step.
 */
namespace Vantorel.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ElementsFollowTheirAnchorsInScreenPixelsAlsoAfterBeingMovedByPosition()
    {
        // Half the screen as design size makes each unit two pixels, so the offset (-10, -20) from
        // the top right corner gives (1060, 1880).
        Scene.Add(ScreenCanvas("Hud").With(
            new UiScaler { DesignSize = new(540, 960) },
            Element("Frame", 200, 100).Pinned(Alignment.TopRight, -10, -20).Holding(out UiRect frame).With(
                Area("Inside").Filling(10, 0, 30, 0).Holding(out UiRect inside),
                Element("Badge").Pinned(Alignment.Left).Holding(out UiRect badge))));
        Near.Equal(new Vector3(1060, 1880, 0), frame.Position);
        Near.Equal(new Vector3(660, 1780, 0), badge.Position);

        // Twenty pixels become an anchored offset of 10 units. Widening the frame to 300 units
        // then moves its left edge to 1060 - 600 = 460, and the badge keeps its 20 pixels from
        // there.
        badge.Position += new Vector3(20, 0, 0);
        frame.Size = new Vector2(300, 100);

        Near.Equal(new Vector2(10, 0), badge.AnchoredPosition);
        Near.Equal(new Vector3(480, 1780, 0), badge.Position);
        Near.Equal(new Vector2(260, 100), inside.Size);
    }

    [Fact]
    public void ACopyKeepsItsAnchoredPlaceUnlessItIsGivenAPosition()
    {
        var root = Scene.Add(ScreenCanvas("Hud").With(Element("Small").Holding(out UiRect small))).Transform;
        var template = Element("Coin").Pinned(Alignment.BottomLeft, 5, 5);

        var anchored = Scene.Copy(template, root);
        Near.Equal(new Vector3(5, 5, 0), anchored.Transform.Position);
        // The small element spans 100 pixels around (540, 960), so its lower left corner is (490,
        // 910) and the same offset of 5 applies from there.
        Near.Equal(new Vector3(495, 915, 0), Scene.Copy(anchored, small).Transform.Position);
        var place = new Vector3(300, 400, 0);
        Near.Equal(place, Scene.Copy(template, place, Quaternion.Identity, root).Transform.Position);

        // Unlike copying under a parent, assigning one keeps the element where it stands on the
        // screen.
        anchored.Transform.Parent = small;
        Near.Equal(new Vector3(5, 5, 0), anchored.Transform.Position);
    }

    [Fact]
    public void ACanvasGetsItsOwnSizeBackWhenItGoesUnderAnother()
    {
        var word = Scene.Add(Element("Word", 300, 80).With(new UiCanvas())).Require<UiRect>();
        // A canvas without another above it takes the size of the screen; its own 300 by 80 must
        // survive that to return below.
        Near.Equal(GameScreen.Size, word.Size);

        word.Parent = Scene.Add(ScreenCanvas("Hud")).Transform;

        Near.Equal(new Vector2(300, 80), word.Size);
    }

    [Fact]
    public void NestedStacksCloseUpAndGrowWithTheirContentsInOneFrame()
    {
        var text = Label("one two", 50).Holding(out MeshText words);
        // Width comes from the column, 340 less 20 of padding on each side, and height from the
        // number of lines at 60 each.
        words.Fit = UiFit.Height;
        Scene.Add(ScreenCanvas("Page").With(Column(spacing: 10, padding: 20).Sized(340, 0).StretchingChildren()
            .Pinned(Alignment.Top).Holding(out UiRect column).With(
                Element("Hidden later").As(out var first),
                Column().StretchingChildren().With(text),
                Row(spacing: 10).With(Element("A", 40, 80), Element("B", 60, 20).Holding(out UiRect last)))));
        _game.Step();
        Assert.Equal(40 + 100 + 10 + 60 + 10 + 80, column.Size.Y, 0.01f);

        first.SetActive(false);
        words.Text = "one two three four";
        _game.Step();

        // The hidden element gives up its height and its spacing, and the longer text wraps to two
        // lines. The text sits two stacks deep, so the new height has to travel up through both in
        // a single step.
        Assert.Equal(40 + 120 + 10 + 80, column.Size.Y, 0.01f);
        Near.Equal(new Vector3(565, 1920 - 20 - 120 - 10 - 40, 0), last.Position, 0.01f);
    }
}
