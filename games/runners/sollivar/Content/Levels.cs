using static Vantorel.Games.EvolutionScene;

namespace Vantorel.Games.Sollivar;

/// <summary>The roads. What stands on each is in Resources/Levels/Sollivar, a line for each lane from the left.</summary>
internal static class Levels
{
    private const float PlazaRadius = 6.5f;

    /// <summary>Also lists each level's sky, ground and road with the controller that colours them.</summary>
    public static List<LevelDataBaseSO> All(SollivarVisualController colors) =>
    [
        Level(1, Side.Good, Themes.Meadow, colors, new Course().Straight(40).Swerve(18, 70).Straight(30).Swerve(-14, 60)),
        Level(2, Side.Bad, Themes.Autumn, colors,
            new Course().Straight(24).Swerve(-26, 55).Straight(26).Swerve(24, 55).Straight(10)),
        Level(3, null, Themes.Candy, colors, new Course().Straight(60).Swerve(28, 50).Straight(56)),
        Level(4, Side.Good, Themes.Desert, colors, new Course().Straight(56).Bend(-40, 50).Straight(50).Bend(40, 45).Straight(8)),
        Level(5, Side.Bad, Themes.Frost, colors,
            new Course().Straight(20).Swerve(30, 50).Straight(64).Swerve(-26, 50).Straight(8)),
        Level(6, null, Themes.City, colors, new Course().Straight(70).Swerve(-30, 50).Straight(80)),
    ];

    /// <summary>For the menu: the devil and the angel, side by side.</summary>
    public static SceneObject Showpiece(Theme theme) => Node("Showpiece").With(
        Roads.World(new Course().Straight(14).Swerve(-30, 40).Straight(120), theme, RoadWidth, runOut: 0),
        Node("Devil").At(-1.15f, 0, 0).Turned(yaw: 165).With(Runner.Figure(Runner.Devil, AnimationGraph.Of(Moves.StandProud))),
        Node("Angel").At(1.15f, 0, 0).Turned(yaw: 195).With(Runner.Figure(Runner.Angel, AnimationGraph.Of(Moves.Wave))));

    /// <param name="objective">Null where the player chooses at a pair of gates.</param>
    private static LevelDataFromTextBaseSO Level(
        int number, Side? objective, Theme theme, SollivarVisualController colors, Course course)
    {
        var stop = course.Length + RunOut;
        var level = new SollivarLevelDataSO
        {
            LevelDataSerializable = { IsObjectiveSet = objective is not null, IsGreen = objective == Side.Good },
        };
        level.FromText(
            $"Levels/Sollivar/{number}",
            Roads.World(course, theme, RoadWidth, RunOut - 4,
                clearing: PlayArea.Circle(PlazaRadius + 2, course.PoseAt(stop + 1).Position)),
            Roads.Finish(theme, RoadWidth).On(course, course.Length),
            Roads.Plaza(theme, PlazaRadius).On(course, stop + 1),
            Pieces.Crowds().On(course, stop));
        Moods.Attach(level.LevelDataSerializable.LevelTemplate!, theme, colors);
        return level;
    }
}
