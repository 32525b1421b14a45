namespace Vantorel.Games.Smerrow;

/// <summary>
/// Each level's world. What stands on its road is in Resources/Levels/Smerrow, a line for each lane from the left.
/// </summary>
internal static class Levels
{
    private const float RoadStart = -20;
    private const float RoadLength = 520;

    private static readonly (Theme Theme, bool IsAtSea)[] Worlds =
    [
        (Themes.Meadow, false), (Themes.Lagoon, true), (Themes.Candy, false), (Themes.Autumn, false), (Themes.Sunset, true),
        (Themes.City, false), (Themes.Desert, false), (Themes.Frost, true), (Themes.Twilight, false), (Themes.Candy, true),
        (Themes.Lagoon, false), (Themes.Meadow, true),
    ];

    public static List<LevelDataBaseSO> All() => [.. Enumerable.Range(1, Worlds.Length).Select(Level)];

    /// <summary>The road is paper in every world, for the paint to show on.</summary>
    public static IEnumerable<SceneObject> Surroundings() => Worlds.Select((world, index) =>
    {
        var clearing = PlayArea.Lane(Track.Width + 4);
        var scenery = world.IsAtSea ? Scenery.Sea(world.Theme, clearing, index) : Scenery.Land(world.Theme, clearing, index);
        return Node($"World {index + 1}").With(
            scenery.At(0, -0.7f, 0),
            Props.Road(world.Theme with { Road = Palette.Paper }, Track.Width, RoadLength).At(0, 0, RoadStart));
    });

    private static LevelDataSO_GenericRunnerLanes Level(int number) => new()
    {
        AssetName = $"Level {number}",
        LevelDataSerializable = { SeparatorToken = " ", LevelDataAreaString = Resources.LoadText($"Levels/Smerrow/{number}")! },
    };
}
