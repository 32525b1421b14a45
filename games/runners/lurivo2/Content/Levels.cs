namespace Vantorel.Games.Lurivo2;

/// <summary>The roads. What stands on each is in Resources/Levels/Lurivo2, a line for each lane from the left.</summary>
internal static class Levels
{
    /// <summary>Units of road from the finish line to the middle of the plaza, where the runner stops.</summary>
    private const float RunOut = 11.5f;
    private const float PlazaRadius = 5.2f;

    /// <summary>The world of the menu and of the first road.</summary>
    public static Theme FirstTheme { get; } = Paved(Themes.Candy, "#8466f0", kerb: Palette.Pink);

    public static List<LevelDataBaseSO> All() =>
    [
        Level("Waves", FirstTheme, new Course().Straight(20).Bend(35, 40).Bend(-70, 40).Bend(70, 40)
            .Bend(-35, 40).Straight(14)),
        Level("Hills", Paved(Themes.Meadow, "#3f7cec", kerb: Palette.Gold),
            new Course().Straight(16).Straight(30, rise: 4).Bend(-60, 36).Straight(24, rise: -3)
            .Straight(24, rise: 3).Bend(60, 36).Straight(30, rise: -4)),
        Level("Horseshoe", Paved(Themes.Lagoon, "#e85aae", kerb: Palette.Gold),
            new Course().Straight(30).Bend(170, 30).Straight(24, rise: 2).Bend(-90, 30)
            .Straight(16, rise: -2), isAtSea: true),
        Level("Rainbow", Paved(Themes.Twilight, "#16aeb4", kerb: Palette.Pink),
            new Course().Straight(18).Swerve(-55, 34).Straight(30, rise: 3).Swerve(55, 34)
            .Straight(20, rise: -3)),
    ];

    /// <summary>For the menu: the runner waves from under an arch, among balloons.</summary>
    public static SceneObject Showpiece(Theme theme)
    {
        var colors = Pieces.Colors();
        return Node("Showpiece").With(
            Roads.World(new Course().Straight(10).Swerve(40, 30).Straight(120), theme, Pieces.RoadWidth, runOut: 0),
            Node("Runner").Turned(yaw: 175).With(Pieces.Figure(AnimationGraph.Of(Moves.Wave))),
            Repeat(colors.Count, i => Bundle(
                Pieces.Balloon(colors[i].Color).At(i % 2 == 0 ? -1.6f : 1.6f, 0, i * 1.1f - 0.5f),
                i % 2 == 0 ? Pieces.Arch(colors[i].Color).At(0, 0, 6 + i * 1.2f) : null)));
    }

    private static Theme Paved(Theme theme, string road, Color kerb) =>
        theme with { Road = Color.Hex(road), Accent = kerb, FogStart = 80 };

    private static LevelDataSO_Lurivo2 Level(string name, Theme theme, Course course, bool isAtSea = false) => new()
    {
        AssetName = name,
        LevelDataSerializable =
        {
            SeparatorToken = " ",
            LevelDataAreaString = Resources.LoadText($"Levels/Lurivo2/{name}")!,
            LevelTemplate = Template(name).With(
                Roads.World(course, theme, Pieces.RoadWidth, RunOut - 4, isAtSea,
                    PlayArea.Circle(PlazaRadius + 2, course.PoseAt(course.Length + RunOut).Position)),
                Roads.Finish(theme, Pieces.RoadWidth).On(course, course.Length),
                Roads.Plaza(theme, PlazaRadius).On(course, course.Length + RunOut).With(
                    Pieces.Arch(Palette.Gold).At(0, 0, 3))),
        },
    };
}
