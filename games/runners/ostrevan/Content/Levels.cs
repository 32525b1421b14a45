/*
 * Lays out the courses as data, each a method that hands Voyage a theme, the weather, the wave's
 * speed, a length, the castaways and the disasters. The number of castaways also fixes the longest
 * boat and the number of steps at the harbour, since Voyage makes one seat for each and one for
 * the first rower. Wave speeds are therefore tuned against crew size: a wave of 6.6 is outrun by
 * three rowers at 6.8, and one of 7.5 only by five at 7.6.
 */
using static Vantorel.Games.Ostrevan.Disasters;

namespace Vantorel.Games.Ostrevan;

/// <summary>
/// The courses. One stickman rows at 6 units a second and each further one adds 0.4, so every wave catches a crew of one.
/// Things are placed by their distance from the start, then by their offset from the middle.
/// </summary>
internal static class Levels
{
    /// <summary>
    /// Which side of the course a volcano stands on, as a sign for X.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>
    /// Holds methods rather than built levels, so a course is made only when its entry is called.
    /// Order matters: OstrevanGame sets all but one of the levels to repeat, counted from the last,
    /// which leaves out the first.
    /// </summary>
    public static Func<SceneObject>[] All => [CalmLagoon, Twisters, Maelstroms, FireIslands, ColdFront, PerfectStorm];

    private static SceneObject CalmLagoon() => Voyage.Make(Themes.Lagoon, weather: 0, waveSpeed: 6.6f, length: 160,
        Castaways((16, 0), (30, 0.8f), (44, -2), (58, 2), (72, 0), (100, -2.6f), (112, -2.6f), (134, 2)),
        Drifter(90, 2.2f, reach: 0.5f));

    private static SceneObject Twisters() => Voyage.Make(Themes.Meadow, weather: 0.3f, waveSpeed: 7, length: 195,
        Castaways((14, 2.2f), (24, 2.8f), (36, -2.2f), (64, -2.8f), (76, 2.4f), (110, 2.8f), (122, -2.4f), (164, 2.2f)),
        Tornado(52, from: 0, to: 4), Tornado(95, from: -4, to: 0.5f), Tornado(144, from: -4, to: 4));

    /// <summary>
    /// Castaways near a whirlpool sit on its other side, as at 74, where one waits at -2.8 while
    /// the whirlpool at 76 lies at 1.8.
    /// </summary>
    private static SceneObject Maelstroms() => Voyage.Make(Themes.Sunset, weather: 0.15f, waveSpeed: 7.2f, length: 215,
        Castaways((13, -2.2f), (22, -2.8f), (33, 2.2f), (45, 2.8f), (74, -2.8f), (100, 2.8f), (130, -2.4f), (142, 2.4f),
            (190, 2.6f)),
        Whirlpool(46, -2), Whirlpool(76, 1.8f), Whirlpool(104, -1.6f), Tornado(126, from: 0, to: 4), Whirlpool(166, 0.8f));

    private static SceneObject FireIslands() => Voyage.Make(Themes.Desert, weather: 0.45f, waveSpeed: 7.2f, length: 235,
        Castaways((13, 2.2f), (22, -2), (32, -2.8f), (43, 2.2f), (54, 2.8f), (96, -2.4f), (108, 2.2f), (132, -2.8f), (182, 2.4f),
            (208, -2.4f)),
        Volcano(76, Left, bombs: 3), Drifter(122, 1.6f, reach: 1.6f), Volcano(160, Right, bombs: 4),
        Drifter(198, 1.5f, reach: 2));

    private static SceneObject ColdFront() => Voyage.Make(Themes.Frost, weather: 0.7f, waveSpeed: 7.4f, length: 255,
        Castaways((12, -2.2f), (21, 2), (30, 2.8f), (41, -2.4f), (66, 2.6f), (92, -2.8f), (122, 2.4f), (134, -2.4f), (182, -2.6f),
            (212, 2.8f)),
        Tornado(56, from: -4, to: 0), Whirlpool(90, 1.6f), Drifter(112, -1.4f, reach: 2), Volcano(158, Left, bombs: 4),
        Tornado(198, from: -4, to: 4), Whirlpool(222, -1.8f));

    /// <summary>
    /// Eleven castaways make this the largest crew, with twelve seats and twelve steps.
    /// </summary>
    private static SceneObject PerfectStorm() => Voyage.Make(Themes.Twilight, weather: 1, waveSpeed: 7.5f, length: 285,
        Castaways((12, 2.2f), (20, 2.8f), (29, -2), (38, -2.8f), (48, 2.2f), (72, -2.8f), (118, 2.4f), (130, -2.4f), (166, 2.8f),
            (188, -2.4f), (238, 2.4f)),
        Whirlpool(68, 1.8f), Volcano(98, Right, bombs: 4), Tornado(148, from: -4, to: 4), Whirlpool(168, -1.8f),
        Volcano(214, Left, bombs: 5), Tornado(254, from: -4, to: 1));

    /// <summary>
    /// Places are written as distance and then offset, the reverse of the X and Z order that At
    /// takes, so they are swapped here. Offsets should stay within reach of Longboat's steering
    /// limit of 3.7.
    /// </summary>
    private static SceneObject[] Castaways(params (float Z, float X)[] places) =>
        [.. places.Select(place => Sailors.Castaway().At(place.X, 0, place.Z))];
}
