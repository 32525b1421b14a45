/*
 * Describes the levels as chains of calls on Railway, which does the laying out. Each method
 * starts a Railway with a theme, alternates Stop and Bend, and ends with Finish, which returns the
 * level's root. The makers of enemies and things come in through the static usings and take x and
 * z; Lookout takes a height as its third number. Bends add up along a level, so changing one
 * swings everything after it.
 */
using static Vantorel.Games.Hexbury.Enemies;
using static Vantorel.Games.Hexbury.Throwables;

namespace Vantorel.Games.Hexbury;

/// <summary>
/// Places count from the middle of a stop's island, with the player looking along +z. Things to throw lie at the near side, clear
/// of the walkers' way. A walker wakes at the first death of its stop, so it always has company.
/// </summary>
internal static class HexburyLevels
{
    /// <summary>
    /// These are the methods and not their results: a level is built when its entry is called, and
    /// each call lays a new one.
    /// </summary>
    public static Func<SceneObject>[] All { get; } = [FirstThrows, Gatehouse, Towers, Ambush, Brutes, LastStand];

    /// <summary>
    /// Only grunts, whose speed is 0, so nobody comes for the player here. The last one stands 2
    /// behind the gate, which has to be dealt with on the way to it.
    /// </summary>
    private static SceneObject FirstThrows() => new Railway(Themes.Lagoon)
        .Stop(
            Grunt(0, 1),
            Ball(-1.5f, -1.8f), Crate(1.5f, -1.8f), Crate(-2.3f, -0.3f), Ball(2.3f, -0.3f))
        .Bend(30)
        .Stop(
            Grunt(-1.2f, 1.2f), Grunt(1.2f, 1.2f),
            Crate(-1.5f, -1.9f), Crate(1.5f, -1.9f), Ball(0, -2.4f), Ball(-2.5f, -0.4f), Ball(2.5f, -0.4f))
        .Bend(-35)
        .Stop(
            Doors.At(z: 0.4f), Grunt(0, 2.4f),
            Ball(-1.5f, -2), Ball(1.5f, -2), Crate(-2.4f, -0.9f), Crate(2.4f, -0.9f))
        .Finish();

    /// <summary>
    /// Brings in walkers and barrels. At the second stop the walker's only company is the gate. The
    /// headings are -40 and then -15.
    /// </summary>
    private static SceneObject Gatehouse() => new Railway(Themes.Meadow)
        .Stop(
            Grunt(-1.9f, 1), Walker(0.5f, 2.4f),
            Crate(-1.6f, -1.9f), Ball(1.6f, -1.9f), Barrel(2.4f, -0.7f), Ball(-2.5f, -0.7f))
        .Bend(-40)
        .Stop(
            Doors.At(z: 0.2f), Walker(0, 2.8f),
            Barrel(-1.6f, -2), Crate(1.6f, -2), Ball(2.4f, -1))
        .Bend(25)
        .Stop(
            Grunt(-2, 1.1f), Grunt(2, 1.1f), Walker(0, 2.8f),
            Barrel(-1.5f, -2), Barrel(1.5f, -2), Crate(-2.4f, -1), Crate(2.4f, -1), Ball(2.8f, 0))
        .Finish();

    /// <summary>
    /// Brings in lookouts and anvils. The first stands at x = -2.6, z = 5 and 1.6 up, about 5.6
    /// from the middle, so its tower of radius 1.1 rises clear of the island's 3.9. At the last
    /// stop the lookouts are 3.7 to the side: seen from the carriage, they pass the gate about 2.4
    /// from its middle, outside the beam's end at 1.95.
    /// </summary>
    private static SceneObject Towers() => new Railway(Themes.Desert)
        .Stop(
            Lookout(-2.6f, 5, 1.6f), Lookout(2.6f, 5, 2.6f),
            Ball(-1.5f, -1.8f), Ball(1.5f, -1.8f), Crate(-1, 0.4f), Crate(1, 0.4f))
        .Bend(45)
        .Stop(
            Grunt(1.9f, 1), Lookout(-2.8f, 5, 2.2f), Walker(-0.3f, 2.6f),
            Anvil(1.5f, -2), Ball(-1.6f, -2), Crate(-2.4f, -0.9f), Barrel(2.4f, -0.9f), Ball(-2.4f, 0.6f))
        .Bend(-20)
        .Stop(
            Doors.At(z: 0.4f), Walker(0, 2.8f), Lookout(-3.7f, 5.5f, 2.4f), Lookout(3.7f, 5.5f, 2.4f),
            Anvil(-1.5f, -2.1f), Crate(1.5f, -2.1f), Ball(-2.3f, -1.2f), Ball(2.3f, -1.2f), Ball(3, -0.5f))
        .Finish();

    /// <summary>
    /// Brings in sprinters. The headings are -45, -70 and -30, the furthest that any level turns
    /// from its start. The third stop has just two things to throw, the fewest anywhere, against a
    /// gate and a sprinter.
    /// </summary>
    private static SceneObject Ambush() => new Railway(Themes.Frost)
        .Stop(
            Grunt(-2, 1), Sprinter(0.4f, 2.8f),
            Ball(-1.5f, -2), Crate(1.5f, -2), Barrel(2.4f, -0.8f))
        .Bend(-45)
        .Stop(
            Grunt(2.1f, 0.9f), Walker(-0.9f, 2.2f), Sprinter(0.5f, 2.9f),
            Barrel(-1.7f, -1.9f), Crate(1.6f, -2), Ball(-2.5f, -0.8f), Anvil(2.5f, -0.9f), Ball(-2.7f, 0.4f))
        .Bend(-25)
        .Stop(
            Doors.At(z: 0), Sprinter(0, 3),
            Barrel(-1.5f, -2.1f), Ball(1.5f, -2.1f))
        .Bend(40)
        .Stop(
            Walker(-0.8f, 2.4f), Walker(0.8f, 2.4f), Lookout(3, 5, 2),
            Crate(-1.7f, -1.9f), Crate(1.7f, -1.9f), Ball(-2.5f, -0.8f), Ball(2.5f, -0.8f))
        .Finish();

    /// <summary>
    /// Each stop has one brute, at the back, so that others stand between it and the player. At the
    /// first, the grunt at x = 0.3 is almost on its line, and at the second the gate is.
    /// </summary>
    private static SceneObject Brutes() => new Railway(Themes.Autumn)
        .Stop(
            Grunt(-2.1f, 1), Grunt(0.3f, 0.4f), Brute(0, 2.9f),
            Anvil(-1.7f, -1.9f), Barrel(1.7f, -1.9f), Crate(2.5f, -0.6f), Ball(-2.5f, -0.7f))
        .Bend(35)
        .Stop(
            Doors.At(z: 0), Brute(0, 2.8f), Lookout(3.7f, 5.5f, 2.6f),
            Anvil(1.7f, -2), Crate(-1.7f, -2), Ball(-2.5f, -1.1f))
        .Bend(30)
        .Stop(
            Sprinter(-0.9f, 1.6f), Brute(0.5f, 2.9f), Lookout(-3, 5, 2.8f), Grunt(2.4f, 1),
            Barrel(-1.8f, -1.8f), Anvil(1.7f, -1.9f), Ball(-2.6f, -0.8f), Crate(2.6f, -0.8f), Ball(-2.7f, 0.5f))
        .Finish();

    /// <summary>
    /// The last stop has five enemies, more than any other, and six things to throw at them. A
    /// sprinter and a grunt stand in front of the brute.
    /// </summary>
    private static SceneObject LastStand() => new Railway(Themes.Sunset)
        .Stop(
            Sprinter(-0.7f, 2.6f), Sprinter(0.7f, 2.6f),
            Ball(-1.6f, -1.9f), Crate(1.6f, -1.9f), Barrel(2.5f, -0.7f))
        .Bend(-35)
        .Stop(
            Lookout(-2.6f, 5, 3), Lookout(2.6f, 5, 1.4f), Walker(0, 2.4f),
            Crate(-1.6f, -1.9f), Anvil(1.6f, -1.9f), Ball(-2.4f, -0.6f), Ball(2.4f, -0.6f))
        .Bend(45)
        .Stop(
            Doors.At(z: 0), Sprinter(0, 3), Lookout(-3.7f, 5.5f, 2.4f),
            Barrel(-1.6f, -2), Crate(1.6f, -2), Ball(2.4f, -1.1f))
        .Bend(-30)
        .Stop(
            Brute(0, 2.9f), Sprinter(-1.1f, 1.2f), Grunt(2.2f, 1), Lookout(-3.2f, 5, 2.2f), Lookout(3.4f, 5.5f, 3),
            Anvil(1.7f, -1.9f), Barrel(-1.9f, -1.8f), Crate(2.6f, -0.8f), Ball(-2.7f, -0.8f), Ball(-2.8f, 0.5f),
            Crate(1.5f, -0.6f))
        .Finish();
}
