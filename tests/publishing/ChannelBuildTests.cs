/*
 * Launches the blank game in its channel build and checks how login, advertisements, native
 * messages and the archive act on the running game. Buttons are worked through BlankGame, whose
 * Starts list shows which levels began and in what order. Other input arrives as messages sent to
 * scene objects by name, or through the channel's callbacks. The outcome is read from the scene,
 * the settings and the log.
 */
namespace Vantorel.Tests;

public sealed class ChannelBuildTests
{
    /// <summary>
    /// Looked up at each use, because advertisements belong to the scene of the game that is
    /// running.
    /// </summary>
    private static ADManager Cards => Scene.Find<ADManager>()!;

    [Fact]
    public void TheLoginLeadsToTheGameAndAnEndScreenHoldsItsButtonBehindAdvertisements()
    {
        using var blank = new BlankGame(BuildKind.Channel);
        Assert.True(Channel.IsLoggedIn && Cards.banner.IsActive);

        blank.Click(ButtonNames.Play).Lose().Click(ButtonNames.CloseAdvertisement);
        Assert.Equal((false, false, true), (Cards.banner.IsActive, Cards.inter.IsActive, Cards.bigNative.IsActive));
        Assert.Null(BlankGame.Find(ButtonNames.Continue));

        // Continue was out of reach a moment ago, but Click keeps the game running for up to 30
        // seconds until it can be pressed. The banner then returns between 7.5 and 8.5 seconds
        // after the click.
        blank.Click(ButtonNames.Continue).Game.RunFor(7.5f);
        Assert.False(Cards.banner.IsActive);
        blank.Game.RunFor(1);
        Assert.True(Cards.banner.IsActive);
        Assert.Equal([0, 0], blank.Starts);
        Assert.Empty(blank.Errors);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1 })]
    [InlineData(false, new[] { 0 })]
    public void OnlyAWatchedVideoSkipsALostLevel(bool isWatched, int[] starts)
    {
        using var blank = new BlankGame(BuildKind.Channel).Click(ButtonNames.Play).Lose().Click(ButtonNames.SkipLevel);
        // Closing the advertisement early stands for an unwatched video: level 0 stays lost. Left
        // alone for the 4 seconds below, it counts as watched and level 1 begins.
        if (!isWatched)
            blank.Click(ButtonNames.CloseAdvertisement);
        blank.Game.RunFor(4);
        Assert.Equal(starts, blank.Starts);
        Assert.Equal(isWatched, GameplayManager.Instance.IsInGameplay);
    }

    [Theory]
    [InlineData(nameof(StopGameScene), "Paused")]
    [InlineData(nameof(EnterGameScene), "Setup Gameplay")]
    [InlineData(nameof(MenuChangeState), "Gameplay")]
    [InlineData(nameof(GamePlayToPaused), "Paused")]
    [InlineData(nameof(EndGameScene), "PostOver Paused")]
    [InlineData(nameof(EffectChangeGameState), "Gameplay Paused")]
    public void TheGlueMovesTheMachine(string glue, string expected)
    {
        // Filled by the callback passed to the constructor below, so it holds nothing usable until
        // the game has launched.
        GameStates states = null!;
        using var blank = new BlankGame(BuildKind.Channel, scene => states = scene.States);
        var (entered, screen) = (new List<string>(), Scene.Create("Screen"));
        GameplayManager.Instance.ShouldAutoGoToNextState = false;
        // Cuts the common prefix, so an ID such as GameStatePaused is recorded as Paused.
        GameLogic.Instance.OnStateChanged.AddListener((_, state) => entered.Add(state!.ID["GameState".Length..]));

        screen.Add<Component>(glue switch
        {
            nameof(StopGameScene) => new StopGameScene(),
            nameof(EnterGameScene) => new EnterGameScene(),
            nameof(MenuChangeState) => new MenuChangeState { gamePlayState = states.Gameplay },
            nameof(GamePlayToPaused) => new GamePlayToPaused { pausedState = states.Paused },
            nameof(EndGameScene) => new EndGameScene { postOverState = states.AfterEnd },
            _ => new EffectChangeGameState { GameState = states.Gameplay, StopState = states.Paused },
        });
        // The same message goes to whichever component was added. EndGameScene, for example, must
        // lead first to PostOver and then to Paused, and the joined list checks that order.
        screen.Send(nameof(EndGameScene.ChangeToStop));
        blank.Game.Step(3);
        Assert.Equal(expected, string.Join(' ', entered));
    }

    [Fact]
    public void NativeMessagesSetAndClearTheLogin()
    {
        using var blank = new BlankGame(BuildKind.Channel);
        var native = Scene.FindObject("IosNativeCallBack")!;
        native.Send("LogoOutCallBack", "");
        native.Send("LogoInCallBack", "201");
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((false, 0), (Channel.IsLoggedIn, SettingsStore.GetInt("Logo", -1)));
        Assert.Contains("Login failed!", blank.Errors);

        native.Send("LogoInCallBack", "200");
        Assert.Equal((true, 100), (Channel.IsLoggedIn, SettingsStore.GetInt("Logo")));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData("{}")]
    public void AnArchiveIsReadBackAndAMalformedOneOnlyLogged(string malformed)
    {
        using var blank = new BlankGame(BuildKind.Channel);
        // The panel wants a button in each field, but only store is pressed, so one spare fills
        // the rest.
        UiButton store = new(), unused = new();
        Scene.Create("Panel", new OtherPanel
        {
            setGameArchive = store, getQueryGameDateURL = unused, getGameArchive = unused, clearGameArchive = unused,
            UmCustomEvent = unused, UmCustomEvents = unused, getBlockedWords = unused, requestChannelValue = unused,
        });
        blank.Game.Step();
        store.OnClick.Invoke();
        blank.Game.Step();
        Assert.Equal("archived data存档的游戏数据/Game data to be archived", blank.Game.Entries[^1].Text);

        // The three inputs fail differently: text that is no JSON, JSON of the wrong shape, and an
        // object without the expected content. Each may cost a warning, not an exception.
        Channel.Callbacks.ArchiveResult!(malformed);
        Assert.Equal(LogLevel.Warning, blank.Game.Entries[^1].Level);
    }
}
