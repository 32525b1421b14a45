namespace Vantorel.Games.Dwelm;

/// <summary>The colours of a room: its clean floor, the low walls of its maze, its wallpaper and its fabrics.</summary>
internal sealed record RoomLook(Color Floor, Color Walls, Color Paper, Color Cloth);

internal static class Looks
{
    public static IReadOnlyList<RoomLook> All { get; } =
    [
        Look(floor: "#3fd8ff", walls: "#ffd45e", paper: "#ff9a8f", cloth: "#19b8b0"),
        Look(floor: "#ff9ad0", walls: "#1fbfb8", paper: "#ffb38a", cloth: "#9a5cf5"),
        Look(floor: "#ffe14d", walls: "#5f7cf5", paper: "#ff9fc6", cloth: "#19cdbb"),
        Look(floor: "#4ff0c4", walls: "#9a6cf0", paper: "#ffd45e", cloth: "#ff6fb5"),
        Look(floor: "#b4f24a", walls: "#2f9bff", paper: "#ffb0a0", cloth: "#ffc526"),
        Look(floor: "#5fe0ff", walls: "#f56aa8", paper: "#8fe3b8", cloth: "#ff8a2b"),
        Look(floor: "#fff06b", walls: "#22b883", paper: "#8fcbff", cloth: "#ff5d6c"),
    ];

    public static IReadOnlyList<Color> Muds { get; } = [Color.Hex("#b08457"), Color.Hex("#a5835f"), Color.Hex("#ab8850")];

    public static RoomLook Of(int levelIndex) => All[levelIndex % All.Count];

    public static Material Polished(Color color) =>
        new(Shader.Lit) { Color = color, Gloss = 0.6f, Emission = color.Shaded(0.08f) };

    private static RoomLook Look(string floor, string walls, string paper, string cloth) =>
        new(Color.Hex(floor), Color.Hex(walls), Color.Hex(paper), Color.Hex(cloth));
}
