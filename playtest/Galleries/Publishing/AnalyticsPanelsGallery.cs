/*
 * Puts the analytics test components on a page of buttons, with two frame-rate displays beside it.
 * The components are created first, because Holding writes the finished controls into their fields
 * while the page is being built.
 */
using Vantorel.Kit;
using static Vantorel.Playtest.ButtonWall;

namespace Vantorel.Playtest;

public sealed class AnalyticsPanelsGallery : Gallery
{
    public override string Description => "Analytics events sent by hand, under both frame-rate displays (F12 switches one)";

    protected override IEnumerable<SceneObject> Build()
    {
        var (social, progression) = (new TestFacebookEvents(), new TestGameAnalyticsEvents());
        yield return Page(
            Caption("1").Holding(out social.LevelText),
            Slider(Palette.Green, 1, 1, 50).Holding(out social.LevelSlider).Holding(out progression.LevelSlider),
            Wide("Achieved level").OnClick(social.LogAchievedLevel),
            Wide("Tutorial completed").OnClick(social.LogTutorialCompleted),
            Wide("Failed level").OnClick(progression.LogLevelFail),
            social, progression, new TestEditorSlackBotMessaging());
        // Runs only when the caller asks for the next object, since Build is an iterator; the page
        // has been handed over by then.
        social.LevelSlider.OnValueChanged.Bind(social.ChangeLevel);

        var display = new FPSDisplayUI();
        // The display's canvas and text fields are filled before the display itself is attached as
        // the last item.
        yield return ScreenCanvas("Frame rate", sortOrder: 1).Holding(out display.Canvas)
            .With(PlainLabel("", 90).Sized(320, 120).InCorner(Alignment.TopRight).Holding(out display.Text), new FPSCounter(),
                display);
        yield return Node("Frame time").With(new FPSDisplayGUI());
    }
}
