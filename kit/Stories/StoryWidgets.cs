namespace Vantorel.Kit.Stories;

/// <summary>The look of lines and answers, and what a story game asks of the standard scene.</summary>
public static class StoryWidgets
{
    public const float LineSize = 62;
    public const float AnswerWidth = 920;
    public const float AnswerHeight = 136;

    private const float AnswerLip = 14;
    private const float AnswerRadius = 52;

    /// <summary>A speech bubble above a close-up, pointing down at the speaker.</summary>
    public static SceneObject Bubble() => Element("Bubble", 960, 270).Pinned(Alignment.Top, y: -250).AboutItsMiddle().With(
        Panel(Palette.Paper, 70).Shadowed(Palette.Ink.WithAlpha(0.3f), drop: 12, softness: 20),
        Panel(Palette.Paper, 12).Sized(76, 76).Pinned(Alignment.Bottom, y: -34).AboutItsMiddle().Turned(roll: 45)).Untouchable();

    /// <summary>A face above a darker lip, to fill an answer's button.</summary>
    /// <param name="sunk">From 0 at rest to 1 pressed right down.</param>
    public static SceneObject AnswerPlate(out UiImage face, out UiImage lip, float sunk = 0) => Area("Plate").With(
        Panel(Palette.Steel, AnswerRadius).Filling(0, 0, 0, AnswerLip).Holding(out lip),
        Panel(Palette.Paper, AnswerRadius).Filling(0, AnswerLip * (1 - sunk), 0, AnswerLip * sunk).Holding(out face));

    public static SceneObject AnswerLabel() => Label("", 56, Palette.Ink).Filling(40, 20 + AnswerLip, 40, 20);

    /// <summary>The column of answers at the bottom of the screen.</summary>
    public static SceneObject Answers() => Column(spacing: 20).Pinned(Alignment.Bottom, y: 70);

    /// <summary>Springs its object up from nothing when it first shows.</summary>
    public static TweenPlayer PopIn() =>
        new() { Property = TweenedProperty.Scale, IsEntrance = true, Duration = 0.3f, Ease = Ease.OutBack };

    /// <summary>Lights the scene for faces, and puts a tableau behind the menu.</summary>
    public static void SetStage(this StandardScene scene, SceneObject tableau)
    {
        scene.Daylight.Turned(pitch: 36, yaw: -24);
        Lighting.ShadowDistance = 18;
        scene.Camera.FieldOfView = Shot.FieldOfView;
        scene.ShowInMenu(tableau, eye: new(0, 2.2f, -6.8f), target: new(0, 0.85f, 0), Shot.FieldOfView);
    }
}
