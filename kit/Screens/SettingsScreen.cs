/*
 * Builds one canvas that holds the gear button and a nested, initially inactive sheet. A single
 * GameplaySettingsView ties them together: it is created first, collects the sheet's canvas, the
 * gear and its two icons through the Holding calls, and is attached last. The sound and vibration
 * rows follow the same pattern with views of their own, sharing Switch for their looks.
 */
using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>The gear button, and the sheet that it opens: sound, volume, vibration and language.</summary>
internal static class SettingsScreen
{
    private const float ControlWidth = 400;

    public static SceneObject Make()
    {
        var view = new GameplaySettingsView();
        // The Entrance sits inside the sheet's canvas and not on the outer one, so the fade and
        // spring play each time the sheet is shown, while the gear is left out of them.
        return ScreenCanvas("Settings screen", CanvasOrder.Settings).With(
            ScreenCanvas("Sheet").Inactive().Holding(out view.Canvas).With(
                Shade(),
                Sheet("settings", 920, 900).Holding(out UiRect sheet).With(
                    CloseButton().OnClick(view, it => it.SetIsOpened(false)),
                    Column(spacing: 30).Pinned(Alignment.Bottom, y: 70).With(
                        Line("sound", SoundSwitch()),
                        Line("volume", Slider(Palette.Green).Sized(ControlWidth, 90).With(new VolumeSlider())),
                        Line("vibration", VibrationSwitch()),
                        Line("language", LanguageButton()))),
                new Entrance { Popped = sheet }),
            Button(Palette.Blue, IconButtonSize, IconButtonSize).Named(ButtonNames.Settings).Clicking()
                .InCorner(Alignment.TopLeft)
                .Holding(out view.SettingsButton).With(
                    Icon(Icons.Settings, 72).Holding(out view.SettingsImageClosed),
                    Icon(Icons.Close, 72).Holding(out view.SettingsImageOpened)),
            view);
    }

    /// <summary>
    /// The key serves as both the element's name and the phrase to show. The text stops 420 short
    /// of the right edge, which leaves it 380 of the 800 and a gap of 20 beside a control of full
    /// ControlWidth. A wider control would run into the text.
    /// </summary>
    private static SceneObject Line(string key, SceneObject control) => Element(key, 800, 130).With(
        Phrase(key, 58, Palette.Ink, Alignment.Left).Filling(0, 0, ControlWidth + 20, 0),
        control.Pinned(Alignment.Right));

    private static SceneObject SoundSwitch()
    {
        var view = new GameplaySettingsVolumeView();
        return Switch(Icons.SoundOn, Icons.SoundOff, out view.VolumeImageOn, out view.VolumeImageOff).With(view);
    }

    private static SceneObject VibrationSwitch()
    {
        var view = new GameplaySettingsVibrationView();
        return Switch(Icons.VibrationOn, Icons.VibrationOff, out view.VibrationImageOn, out view.VibrationImageOff).With(view);
    }

    /// <summary>
    /// Both icons lie on the same spot and neither is hidden here; they are handed out so that the
    /// caller's view can tell them apart.
    /// </summary>
    private static SceneObject Switch(Sprite on, Sprite off, out UiImage? onImage, out UiImage? offImage) =>
        Button(Palette.Green, 200, 116).Clicking().With(
            Icon(on, 76).Holding(out onImage),
            Icon(off, 76, Palette.Ink.WithAlpha(0.6f)).Holding(out offImage));

    /// <summary>
    /// The manager is looked up on each press, so it need not exist yet when the screen is built.
    /// </summary>
    private static SceneObject LanguageButton() => Button(Palette.Blue, ControlWidth, 116).Named(ButtonNames.Language).Clicking()
        .OnClick(() => LocalizationRuntimeManager.Instance.SetNextLanguage())
        .With(Icon(Icons.Globe, 68).Pinned(Alignment.Left, 28), Phrase("language_name", 54).Filling(110, 10, 24, 10));
}
