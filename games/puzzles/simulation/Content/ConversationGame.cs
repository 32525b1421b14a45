/*
 * Defines the conversation game and composes its scene: a bakery backdrop, the three levels, a
 * camera, and a canvas with a speech bubble and answer buttons. The definition hands Compose to
 * the game kit, and the levels are passed as functions, so a screenplay is built when its function
 * is called. The camera and view components are captured while their objects are put together, and
 * then go to the gameplay setup with the main controller.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Conversation;

/// <summary>Three tight spots to talk your way out of.</summary>
public static class ConversationGame
{
    public static GameDefinition Definition { get; } = new("conversation", "Conversation", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.SetLevels(() => new JobInterview().Build(), () => new EmptyJar().Build(), () => new RoyalHat().Build());
        scene.SetStage(Sets.Bakery(JobInterview.Wallpaper, Palette.Teal).With(
            Oddments.Cake().At(Sets.OnTable),
            Role.You.Posing(Mood.Innocent, Marks.Left),
            Role.Chef.Posing(Mood.Chatty, Marks.Right)));

        scene.CameraObject.With(new SimulationCamera().As(out var camera));
        scene.AddCanvas(Node("Conversation").With(new SimulationViewController().As(out var views), SpeechBubble(), Choices()));
        scene.Gameplay(camera, views, new SimulationMainController());
    }

    /// <summary>
    /// The label is captured in the argument list before the view is created, so the view receives
    /// the same label that the bubble shows.
    /// </summary>
    private static SceneObject SpeechBubble() => ClosedCanvas("Speech").With(
        StoryWidgets.Bubble().With(Label("", StoryWidgets.LineSize).Filling(44, 24, 44, 16).Holding(out MeshText line)),
        new SimulationSpeechBubbleView { Text = line });

    /// <summary>
    /// One button is built as a template, and the view gets it to provide the buttons of a
    /// question.
    /// </summary>
    private static SceneObject Choices() => ClosedCanvas("Choices").With(
        StoryWidgets.Answers().With(ChoiceButton().Holding(out SimulationChoiceButton template)),
        new SimulationChoiceButtonsView { ChoiceButtonTemplate = template });

    /// <summary>
    /// Starts transparent and lets the pointer through, so an idle canvas neither shows nor blocks
    /// what lies beneath.
    /// </summary>
    private static SceneObject ClosedCanvas(string name) =>
        ScreenCanvas(name, CanvasOrder.Hud).With(new UiGroup { Alpha = 0, CatchesPointer = false });

    private static SceneObject ChoiceButton()
    {
        // Carries two plates in the same place, of which the pressed one starts inactive. The
        // button component gets the images of both, so it can reach them whichever is showing.
        var choice = Element("Choice", StoryWidgets.AnswerWidth, StoryWidgets.AnswerHeight).With(
            new UiButton().As(out var button),
            new UiTrigger().As(out var trigger),
            StoryWidgets.AnswerPlate(out var releasedMain, out var releasedShadow).As(out var released),
            StoryWidgets.AnswerPlate(out var pressedMain, out var pressedShadow, sunk: 0.6f).Inactive().As(out var pressed),
            StoryWidgets.AnswerLabel().Holding(out MeshText text));
        ShowOn(PointerEventType.PointerDown, pressed, released);
        ShowOn(PointerEventType.PointerUp, released, pressed);
        return choice.Clicking().With(new SimulationChoiceButton
        {
            Button = button, Text = text, ReleasedMainImage = releasedMain, ReleasedShadowImage = releasedShadow,
            PressedMainImage = pressedMain, PressedShadowImage = pressedShadow,
        });

        // Binds both changes to one pointer event, so the plates swap together and exactly one is
        // visible after each press or release.
        void ShowOn(PointerEventType type, SceneObject shown, SceneObject hidden)
        {
            var entry = trigger.AddEntry(type);
            entry.Bind(shown, it => it.SetActive(true));
            entry.Bind(hidden, it => it.SetActive(false));
        }
    }
}
