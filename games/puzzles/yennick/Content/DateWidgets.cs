/*
 * Builds the widgets that a date shows over its scene. Bubble and Pair carry the components that
 * run them, while Meter hands out its fill image for the caller to drive. Pair calls Answer twice
 * and passes the buttons, texts and images it gets to Yennick_ChoiceButtons. The bubble starts
 * inactive, and the pair starts transparent.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Yennick;

/// <summary>The bubbles, answers and bars that a date's timeline drives.</summary>
internal static class DateWidgets
{
    private const float SecondsPerCharacter = 0.025f;

    /// <summary>
    /// Activating the bubble is what starts its typing, because the controller begins its routine
    /// in WhenEnabled.
    /// </summary>
    public static SceneObject Bubble(Role speaker) => StoryWidgets.Bubble().Inactive().With(
        StoryWidgets.PopIn(),
        Label("", StoryWidgets.LineSize, speaker.Ink).Filling(44, 24, 44, 76),
        Widgets.Phrase(speaker.NameKey, 44, Palette.Steel.Darker()).Across(Alignment.Top, 60, inset: 20),
        new Yennick_TextRevealingController { Speed = SecondsPerCharacter, PauseBeforeStart = 0.2f });

    /// <summary>
    /// The group begins at zero alpha and deaf to the pointer; ShowChoices reverses all of that.
    /// </summary>
    public static SceneObject Pair() => StoryWidgets.Answers().Pinned(Alignment.Bottom, y: 150).With(
        new UiGroup { Alpha = 0, Interactable = false, CatchesPointer = false }.As(out var group),
        Answer(out var firstImages).Holding(out UiButton first).Holding(out MeshText firstText),
        Answer(out var secondImages).Holding(out UiButton second).Holding(out MeshText secondText),
        new Yennick_ChoiceButtons
        {
            Choice1 = first, Button1Img = firstImages, Button1Text = firstText,
            Choice2 = second, Button2Img = secondImages, Button2Text = secondText,
            PressColor = [Palette.Green.Lighter(), Palette.Green.Darker(), Palette.Red.Lighter(), Palette.Red.Darker()],
            ButtonsCG = group, InOutFadeSpeed = 0.3f, OutFadeTimeOffset = 0.1f,
        });

    public static SceneObject Meter(Sprite icon, Color color, float x, out UiImage fill)
    {
        var meter = Element("Meter", 290, 54).Pinned(Alignment.Top, x, -170).With(
            Widgets.Plate(),
            Panel(color, UiImage.FullyRound).Filling(7).Holding(out fill),
            Circle(color, 84).Pinned(Alignment.Left, -62).Outlined(Color.White, 5).With(Icon(icon, 52)));
        fill.FillAmount = 0;
        return meter.Untouchable();
    }

    private static SceneObject Answer(out UiImage[] images)
    {
        var answer = Element("Answer", StoryWidgets.AnswerWidth, StoryWidgets.AnswerHeight + 20)
            .With(new UiButton(), StoryWidgets.AnswerPlate(out var face, out var lip), StoryWidgets.AnswerLabel()).Clicking();
        // The face goes before the lip, because Choose gives the first image the lighter colour of
        // a pair in PressColor and the second the darker.
        images = [face, lip];
        return answer;
    }
}
