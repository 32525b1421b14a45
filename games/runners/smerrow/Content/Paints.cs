namespace Vantorel.Games.Smerrow;

/// <summary>The six paints, in the order of <see cref="ColorTypeEnum"/>, and how they splash.</summary>
internal static class Paints
{
    private static readonly Color[] Pure =
        [Palette.Blue, Palette.Green, Color.Hex("#ffd91f"), Palette.Orange, Palette.Red, Palette.Purple];

    private static readonly Cue[] Collected =
    [
        .. Pure.Select(color => new Cue(Sounds.Pop, Bursts.Splash(color, 0.8f), Bursts.Ring(color, 0.7f)) { Climbs = true }),
    ];

    public static int Count => Pure.Length;

    /// <summary>Two of each paint, close enough to be taken for the same kind.</summary>
    public static IEnumerable<Color> Shades => Pure.SelectMany(color => new[] { color, color.Lighter(0.14f) });

    /// <summary>Wet paint on the road, in the colour of its ribbon.</summary>
    public static Material Stroke => Stock.Of(static () => new Material(Shader.Named("PaintStroke")));

    /// <summary>Past the last they repeat.</summary>
    public static Color At(int index) => Pure[index % Count];

    public static void Splash(SmerrowPickup pickup) => Collected[(int)pickup.ColorType].Play(pickup.Owner.Transform.Position);
}
