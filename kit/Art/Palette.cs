namespace Vantorel.Kit;

/// <summary>
/// The colours that all games share. By custom the player is blue, what helps is green or gold, and what hurts is red.
/// </summary>
public static class Palette
{
    /// <summary>In place of black: text, outlines, eyes.</summary>
    public static readonly Color Ink = Color.Hex("#2b2650");

    /// <summary>In place of white: cards and panels.</summary>
    public static readonly Color Paper = Color.Hex("#fffaf2");

    public static readonly Color Mist = Color.Hex("#dfe4f2");
    public static readonly Color Steel = Color.Hex("#a9b4cc");
    public static readonly Color Slate = Color.Hex("#5d6488");

    public static readonly Color Red = Color.Hex("#ff4757");
    public static readonly Color Orange = Color.Hex("#ff8a2b");
    public static readonly Color Gold = Color.Hex("#ffc526");
    public static readonly Color Yellow = Color.Hex("#ffe74d");
    public static readonly Color Lime = Color.Hex("#a6e22e");
    public static readonly Color Green = Color.Hex("#3fcf5a");
    public static readonly Color Teal = Color.Hex("#19cdbb");
    public static readonly Color Sky = Color.Hex("#7fd6ff");
    public static readonly Color Blue = Color.Hex("#2f9bff");
    public static readonly Color Purple = Color.Hex("#9a5cf5");
    public static readonly Color Pink = Color.Hex("#ff6fb5");

    public static readonly Color Sand = Color.Hex("#f9e2a6");
    public static readonly Color Wood = Color.Hex("#dd9c58");
    public static readonly Color Brown = Color.Hex("#935c3c");

    /// <summary>Colours that differ at a glance, for teams and rivals. The first is the player's.</summary>
    public static IReadOnlyList<Color> Bright { get; } = [Blue, Red, Gold, Green, Purple, Orange, Pink, Teal];

    /// <summary>The colour mixed with white.</summary>
    public static Color Lighter(this Color color, float amount = 0.3f) =>
        Color.Mix(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>The colour mixed with ink, which keeps it livelier than black would.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) => Color.Mix(color, Ink.WithAlpha(color.A), amount);
}
