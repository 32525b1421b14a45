/*
 * Lists the levels and lays out what stands in them. A level is a chain of calls on a Raid: a
 * theme and an axe, then one Fort call for each platform with its turn and the things in its yard,
 * then Finish to get the scene object. Turns add up along the chain, so changing one swings all
 * later forts around.
 */
using static Vantorel.Games.Grindolt.Enemies;
using static Vantorel.Games.Grindolt.Forts;
using static Vantorel.Games.Grindolt.Traps;

namespace Vantorel.Games.Grindolt;

/// <summary>
/// Places count from the middle of a fort's yard, with the player looking along +z. Every fort needs an enemy, and one that is to
/// be a danger needs two, or a knight, since they all sleep until the first is hit.
/// </summary>
internal static class GrindoltLevels
{
    /// <summary>
    /// Holds the methods themselves, so a level is built only when its entry is called. The order
    /// here is the order handed to the scene.
    /// </summary>
    public static Func<SceneObject>[] All { get; } = [FirstThrows, PowderKegs, Knights, Sands, Squids, LastRaid];

    /// <summary>
    /// Turns of 0, 25 and -30 give headings of 0, 25 and -5 degrees. A jump goes halfway between
    /// the old heading and the new, so the second landing lies 25 units off at 12.5 degrees.
    /// </summary>
    private static SceneObject FirstThrows() => new Raid(Themes.Meadow, Axes.Hatchet)
        .Fort(0, Grunt(0, -1), Crate(-2, 0.5f), Crate(2, 0.5f))
        .Fort(25, Grunt(-1.3f, 0.5f), Grunt(1.3f, 2), Crate(2.6f, -0.6f))
        .Fort(-30, Grunt(-1.6f, 1), Grunt(0, 2.2f), Grunt(1.6f, 1), Barrel(0, 0.2f))
        .Finish();

    /// <summary>
    /// Stacked crates share a place and differ only in tier. Ramparts turn by -12 degrees per unit
    /// of x, so the pair at -1.7 and 1.7 gets yaws of 20.4 and -20.4.
    /// </summary>
    private static SceneObject PowderKegs() => new Raid(Themes.Lagoon, Axes.Hatchet)
        .Fort(0, Grunt(-1.4f, 0), Grunt(1.4f, 1.2f), Crate(1.2f, -0.8f), Crate(1.2f, -0.8f, tier: 1))
        .Fort(-35, Grunt(-2.2f, 1), Grunt(-0.5f, 1.8f), Grunt(1.9f, 1.5f), Barrel(-1, -0.1f), Crate(-2.6f, -1))
        .Fort(20, Grunt(-1.7f, 1.2f), Grunt(0, 0), Grunt(1.7f, 1.2f), Rampart(-1.7f, -0.4f), Rampart(1.7f, -0.4f))
        .Fort(35, Grunt(-2.3f, 2), Grunt(-0.9f, 1), Grunt(0.9f, 1), Grunt(2.3f, 2), Barrel(-1.8f, 0), Barrel(1.8f, 0))
        .Finish();

    /// <summary>
    /// A knight alone is enough for the first fort, because he outlives the axe that wakes him. The
    /// hatch in the second has the same place as its knight.
    /// </summary>
    private static SceneObject Knights() => new Raid(Themes.Autumn, Axes.WarAxe)
        .Fort(0, Knight(0, 0), Crate(-2.2f, 1), Crate(-2.2f, 1, tier: 1), Crate(2.2f, 0))
        .Fort(30, Hatch(0, 0.5f), Knight(0, 0.5f), Grunt(-2.3f, 1.5f), Grunt(2.3f, 1.5f))
        .Fort(30, Knight(-1.2f, 1.5f), Grunt(1.4f, 0.8f), Rampart(1.3f, -0.8f))
        .Fort(-40, Knight(1, 1.4f), Grunt(2.4f, 1), Grunt(-1.8f, 1.6f), Barrel(1.5f, -0.3f), Crate(-1.6f, -0.6f))
        .Finish();

    /// <summary>
    /// Quicksand lies on the way to the landing. The first knight, running from (1.4, 1.5) to (0,
    /// -10.5), is at about x = 1.0 when he reaches z = -1.8, and the pit is at 1.1. Move one and
    /// the other has to follow.
    /// </summary>
    private static SceneObject Sands() => new Raid(Themes.Desert, Axes.Hatchet)
        .Fort(0, Grunt(-1.6f, 0.5f), Knight(1.4f, 1.5f), Quicksand(1.1f, -1.8f))
        .Fort(-30, Grunt(-2.2f, 1), Knight(-1, 2.2f), Grunt(0.9f, 0.5f), Grunt(2.2f, 1.8f), Quicksand(-1.4f, -1.8f))
        .Fort(-25, Hatch(-1.2f, 1), Grunt(-1.8f, 1), Grunt(-0.6f, 1), Knight(1.8f, 2), Crate(1.5f, -1))
        .Fort(45, Knight(-2, 2), Grunt(0, 2), Knight(2, 2), Quicksand(1.7f, -1.6f), Barrel(-2.2f, 0))
        .Finish();

    /// <summary>
    /// The rampart at (0, -1) stands between the player and the grunt, while the squids to either
    /// side stay in the open.
    /// </summary>
    private static SceneObject Squids() => new Raid(Themes.Frost, Axes.WarAxe)
        .Fort(0, Squid(-1.2f, 0), Squid(1.2f, 1.5f))
        .Fort(40, Squid(-2, 2), Grunt(0, 0.5f), Squid(2, 2), Rampart(0, -1))
        .Fort(-25, Hatch(1.1f, 1), Knight(1.1f, 1), Squid(-0.9f, 2.2f), Squid(-2.3f, 1.4f))
        .Fort(-30, Squid(-2.2f, 1.6f), Grunt(-0.8f, 1.8f), Squid(0.9f, 2.2f), Knight(2.3f, 1.8f), Barrel(-1.3f, 0),
            Quicksand(1.9f, -1.6f))
        .Finish();

    /// <summary>
    /// Mixes the three kinds from the first fort on, with 3, 3, 4, 4 and 5 enemies. The hatch in
    /// the third fort lies midway between its grunt and knight.
    /// </summary>
    private static SceneObject LastRaid() => new Raid(Themes.Sunset, Axes.Hatchet)
        .Fort(0, Squid(-1.8f, 2), Knight(0, 1), Grunt(1.9f, 1.4f))
        .Fort(-40, Knight(-1.4f, 1.6f), Knight(1.4f, 1.6f), Squid(0, 2.4f), Barrel(0, 0.4f), Crate(0, -1.2f))
        .Fort(30, Hatch(0, 1), Grunt(-0.6f, 1), Knight(0.6f, 1.2f), Squid(-2.4f, 2), Squid(2.4f, 2), Rampart(-2, 0))
        .Fort(35, Grunt(-2.3f, 1), Squid(-0.9f, 2.3f), Grunt(0.6f, 0.6f), Knight(2.2f, 2), Rampart(0.5f, -1),
            Crate(-2, -1), Crate(-2, -1, tier: 1))
        .Fort(-30, Hatch(-1.5f, 1.2f), Knight(-1.5f, 1.2f), Squid(0.4f, 2.4f), Knight(1.5f, 1.4f), Grunt(2.6f, 0.4f),
            Grunt(0.1f, -0.4f), Barrel(1.6f, -0.6f))
        .Finish();
}
