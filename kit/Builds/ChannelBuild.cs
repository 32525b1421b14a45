namespace Vantorel.Kit;

/// <summary>What the app channel's build adds to a game.</summary>
internal static class ChannelBuild
{
    public static SceneDefinition LoginScene(GameDefinition game) => new("Login", () =>
    [
        Languages.Manager(),
        Builds.WaitingScreen(game, "logging_in"),
        Node("Login").With(new FirstIn()),
        Node("IosNativeCallBack").With(new IosNativeCallBack()),
        MockAdvertisements.WithChannel(),
    ]);

    public static void Extend(StandardScene scene)
    {
        scene.Menu.With(new ShowBanner(), new MyBannerShow());
        scene.Hud.With(new GameShowBanner());

        // The button is held back in game time, which is too long a wait on a screen that stays slowed.
        scene.WonScreen.WhileShown(
            new EndStateShowAds { continueBtn = scene.StaysSlowAfterWin ? null : scene.WonScreen.ContinueButton.Owner });
        scene.LostScreen.WhileShown(new EndStateShowAds { continueBtn = scene.LostScreen.ContinueButton.Owner });

        // The game's own step out of the after-end state follows in the same frame. Stopping in the menu is safe before either
        // of its ways; a pause would be left showing over no level.
        scene.AddManagers(
            new OverAdsBtn { postOverState = scene.States.AfterEnd, pausedState = scene.States.Menu }.As(out var skip),
            new EffectChangeGameState { GameState = scene.States.AfterEnd, StopState = scene.States.Menu });
        scene.LostScreen.AddButton(Builds.VideoButton(ButtonNames.SkipLevel, "skip_level").OnClick(skip.SkipCurrentLevel));
    }
}
