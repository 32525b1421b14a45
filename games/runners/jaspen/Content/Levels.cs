using static Vantorel.Games.EvolutionScene;

namespace Vantorel.Games.Jaspen;

/// <summary>
/// The roads. What stands on each is in Resources/Levels/Jaspen, a line for each lane from the left. Every road ends level with
/// its start and along +z, where the loot is laid out.
/// </summary>
internal static class Levels
{
    private const float YardRadius = 6;

    public static List<LevelDataBaseSO> All() =>
    [
        Level(1, Themes.City, new Course().Straight(40).Swerve(18, 70).Straight(30).Swerve(-14, 60)),
        Level(2, Themes.Meadow, new Course().Straight(24).Swerve(-28, 55).Straight(24).Swerve(24, 55).Straight(8)),
        Level(3, Themes.Lagoon, new Course().Straight(24).Straight(30, rise: 2).Swerve(30, 55).Straight(30, rise: -2)
            .Straight(26), isAtSea: true),
        Level(4, Themes.Autumn, new Course().Straight(20).Bend(35, 55).Straight(20).Bend(-70, 55).Bend(35, 55).Straight(12)),
        Level(5, Themes.Frost, new Course().Straight(20).Swerve(-35, 50).Straight(26, rise: 2).Straight(26, rise: -2)
            .Swerve(28, 50).Straight(10)),
        Level(6, Themes.Twilight, new Course().Straight(20).Swerve(35, 50).Swerve(-35, 50).Straight(20).Swerve(20, 50)
            .Straight(8)),
    ];

    /// <summary>For the menu: the burglar sneaks away from the gate, among the loot.</summary>
    public static SceneObject Showpiece(Theme theme) => Node("Showpiece").With(
        Roads.World(new Course().Straight(24).Swerve(30, 40).Straight(120), theme, RoadWidth, runOut: 0),
        Node("Thief").Turned(yaw: 148).With(Thief.Figure(2, AnimationGraph.Of(Moves.Sneak), out _)),
        Props.Spinning(Models.Diamond).At(-1.6f, 0.8f, -0.3f),
        Props.Spinning(Models.Cash).At(1.6f, 0.8f, 0.2f),
        Props.Spinning(Models.Crown).At(-1.7f, 1.9f, 2),
        Props.Spinning(Models.Gold).At(1.5f, 2, 2.5f),
        Pieces.Door().At(0, 0, 19));

    /// <summary>The closing view looks into the sun, which would leave the thief's face and the loot in shade.</summary>
    private static SceneObject Footlight() => Node(nameof(Footlight)).At(0, 2.4f, 4.5f)
        .With(new Light { Kind = LightKind.Point, Range = 13, Intensity = 0.4f });

    private static LevelDataFromTextBaseSO Level(int number, Theme theme, Course course, bool isAtSea = false)
    {
        var yard = course.Length + RunOut;
        return new LevelDataSO_Jaspen().FromText(
            $"Levels/Jaspen/{number}",
            Roads.World(course, theme, RoadWidth, RunOut - YardRadius + 0.8f, isAtSea,
                PlayArea.Circle(YardRadius + 7, course.PoseAt(yard + 3).Position)),
            Props.FinishLine(RoadWidth).On(course, course.Length - 1.5f),
            Pieces.Door().On(course, course.Length),
            Roads.Plaza(theme, YardRadius).On(course, yard).With(
                Node("Carpet").At(0, 0, 0.8f).With(Look(Models.Carpet)), Footlight()));
    }
}
