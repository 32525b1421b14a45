namespace Vantorel.Games.Dwelm;

/// <summary>The colours of a room and the garden in which it stands.</summary>
internal sealed record RoomLook(Theme Theme, Color Floor, Color Walls)
{
    /// <summary>Units of bare ground on the camera's side, where a tree would hide the room as the camera rises.</summary>
    private const float Forecourt = 4;

    /// <summary>Bare under the room, and grown right up to its other walls. The menu's room fits inside every plan.</summary>
    public SceneObject Garden(string plan, int seed)
    {
        var rows = plan.Split('\n');
        var area =
            PlayArea.Box(rows.Length + Forecourt, rows[0].Length, center: new(Forecourt / 2, 0, (rows[0].Length - 1) / 2f));
        return Scenery.Land(Theme, area, seed, density: 2).At(0, -Models.TileDepth, 0);
    }
}

internal static class Looks
{
    public static IReadOnlyList<RoomLook> All { get; } =
    [
        new(Themes.Meadow, Floor: Color.Hex("#3fd8ff"), Walls: Color.Hex("#ffe3b0")),
        new(Themes.Lagoon, Floor: Color.Hex("#ff8fc8"), Walls: Color.Hex("#8fe3e0")),
        new(Themes.Frost, Floor: Color.Hex("#ffd93b"), Walls: Color.Hex("#93a4f5")),
        new(Themes.Autumn, Floor: Color.Hex("#3fe8bd"), Walls: Color.Hex("#ffd3c2")),
        new(Themes.Candy, Floor: Color.Hex("#b4f24a"), Walls: Color.Hex("#9fd8f7")),
        new(Themes.Meadow, Floor: Color.Hex("#c99bff"), Walls: Color.Hex("#ffe79e")),
        new(Themes.Desert, Floor: Color.Hex("#7df29a"), Walls: Color.Hex("#86b9f7")),
    ];

    public static IReadOnlyList<Color> Muds { get; } = [Color.Hex("#8f7159"), Color.Hex("#85766a"), Color.Hex("#8b7a58")];

    public static RoomLook Of(int levelIndex) => All[levelIndex % All.Count];

    public static Material Polished(Color color) =>
        new(Shader.Lit) { Color = color, Gloss = 0.6f, Emission = color.Shaded(0.08f) };
}
