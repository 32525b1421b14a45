/*
 * Builds the scene in which the player chooses a game. Of makes a Tile for each game in list
 * order, and Page chunks the tiles into rows of four inside a scroll view. A click hands the
 * tile's game to the callback, and the one from Arcade notes it and quits, so the picker itself
 * keeps no choice.
 */
namespace Vantorel.Launcher;

/// <summary>A grid of the games' pictures and names. Twenty fill the screen; with more, it scrolls.</summary>
public static class Picker
{
    // Lengths are pixels of the screen.
    private const int Columns = 4;
    private const float HeadingHeight = 150;
    private const float TileWidth = 236;
    private const float TileHeight = 322;
    private const float NameHeight = 62;
    private const float Frame = 10;
    private const float CornerRadius = 30;
    private const float Gap = 24;

    /// <summary>
    /// The tile less a frame at both sides and at the top, and less the name's strip: 236 - 20 =
    /// 216 wide, 322 - 62 - 10 = 250 high.
    /// </summary>
    private static readonly Vector2 PictureSize = new(TileWidth - 2 * Frame, TileHeight - NameHeight - Frame);
    private static readonly Color Backdrop = Color.Hex("#27305c");
    private static readonly Color Ink = Color.Hex("#2b3350");

    /// <summary>Behind the initial of a game that has no picture.</summary>
    private static readonly Color[] PlainColors =
        [Color.Hex("#ff7a6b"), Color.Hex("#ffb938"), Color.Hex("#43c98b"), Color.Hex("#46a8f5"), Color.Hex("#a07bf2")];

    /// <summary>The picker's scene. Each tile is named by its game's id.</summary>
    public static SceneDefinition Of(IReadOnlyList<GameDefinition> games, Action<GameDefinition> pick) =>
        new(nameof(Picker), () => [Page([.. games.Select((game, index) => Tile(game, index, pick))])]);

    private static SceneObject Page(SceneObject[] tiles) => ScreenCanvas("Picker").With(
        Panel(Backdrop),
        Label(Arcade.Title, 84).Across(Alignment.Top, HeadingHeight, inset: Gap / 2),
        ScrollView(Column(Gap, padding: Gap / 2, Alignment.Top).With([.. tiles.Chunk(Columns).Select(TileRow)]))
            .Filling(0, 0, 0, HeadingHeight));

    /// <summary>
    /// Sized for four tiles even when it holds fewer, 4 * 260 - 24 = 1016 wide, so that a short
    /// last row keeps to the columns above it.
    /// </summary>
    private static SceneObject TileRow(SceneObject[] tiles) =>
        Row(Gap, alignment: Alignment.Left).Sized(Columns * (TileWidth + Gap) - Gap, TileHeight).With([.. tiles]);

    private static SceneObject Tile(GameDefinition game, int index, Action<GameDefinition> pick)
    {
        var tile = Button(Color.White, TileWidth, TileHeight, CornerRadius).Named(game.Id).With(
            Picture(game, index).Pinned(Alignment.Top, y: -Frame).Untouchable(),
            Label(game.Title, 36, Ink).Across(Alignment.Bottom, NameHeight, margin: 2 * Frame));
        tile.Require<UiButton>().OnClick.AddListener(() => pick(game));
        return tile;
    }

    /// <summary>
    /// Without a screenshot the title's first character stands in, so that title must not be empty.
    /// </summary>
    private static SceneObject Picture(GameDefinition game, int index)
    {
        // A screenshot taller than this ratio, 216 / 250 = 0.864, loses rows at its top and
        // bottom.
        var sprite = Screenshots.Of(game, PictureSize.X / PictureSize.Y);
        // The colours repeat after five tiles: index 7 takes 7 % 5 = 2, the third.
        var color = sprite is null ? PlainColors[index % PlainColors.Length] : Color.White;
        return Element("Picture", PictureSize.X, PictureSize.Y).With(
            new UiImage { Sprite = sprite, Color = color },
            sprite is null ? Label(game.Title[..1], 140) : null,
            RoundFrame());
    }

    /// <summary>Lies over the picture's square corners.</summary>
    private static SceneObject RoundFrame() =>
        Area("Frame").Filling(-Frame).With(new UiImage { CornerRadius = CornerRadius, RimWidth = Frame + 1 });
}
