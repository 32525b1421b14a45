/*
 * Turns a short table of worlds into the colour data that the game's themes consist of. Each world
 * pairs a scenery theme with colours for the glass, the table and the cannon, and List maps every
 * world through Colors into one entry, in the order of the table. The dark and clear flags are
 * independent, so their combinations give four lists over the same worlds. Unpainted supplies the
 * plain materials that those colours are later applied to.
 */
namespace Vantorel.Games.Quenby;

/// <summary>Each level's world and colours, and the four lists of themes that are made of them.</summary>
internal static class Looks
{
    private const float ClearGlassAlpha = 0.45f;

    /// <summary>
    /// The order carries over into every list, so moving a world here moves its colours in all
    /// four.
    /// </summary>
    public static IReadOnlyList<World> Worlds { get; } =
    [
        new(Themes.Meadow, Glass: Color.Hex("#35bfff"), Table: Palette.Sand, Cannon: Palette.Blue),
        new(Themes.Desert, Glass: Palette.Teal, Table: Palette.Purple.Lighter(), Cannon: Palette.Blue),
        new(Themes.Frost, Glass: Palette.Pink, Table: Palette.Sky, Cannon: Palette.Purple),
        new(Themes.Autumn, Glass: Color.Hex("#7d8cff"), Table: Palette.Mist, Cannon: Palette.Teal),
        new(Themes.Candy, Glass: Color.Hex("#2fd9a0"), Table: Palette.Yellow.Lighter(0.5f), Cannon: Palette.Blue),
        new(Themes.Twilight, Glass: Palette.Gold, Table: Palette.Purple.Lighter(0.4f), Cannon: Palette.Teal),
    ];

    /// <summary>The materials that a theme paints. The models that wear them add their line, trail and graphics.</summary>
    public static SceneColorInfo_Quenby Unpainted() => new()
    {
        BallMaterial = Material.Lit(Color.White),
        CannonMaterial = Material.Lit(Color.White),
        CannonTopMaterial = Material.Unlit(Color.White),
        FloorTrackMaterial = Material.Unlit(Color.White),
        GlassMaterial = Material.Lit(Color.White),
        RingMaterial = Material.Lit(Color.White),
    };

    public static ColorDataManager List(bool isDark, bool isClear) => new()
    {
        ColorDataSOList = [.. Worlds.Select(world => new ColorDataSO_Quenby { ColorData = Colors(world, isDark, isClear) })],
    };

    /// <summary>
    /// In the dark only the glass colour tells worlds apart, and it also lights the cannon's top
    /// and the track. In the light the horizon, cannon and table vary too, while the ball, track
    /// and UI stay orange. The clear flag affects nothing but the glass's alpha.
    /// </summary>
    private static ColorData_Quenby Colors(World world, bool isDark, bool isClear) => new()
    {
        BackgroundGradient = isDark
            ? new(Palette.Ink.WithAlpha(0.75f), Palette.Ink)
            : new((0.5f, world.Theme.Horizon.WithAlpha(0)), (1, world.Theme.Horizon.WithAlpha(0.4f))),
        CDSS_Ball = new() { DiffuseColor = isDark ? Palette.Yellow : Palette.Orange },
        CDSS_Cannon = new() { DiffuseColor = isDark ? Palette.Slate : world.Cannon, Glossiness = 0.7f },
        CannonTopUnlitColor = isDark ? world.Glass : Palette.Gold,
        FloorTrackColor = isDark ? world.Glass : Palette.Orange,
        CDSS_Glass = new()
        {
            DiffuseColor = world.Glass.WithAlpha(isClear ? ClearGlassAlpha : 1),
            UseEmissive = true,
            EmissiveColor = world.Glass.Shaded(isDark ? 0.2f : 0.08f),
        },
        CDSS_Ring = new() { DiffuseColor = isDark ? Palette.Ink.Lighter(0.1f) : world.Table, Glossiness = 0.2f },
        UIColor = isDark ? Palette.Yellow : Palette.Orange,
    };

    /// <summary>
    /// Table and Cannon are read only for light looks, so changing them leaves the dark ones as
    /// they are.
    /// </summary>
    internal sealed record World(Theme Theme, Color Glass, Color Table, Color Cannon);
}
