namespace Vantorel.Games.Brakka;

/// <summary>One level: the picture that hides under its grass, its colours, and how hard it is.</summary>
/// <param name="Name">The picture's file, whose solid part is the shape to cut.</param>
/// <param name="FlowersToLose">The cut share of the flowers that loses the level.</param>
/// <param name="Verge">Units of bare ground between the shape and the flowers.</param>
/// <param name="WidestSpin">The diameter that the power slash swells to.</param>
internal sealed record Garden(
    string Name, Theme World, Color Ground, (Color Deep, Color Pale) Grass, (Color Deep, Color Pale) Petals,
    float FlowersToLose, float Verge, float WidestSpin, int Obstacles)
{
    public static IReadOnlyList<Garden> All { get; } =
    [
        new("heart", Themes.Lagoon, Color.Hex("#f6e7b0"), Shades("#35c446", "#8fe83c"), Shades("#ff6fb5", "#ffc9e4"),
            FlowersToLose: 0.4f, Verge: 1, WidestSpin: 4, Obstacles: 0),
        new("star", Themes.Sunset, Color.Hex("#ffe3c2"), Shades("#12b88e", "#5fe8a8"), Shades("#ff4f6e", "#ff9f9a"),
            FlowersToLose: 0.28f, Verge: 0.8f, WidestSpin: 4.6f, Obstacles: 3),
        new("fish", Themes.Meadow, Color.Hex("#a8e6f0"), Shades("#0f9f6e", "#4fdc6e"), Shades("#ffffff", "#ffe9a8"),
            FlowersToLose: 0.22f, Verge: 0.7f, WidestSpin: 5, Obstacles: 3),
        new("toadstool", Themes.Autumn, Color.Hex("#a9dc72"), Shades("#ffa51f", "#ffe14d"), Shades("#8f7bff", "#e2c9ff"),
            FlowersToLose: 0.18f, Verge: 0.6f, WidestSpin: 5.4f, Obstacles: 4),
        new("cat", Themes.Candy, Color.Hex("#fff0e8"), Shades("#9a4cf0", "#e283ff"), Shades("#4fc8ff", "#d2f6ff"),
            FlowersToLose: 0.15f, Verge: 0.5f, WidestSpin: 5.8f, Obstacles: 5),
        new("butterfly", Themes.Twilight, Color.Hex("#b9b2f2"), Shades("#14d1a6", "#a6f55c"), Shades("#ff7ad4", "#fff2fb"),
            FlowersToLose: 0.13f, Verge: 0.45f, WidestSpin: 6.2f, Obstacles: 6),
    ];

    public Sprite Picture
    {
        get
        {
            var picture = Sprite.Load($"Brakka/{Name}");
            return picture.With(pixelsPerUnit: picture.Rect.Width / Islands.PictureSize);
        }
    }

    /// <summary>The levels repeat past the last.</summary>
    public static Garden At(int levelIndex) => All[levelIndex % All.Count];

    private static (Color, Color) Shades(string first, string second) => (Color.Hex(first), Color.Hex(second));
}
