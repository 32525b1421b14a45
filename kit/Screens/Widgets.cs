namespace Vantorel.Kit;

/// <summary>The pieces that the standard screens are made of, so that a game's own interface can match them.</summary>
public static class Widgets
{
    /// <summary>The gap between the edge of the screen and what sits in its corners.</summary>
    public const float Margin = 40;

    public const float IconButtonSize = 120;

    /// <summary>The see-through dark on which white texts and icons read over any world.</summary>
    public static Color Glass => Palette.Ink.WithAlpha(0.45f);

    /// <summary>A scale curve that swells and settles.</summary>
    public static Curve Bump => Curve.Through((0, 1), (0.35f, 1.3f), (1, 1));

    /// <summary>A label that shows the text of a key in the current language.</summary>
    public static SceneObject Phrase(string key, float size, Color? color = null, Alignment alignment = Alignment.Center) =>
        Label("", size, color, alignment).With(new LocalizationUITextAssign { ContentKey = key });

    /// <summary>Outlines and shadows a label, so that it reads on any ground.</summary>
    public static SceneObject Bold(this SceneObject label) =>
        label.Outlined(Palette.Ink).Shadowed(Palette.Ink, drop: label.Require<TextGraphic>().FontSize / 14);

    /// <summary>Makes a label as large as its text, for a place in a row.</summary>
    public static SceneObject Fitted(this SceneObject label)
    {
        var text = label.Sized(100, 100).Require<TextGraphic>();
        (text.ShrinksToFit, text.Wraps, text.Fit) = (false, false, UiFit.Both);
        return label;
    }

    /// <summary>A pill of glass behind its element's contents.</summary>
    public static UiImage Plate() => new() { Color = Glass, CornerRadius = UiImage.FullyRound, CatchesPointer = false };

    /// <summary>Darkens the screen and stops the pointer.</summary>
    public static SceneObject Shade(float alpha = 0.7f) => Panel(Palette.Ink.WithAlpha(alpha));

    /// <summary>A light sheet with a title.</summary>
    public static SceneObject Sheet(string titleKey, float width, float height) =>
        Panel(Palette.Paper, 64).Sized(width, height).Shadowed(Palette.Ink.WithAlpha(0.4f), drop: 16, softness: 30)
            .With(Phrase(titleKey, 84, Palette.Ink).Across(Alignment.Top, 120, inset: 50, margin: 150));

    public static SceneObject CloseButton() =>
        IconButton(ButtonNames.Close, Icons.Close, Palette.Red, 104).Pinned(Alignment.TopRight, -36, -52);

    /// <summary>The main button of a screen: an icon and a localised word.</summary>
    public static SceneObject BigButton(string name, string textKey, Color color, Sprite icon) =>
        Button(color, 620, 170, cornerRadius: 60).Named(name).Clicking().With(
            Icon(icon, 84).Pinned(Alignment.Left, 56),
            Phrase(textKey, 78).Filling(150, 20, 60, 20).Shadowed(color.Shaded(0.7f), drop: 5));

    public static SceneObject IconButton(string name, Sprite icon, Color? color = null, float size = IconButtonSize) =>
        Button(icon, color ?? Palette.Blue, size).Named(name).Clicking();

    public static SceneObject ProgressBar(Color? color = null) =>
        Bar(color ?? Palette.Gold, Glass).Sized(460, 44).With(Area("Rim").With(
            new UiImage { CornerRadius = UiImage.FullyRound, RimWidth = 5, CatchesPointer = false }));

    public static SceneObject InCorner(this SceneObject element, Alignment corner) =>
        element.Pinned(corner, Margin * (1 - 2 * corner.Share.X), Margin * (1 - 2 * corner.Share.Y));

    /// <summary>Gives a button its click sound.</summary>
    public static SceneObject Clicking(this SceneObject button) =>
        button.With(new PlayAudioOnButtonDown { Data = { Clip = Sounds.Click } });

    /// <summary>Makes an element breathe, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject element) => element.AboutItsMiddle().With(new RepeatableScaleTween
    {
        EndScale = new(1.05f), Duration = 0.6f, UseScaledTime = false, StartWhenEnabled = true,
    });

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size) => Icon(Icons.Rays, size, Color.White.WithAlpha(0.45f)).With(new TweenPlayer
    {
        Property = TweenedProperty.LocalRotation, EndValue = new(0, 0, -360), IsRelative = true, Duration = 24,
        Ease = Ease.Linear,
        Loops = Tween.Forever,
    });
}
