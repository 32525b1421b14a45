namespace Vantorel.Games.Quenby;

/// <summary>
/// A ball crosses the whole table at the height of the lowest tier, so panes in line go in one shot, and a tower sinks by a
/// tier with each hit.
/// </summary>
internal static class Levels
{
    // Radii, far enough apart for panes to swivel without touching.
    private const float Outer = 2.25f;
    private const float Middle = 1.25f;

    public static List<LevelDataBaseSO> All() =>
    [
        // Every pane has a partner straight across.
        Level(par: 7, Ring(Outer, count: 12)),

        // Two rings. Where they are in line, four go at a stroke.
        Level(par: 9, Ring(Outer, count: 12), Ring(Middle, count: 6, tiers: 2)),

        // Towers.
        Level(par: 13, Ring(Outer, count: 8, tiers: 3)),

        // Odd counts: across from each pane there is a gap.
        Level(par: 11, Ring(Outer, count: 9), Ring(Middle, count: 3, tiers: 3, angle: 20)),

        // A castle: turrets, a wall between them, and a keep.
        Level(par: 12,
            Ring(Outer, count: 4, tiers: 3, angle: 45),
            Ring(Outer, count: 4, angle: 15),
            Ring(Outer, count: 4, angle: 75),
            Ring(Middle, count: 4, tiers: 2),
            Ring(0, count: 1, tiers: 4)),

        // A crown.
        Level(par: 14, Ring(Outer, count: 7, tiers: 2), Ring(Outer, count: 7, angle: 180f / 7), Ring(Middle, count: 5, tiers: 3)),
    ];

    private static LevelDataSO_Quenby Level(int par, params IEnumerable<GlassSpawnData>[] rings) =>
        new() { LevelDataSerializable = { IdealBallCount = par, GlassSpawnDataList = [.. rings.SelectMany(ring => ring)] } };

    /// <summary>Each tier stands squarely on the one below.</summary>
    private static IEnumerable<GlassSpawnData> Ring(float radius, int count, int tiers = 1, float angle = 0) =>
        Enumerable.Range(0, tiers).Select(tier => new GlassSpawnData(radius, tier * Models.PaneHeight, count, angle));
}
