namespace Vantorel.Games.Volkip;

/// <summary>
/// Each level's road, world and ending. What stands on its road is in Resources/Levels/Volkip, a line for each lane from the
/// left. Every road ends along +z, as the end area needs.
/// </summary>
internal static class Levels
{
    private const int BulbCount = 13;
    private const float BulbSpacing = 1.4f;
    private const float FirstBulb = 3.5f;

    // Deep roads, on which silver, pink and the blue of water all stand out.
    private static readonly Color Indigo = Color.Hex("#6a68ee");
    private static readonly Color Navy = Color.Hex("#4f63d8");
    private static readonly Color Pine = Color.Hex("#17b0a6");
    private static readonly Color Plum = Color.Hex("#8560ea");

    public static Theme FirstTheme { get; } = Paved(Themes.Meadow, Indigo);

    public static List<LevelDataBaseSO> All() =>
    [
        Level(1, FirstTheme, SegmentType.Metal, lesson: "volkip_grow",
            new Course().Straight(30).Swerve(20, 60).Swerve(-20, 60).Straight(16),
            theme => Endings.Tree(theme, length: 20, isGoingUp: true)),
        Level(2, Paved(Themes.Lagoon, Plum), SegmentType.Metal, lesson: "volkip_water", isAtSea: true,
            course: new Course().Straight(44).Swerve(-28, 55).Straight(30).Swerve(18, 55).Straight(8),
            ending: theme => Endings.Tree(theme, length: 28, isGoingUp: false)),
        Level(3, Paved(Themes.Autumn, Pine), SegmentType.Plastic, lesson: "volkip_blades",
            new Course().Straight(34).Straight(30, rise: 2.5f).Swerve(30, 45).Straight(30, rise: -2.5f)
                .Swerve(-24, 40).Straight(6),
            Endings.Phone),
        Level(4, Paved(Themes.Frost, Navy), SegmentType.Metal, lesson: null,
            new Course().Straight(20).Swerve(35, 45).Swerve(-35, 45).Straight(24).Swerve(-24, 50).Straight(8),
            theme => Endings.Tree(theme, length: 30, isGoingUp: true, hasLights: true)),
        Level(5, Paved(Themes.Desert, Indigo), SegmentType.Plastic, lesson: null,
            new Course().Straight(24).Swerve(-45, 50).Straight(28).Swerve(45, 50).Straight(10),
            theme => Endings.Tree(theme, length: 32, isGoingUp: false)),
        Level(6, Paved(Themes.Sunset, Navy), SegmentType.Plastic, lesson: null, isAtSea: true,
            course: new Course().Straight(20).Bend(40, 50).Straight(20).Bend(-80, 55).Straight(20).Bend(40, 50).Straight(24),
            ending: Endings.Phone),
        Level(7, Paved(Themes.Twilight, Pine), SegmentType.Metal, lesson: null,
            new Course().Straight(20).Swerve(-30, 50).Swerve(40, 50).Straight(30).Swerve(-36, 50).Straight(14),
            theme => Endings.Tree(theme, length: 36, isGoingUp: true, hasLights: true)),
    ];

    private static Theme Paved(Theme theme, Color road) => theme with { Road = road, FogStart = 80 };

    /// <param name="lesson">The key of a text that is painted on the road at the start.</param>
    private static LevelDataSO_GenericCurve Level(
        int number, Theme theme, SegmentType start, string? lesson, Course course, Func<Theme, SceneObject> ending,
        bool isAtSea = false)
    {
        var end = course.End + Vector3.Forward * Cable.RunOut;
        var plaza = PlayArea.Circle(Endings.PlazaRadius + 2, end + Endings.PlazaCentre);

        // The road comes first, since the layout takes the template's first mesh generator and the tree has one too.
        var template = Template($"Level {number}").With(
            new Volkip_LevelController { PlayerStartingSegmentType = start },
            Roads.World(course, theme, Pieces.RoadWidth, Cable.RunOut, isAtSea, plaza),
            lesson is null ? null : Lesson(lesson),
            Roads.Finish(theme, Pieces.RoadWidth).On(course, course.Length),
            Repeat(BulbCount, i => Pieces.Bulb(Palette.Bright[i % Palette.Bright.Count])
                .On(course, course.Length + FirstBulb + i * BulbSpacing, x: 1.5f * MathF.Sin(i * (0.35f + 0.03f * number)))),
            ending(theme).At(end));
        return new()
        {
            AssetName = template.Name,
            LevelDataSerializable =
            {
                LevelTemplate = template,
                SeparatorToken = " ",
                LevelDataAreaString = Resources.LoadText($"Levels/Volkip/{number}")!,
            },
        };
    }

    private static SceneObject Lesson(string key) => WorldCanvas("Lesson", 540, 260).At(0, 0.02f, 5.2f).Turned(pitch: 90)
        .Scaled(0.01f, 0.02f, 0.01f).With(Widgets.Phrase(key, 84, Color.White));
}
