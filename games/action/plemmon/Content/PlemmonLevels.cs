/*
 * Builds six levels, each in a method that chains calls on a new Route. The constructor takes the
 * theme and the side of the first bridge, each call after it lays a stop and the bridge to the
 * next, and Finish closes the level and returns its root. The order of the calls is thus the order
 * in which the player meets the stops. Positions are relative to their own stop, x to the side and
 * z ahead.
 */
using static Vantorel.Games.Plemmon.Furniture;
using static Vantorel.Games.Plemmon.People;

namespace Vantorel.Games.Plemmon;

/// <summary>The portrait screen shows about a third of the distance to either side, so nobody stands wider than that.</summary>
internal static class PlemmonLevels
{
    /// <summary>
    /// Holds methods and not built levels, so a level is only built when its entry is called.
    /// </summary>
    public static Func<SceneObject>[] All => [FirstCall, Barrels, Lockup, Sharks, WalkThePlank, FiveAlarm];

    /// <summary>A lone enemy only mocks, so the first fight cannot be lost.</summary>
    private static SceneObject FirstCall() => new Route(Themes.Lagoon, side: 1)
        .Fight(Hothead.At(0, 6.5f))
        .Fight(Hothead.At(-1.4f, 7), Hothead.At(1.4f, 7.5f))
        .Gate()
        .Fight(Hothead.At(0, 6.5f), Hothead.At(-1.8f, 8), Hothead.At(1.8f, 8))
        .Finish();

    /// <summary>
    /// The first bridge leads left and the sides then alternate, so the stops lie at x, z of (0,
    /// 0), (-10, 13), (0, 26) and (-10, 39), and the finish at (0, 52).
    /// </summary>
    private static SceneObject Barrels() => new Route(Themes.Meadow, side: -1)
        .Fight(Hothead.At(0, 6.2f), Hothead.At(-1.9f, 8), Hothead.At(1.9f, 8))
        .Fight(Barrel(-1, 5.6f), Barrel(1, 5.6f), Hothead.At(-1.4f, 7.8f), Hothead.At(1.4f, 7.8f), Friend(0, 9, Palette.Green))
        .Fight(Crates(-1.5f, 7.4f), Heckler.At(-1.8f, 8.8f), Sprinter.At(1.8f, 8.5f), Hothead.At(0.3f, 6.5f))
        .Fight(Hothead.At(0.4f, 6, killCam: true))
        .Finish();

    private static SceneObject Lockup() => new Route(Themes.Autumn, side: 1)
        .Fight(Hothead.At(0, 6), Sprinter.At(-2, 8.5f), Sprinter.At(2, 8.5f), Barrel(1.1f, 6.6f))
        .Gate()
        .Fight(
            Crates(-1.6f, 7.6f), Crates(1.6f, 7.6f),
            Heckler.At(-2, 9), Heckler.At(2, 9), Sprinter.At(0, 9), Hothead.At(-0.9f, 5.5f))
        .CageFight()
        .Finish();

    /// <summary>
    /// Route hangs the friend on the other side from the switch: a switchX of 1.5 puts it at x
    /// -0.9, and -1.7 at 1.02.
    /// </summary>
    private static SceneObject Sharks() => new Route(Themes.Candy, side: -1)
        .Rescue(switchX: 1.5f, killCam: true)
        .Fight(Hothead.At(-1.4f, 6), Hothead.At(1.4f, 6), Sprinter.At(0, 7.5f), Sprinter.At(-2.4f, 9), Hothead.At(0.9f, 9))
        .Gate()
        .Rescue(switchX: -1.7f, killCam: false, Hothead.At(-0.4f, 5.5f), Sprinter.At(1.6f, 6.6f))
        .Finish();

    private static SceneObject WalkThePlank() => new Route(Themes.Frost, side: 1)
        .Fight(Sprinter.At(0, 7), Sprinter.At(-1.9f, 8), Sprinter.At(1.9f, 8), Hothead.At(-1, 9.2f), Hothead.At(1, 9.2f))
        .Fight(
            Barrel(-1.4f, 5.6f), Barrel(0, 6), Barrel(1.4f, 5.6f),
            Hothead.At(-2, 8.2f), Hothead.At(0, 8.6f), Hothead.At(2, 8.2f))
        .Gate()
        .JettyFight(Hothead.At(-1.7f, 6.4f), Hothead.At(1.7f, 6.4f))
        .Finish();

    /// <summary>
    /// The sprinter at (2.5, 8) is close to the limit of a third, which at 8 units is about 2.7.
    /// </summary>
    private static SceneObject FiveAlarm() => new Route(Themes.Sunset, side: -1)
        .Fight(
            Sprinter.At(0, 6), Sprinter.At(-1.7f, 6.5f), Sprinter.At(1.7f, 6.5f),
            Hothead.At(-0.9f, 8.4f), Hothead.At(0.9f, 8.4f), Sprinter.At(-2.5f, 9.2f), Sprinter.At(2.5f, 9.2f))
        .JettyFight(Sprinter.At(-1.9f, 7.2f), Sprinter.At(1.9f, 7.2f))
        .Rescue(switchX: 1.8f, killCam: false, Sprinter.At(0.3f, 6.5f), Sprinter.At(-1.7f, 6.5f), Barrel(-0.6f, 5))
        .CageFight(Sprinter.At(2.5f, 8), Hothead.At(-1.7f, 6.2f), Hothead.At(1.4f, 5.6f))
        .Finish();
}
