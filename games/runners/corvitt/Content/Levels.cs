using static Vantorel.Games.Corvitt.Track;

namespace Vantorel.Games.Corvitt;

/// <summary>
/// The races. Rivals hug the inside of every bend and take the feathers that lie there, so the player's lie further out.
/// </summary>
internal static class Levels
{
    public static Theme Lagoon { get; } = Themes.Lagoon with { Road = Color.Hex("#b79cff") };

    public static Func<SceneObject>[] All => [FirstFlight, Weaving, Vents, WideWaters, Switchbacks, Final];

    /// <summary>The feathers lie dead ahead, and the slow rivals can be beaten on foot.</summary>
    private static SceneObject FirstFlight() => new Track(Lagoon)
        .Straight(6).Straight(14).Feathers(7).Straight(8).Detour(Right, reach: 2)
        .Straight(16).Feathers(6).Detour(Right, reach: 3, feathersAtApex: 4)
        .Bend(35, 30).Feathers(5)
        .RacedAt(5.2f, 4.9f, 4.6f);

    /// <summary>The first rival starts on a row of feathers, and shows what they are for.</summary>
    private static SceneObject Weaving() => new Track(Themes.Meadow with { Road = Color.Hex("#ff9ccb"), Accent = Palette.Purple })
        .Straight(5).Straight(10).Feathers(5).Feathers(4, Apex).Straight(14).Detour(Right, reach: 4)
        .Bend(-50).Feathers(6, 0.8f).Straight(6).Detour(Left, reach: 5, feathersAtApex: 4)
        .Bend(60).Feathers(6, -0.8f).Straight(6).Detour(Right, reach: 5)
        .RacedAt(5.8f, 5.7f, 5.5f, 5.3f);

    private static SceneObject Vents() => new Track(Themes.Desert with { Road = Color.Hex("#ff7f9f") })
        .Straight(5).Straight(10).Feathers(5).Feathers(4, -Apex).Straight(14).Vent(0.9f, 0.3f).Detour(Left, reach: 5)
        .Bend(55).Feathers(6, -1).Straight(12).Vent(-1.2f, 0.4f).Detour(Right, reach: 6, feathersAtApex: 4)
        .Straight(8).Vent(-0.8f).Bend(-70).Feathers(6, 0.9f).Straight(6).Detour(Left, reach: 6)
        .Bend(30)
        .RacedAt(6.6f, 6.5f, 6.2f, 6);

    /// <summary>The last gap is too wide for four feathers, as a rival finds out.</summary>
    private static SceneObject WideWaters() => new Track(Themes.Frost with { Road = Color.Hex("#4fe0b0") })
        .Straight(5).Straight(10).Feathers(5).Feathers(4, Apex).Straight(14).Detour(Right, reach: 6)
        .Bend(-60).Feathers(6, 0.9f).Straight(10).Vent(1.3f, 0.4f).Detour(Left, reach: 7, feathersAtApex: 4)
        .Bend(70).Feathers(5, -0.9f).Bend(-40).Feathers(5, 0.8f).Straight(6).Detour(Left, reach: 8, radius: 9.8f)
        .Straight(10).Vent(1).Bend(35)
        .RacedAt(7.1f, 7.1f, 6.6f, 6.3f);

    private static SceneObject Switchbacks() => new Track(Themes.Candy with { Road = Color.Hex("#a98bff") })
        .Straight(5).Straight(10).Feathers(5).Feathers(4, -Apex).Straight(14).Detour(Left, reach: 6, feathersAtApex: 4)
        .Bend(80, 12).Feathers(5, -0.8f).Bend(-80, 12).Feathers(5, 0.8f).Straight(6).Detour(Left, reach: 7)
        .Straight(4).Detour(Right, reach: 7, feathersAtApex: 4)
        .Straight(14).Vent(-1, 0.5f).Bend(-60, 14).Feathers(6, 0.9f).Straight(6).Detour(Left, reach: 7)
        .Bend(45)
        .RacedAt(6.5f, 6.5f, 6.3f, 6.1f);

    private static SceneObject Final() => new Track(Themes.Twilight with { Road = Color.Hex("#5fe3dc") })
        .Straight(5).Straight(10).Feathers(5).Feathers(4, Apex).Straight(14).Vent(-0.8f, 0.3f).Detour(Right, reach: 7)
        .Bend(-70, 13).Feathers(6, 1).Straight(12).Vent(1, 0.4f).Detour(Left, reach: 8, feathersAtApex: 4)
        .Bend(90, 12).Feathers(7, -0.9f).Straight(8).Detour(Right, reach: 8, radius: 7)
        .Straight(20).Vent(-1.1f, 0.3f).Vent(1.1f, 0.8f).Bend(-70, 13).Feathers(7, 0.9f).Straight(6)
        .Detour(Left, reach: 9, feathersAtApex: 4)
        .Bend(50, 12)
        .RacedAt(6.9f, 7, 6.7f, 6.5f);
}
