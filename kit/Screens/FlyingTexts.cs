/*
 * Builds short-lived interface elements, each driven by a FloatingText whose settings say how it
 * moves, scales and for how long. Texts go through Lettering, which adds the fade, and then
 * through SelfRemoving; coins go to SelfRemoving directly. Every call makes a new element, which
 * is destroyed when its FloatingText completes.
 */
namespace Vantorel.Kit;

/// <summary>Templates of floating texts. Each removes itself when it is done.</summary>
public static class FlyingTexts
{
    /// <summary>
    /// Starts at 0.3 of full size, overshoots to 1.15 and rests at 1 from 0.3 on.
    /// </summary>
    private static Curve PopIn => Curve.Through((0, 0.3f), (0.15f, 1.15f), (0.3f, 1), (1, 1));

    /// <summary>A word of praise, which pops up, rises and fades.</summary>
    public static SceneObject Word(Color? color = null, float size = 110) =>
        Lettering(size, color ?? Palette.Gold, new FloatingText
        {
            PositionOffset = new(0, 260, 0), PositionCurve = Curve.EaseOut(), ScaleCurve = PopIn, UseUnscaledTime = true,
        });

    /// <summary>Points on their way to the score.</summary>
    public static SceneObject Points(ScoreManager score) => Lettering(76, Color.White, new FloatingText
    {
        Duration = 0.7f, PositionCurve = Curve.EaseIn(), ScaleCurve = PopIn, UseUnscaledTime = true,
        OnCompleted = { { score, it => it.SetDiplayScoreToCurrentScore() } },
    });

    /// <summary>One number of a countdown.</summary>
    public static SceneObject Count() => Lettering(300, Color.White, new FloatingText
    {
        Duration = 0.55f, PositionOffset = new(0, 60, 0), ScaleCurve = PopIn, UseUnscaledTime = true,
    });

    public static SceneObject Coin() => SelfRemoving(Icon(Icons.Coin, 84), new FloatingText
    {
        Duration = 0.6f, PositionCurve = Curve.EaseIn(), ScaleCurve = PopIn, UseUnscaledTime = true,
    });

    /// <summary>
    /// Reuses the FloatingText that Coin has already attached and gives it the label as its
    /// MeshText, so coin and number share one animation and are removed together.
    /// </summary>
    public static SceneObject CoinWithNumber()
    {
        var coin = Coin();
        return coin.With(Label("", 56).Sized(160, 70).At(100, 0, 0).Bold().Holding(out coin.Require<FloatingText>().MeshText));
    }

    private static SceneObject Lettering(float size, Color color, FloatingText floating)
    {
        // Bold comes before the GetAll calls below, since effects added later would be missing
        // from the list that fades. A size of 110 gives a box 165 high.
        var label = Label("", size).Sized(GameScreen.Width, size * 1.5f).Bold().Holding(out floating.MeshText);
        // Keeps full colour up to 0.7, then falls to transparent at 1.
        floating.Gradient = new((0.7f, color), (1, color.WithAlpha(0)));
        floating.GraphicsToColor = label.GetAll<UiGraphic>();
        floating.BaseMeshEffectToColorAlpha = label.GetAll<UiEffect>();
        return SelfRemoving(label, floating);
    }

    private static SceneObject SelfRemoving(SceneObject element, FloatingText floating)
    {
        floating.OnCompleted.Bind(element, it => Scene.Destroy(it));
        return element.With(floating);
    }
}
