namespace Vantorel.Games.Drumlo;

/// <summary>The numbers on the screen, and those over swarms and giants.</summary>
internal static class Counters
{
    private const float BadgePixels = 160;

    public static SceneObject Make(int startingBees)
    {
        var counters = new Drumlo_UI();
        return ScreenCanvas("Counters", CanvasOrder.Hud).With(
            counters,
            Column(spacing: 28).Pinned(Alignment.TopRight, -Widgets.Margin, -Widgets.Margin - 44).With(
                Counter("bee", startingBees, out counters.PlayerTxt),
                Counter("thief", 0, out counters.NrOfEnemiesTxt1).Inactive().As(out counters.Enemy1),
                Counter("ogre", 0, out counters.NrOfEnemiesTxt2).Inactive().As(out counters.Enemy2)));
    }

    /// <summary>
    /// A number on a disc, some units across. It reads from the front, since the rules turn that to the camera.
    /// </summary>
    public static SceneObject Badge(Color color, float size, out UiCanvas canvas, out UiText text) =>
        WorldCanvas("Count", BadgePixels, BadgePixels, size / BadgePixels).Holding(out canvas).With(
            Circle(Color.White, BadgePixels).Turned(yaw: 180).With(
                Circle(color, BadgePixels - 20),
                PlainLabel("", 100).Filling(18).Outlined(color.Darker(0.5f), 7).Holding(out text)));

    public static void Hide() => Drumlo_UI.Instance.OrNull()?.Owner.SetActive(false);

    private static SceneObject Counter(string icon, int count, out UiText text) => Element(icon, 230, 92).With(
        Widgets.Plate(),
        PlainLabel($"{count}", 60).Filling(100, 8, 24, 8).Holding(out text),
        Icon(Sprite.Load($"Drumlo/{icon}"), 118).Pinned(Alignment.Left, -16));
}
