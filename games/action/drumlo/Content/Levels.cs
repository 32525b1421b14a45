/*
 * Lists the levels as functions, so a level's objects are built when its entry is called and not
 * when the list is. Each entry gives Level a theme, a seed, the flower patches and the giants.
 * Level takes the meadow's cleared trails from the giants' positions and the player's greatest
 * number of bees from the patches.
 */
using static Vantorel.Games.Drumlo.Giants;

namespace Vantorel.Games.Drumlo;

/// <summary>
/// The comb hangs at the origin, and the player sets off towards +z. Every level has more bees than its giants have health.
/// </summary>
internal static class Levels
{
    private const float Low = 17;
    private const float Middle = 21;
    private const float High = 26;

    /// <summary>
    /// The patches alone hold 23, 26, 26, 35 and 54 bees, against a total giant health of 8, 19,
    /// 20, 32 and 48. The fourth level has the narrowest margin, 3, so redo these sums after
    /// changing a patch or a health.
    /// </summary>
    public static Func<SceneObject>[] All { get; } =
    [
        () => Level(Meadow.Spring, seed: 1,
            [new(4, 14, Low, -42), new(5, 17, Low, -12), new(5, 12, Low, 22), new(4, 18, Low, 52), new(5, -35, Low, 20)],
            Thief(health: 8, 24, 165)),
        () => Level(Meadow.Summer, seed: 2,
            [new(4, 22, Low, -40), new(5, 42, Low, -10), new(6, 48, Low, 25), new(6, -15, Low, 70), new(5, -50, Low, 35)],
            Thief(health: 10, 75, 160), Thief(health: 9, -170, 190)),
        () => Level(Meadow.Autumn, seed: 3,
            [
                new(4, 4, Middle, -42), new(5, -28, High, -28), new(6, -52, Middle, 2), new(6, -48, Low, 40),
                new(5, 45, Middle, 20),
            ],
            Ogre(health: 20, -25, 150)),
        () => Level(Meadow.Evening, seed: 4,
            [
                new(5, 26, Low, -44), new(6, 55, Middle, -25), new(5, 62, Low, 14), new(7, 30, High, 55),
                new(7, -12, Middle, 68), new(6, -48, Low, 42),
            ],
            Thief(health: 12, 165, 45), Ogre(health: 20, -110, 185)),
        () => Level(Meadow.Blossom, seed: 5,
            [
                new(6, 2, Low, -44), new(6, -32, Middle, -38), new(6, -62, High, -8), new(7, -50, Middle, 40),
                new(7, -8, Low, 62), new(8, 38, High, 52), new(8, 62, Middle, 8), new(6, 52, Low, -40),
            ],
            Thief(health: 12, -165, 30), Thief(health: 14, 10, 260), Ogre(health: 22, 265, 20)),
    ];

    /// <summary>
    /// The giants already stand in their places when they arrive here, so their positions can shape
    /// the meadow before they are bundled in. For the first level, mostBees is the starting count
    /// plus 23.
    /// </summary>
    private static SceneObject Level(Theme theme, int seed, Patch[] patches, params SceneObject[] giants) =>
        Template("Level").With(
        Counters.Make(Bees.StartingCount),
        Meadow.Make(theme, seed, giants.Select(giant => giant.Transform.Position)),
        Bees.Player(mostBees: Bees.StartingCount + patches.Sum(patch => patch.Bees)),
        Repeat(patches.Length, i => Bees.LocalSwarm(patches[i].Bees, Meadow.Petals(i)).At(patches[i].Place)),
        Bundle(giants));

    /// <summary>A local swarm over its flower.</summary>
    private readonly record struct Patch(int Bees, float X, float Y, float Z)
    {
        public Vector3 Place => new(X, Y, Z);
    }
}
