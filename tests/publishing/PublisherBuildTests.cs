/*
 * Runs the publisher build against a scripted SDK and checks advertisements, cohorts, analytics
 * and publisher lookup. Launch attaches the SDK while the scene is composed, so a test sets up or
 * replaces _sdk first. The game's requests are then read from the SDK's lists, and the test itself
 * plays the SDK's answers by calling the callbacks of the ads manager. Starts and the score show
 * where an answer led.
 */
namespace Vantorel.Tests;

public sealed class PublisherBuildTests
{
    private ScriptedSdk _sdk = new();

    private static VantorelPlumoraAdsManager Ads => VantorelPlumoraAdsManager.Instance;

    /// <summary>
    /// Keeping the score replays level 0 either way, with 7 points if the video was watched and 0
    /// if not. Skipping moves on to level 1 when watched; otherwise no level begins and the lost
    /// game keeps its 7 points.
    /// </summary>
    [Theory]
    [InlineData(ButtonNames.KeepScore, true, new[] { 0, 0 }, 7)]
    [InlineData(ButtonNames.KeepScore, false, new[] { 0, 0 }, 0)]
    [InlineData(ButtonNames.SkipLevel, true, new[] { 0, 1 }, 7)]
    [InlineData(ButtonNames.SkipLevel, false, new[] { 0 }, 7)]
    public void AVideoAfterALossLeadsWhereItsIntentSays(string button, bool isWatched, int[] starts, int score)
    {
        using var blank = Launch(scene => scene.AddScore()).Click(ButtonNames.Play);
        ScoreManager.Instance.SetCurrentScore(7);
        blank.Lose().Click(button);
        Assert.Equal("video", _sdk.Asked[^1]);

        // The scripted SDK only notes the request, so nothing follows until the test reports how
        // the video ended.
        Ads.OnRewardVideoCompletedCallback(isWatched);
        blank.Game.Step(3);
        Assert.Equal(starts, blank.Starts);
        Assert.Equal(score, ScoreManager.Instance.CurrentScore);
        Assert.Empty(blank.Errors);
    }

    [Fact]
    public void InterstitialsComeEveryThirdGameOrAfterHalfAMinute()
    {
        using var blank = Launch().Click(ButtonNames.Play);
        // The query is lazy: the five games are played while the assertion below reads it. Each
        // number is the total so far, so the third loss brings the first interstitial. Game 4
        // lasts 31 seconds and brings the second after a single game, and game 5 brings none.
        var shownAfter = Enumerable.Range(1, 5).Select(game =>
        {
            blank.Game.RunFor(game == 4 ? 31 : 0);
            blank.Lose().Click(ButtonNames.Continue);
            return _sdk.Asked.Count(request => request == "interstitial");
        });
        Assert.Equal([0, 0, 1, 2, 2], shownAfter);
    }

    [Fact]
    public void ALevelIsSetUpOnceWhoeverElseMovesOnAndHoweverLateTheInterstitialEnds()
    {
        // The skin shop and the rewards add other parts that may move the game on after a loss.
        using var blank = Launch(scene =>
        {
            scene.AddSkinShop(new Wardrobe(), new SkinOffer(new Skin(), Icons.Coin, 0), new SkinOffer(new Skin(), Icons.Coin, 9));
            scene.AddRewards();
        });
        blank.Click(ButtonNames.Play).Lose().Click(ButtonNames.Continue);
        // The interstitial's end is reported only after Continue was pressed. Were the level set
        // up again for it, Starts would hold a third entry.
        Ads.OnInterstitialCompleteCallback();
        blank.Game.Step(3);
        Assert.Equal([0, 0], blank.Starts);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void VideoButtonsDoNotRespondWithoutAVideo()
    {
        _sdk.IsRewardVideoAvailable = false;
        using var blank = Launch().Click(ButtonNames.Play).Lose();
        // Waiting for Continue proves that the end screen is up; without it, SkipLevel could be
        // missing merely because it is too early.
        blank.Game.RunUntil(() => BlankGame.Find(ButtonNames.Continue) is not null);
        Assert.Null(BlankGame.Find(ButtonNames.SkipLevel));
    }

    /// <summary>
    /// With no stored time, or one that cannot be read as a time, the player counts as not having
    /// watched.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    public void TheSkipOfferComesAfterItsWaitAndAWatchIsRememberedForItsPeriod(string? stored)
    {
        var host = new Host();
        using (var blank = Launch(WithSkipPeriod, host))
        {
            blank.Click(ButtonNames.Play).Game.RunFor(19);
            // After 19 seconds there is no offer yet. The click below waits for it to appear, for
            // up to 30 seconds more.
            Assert.False(BlankGame.Find(ButtonNames.SkipOffer) is not null || Placement().AreObstaclesDisabledByLastWatch());
            blank.Click(ButtonNames.SkipOffer);
            Ads.OnRewardVideoCompletedCallback(true);
            Assert.False(Placement().SkipCanvas.Enabled);
        }
        // Keeps the second launch from writing the unreadable text over the time that the first
        // one saved in the shared host.
        stored = null;
        using var next = Launch(WithSkipPeriod, host);
        Assert.True(Placement().AreObstaclesDisabledByLastWatch());
        ((ManualClock)host.Clock).Skip(601);
        // The clock has moved on by 601 seconds, just past the period of 600.
        Assert.False(Placement().AreObstaclesDisabledByLastWatch());

        static GameplayRVPlacementManager Placement() => GameplayRVPlacementManager.Instance!;

        void WithSkipPeriod(StandardScene scene)
        {
            if (stored is not null)
                SettingsStore.SetString("LastWatchedSkipTime", stored);
            // Placement reads the running instance, so the period is set when the menu starts and
            // not while the scene is being composed.
            scene.States.Menu.OnStart.AddListener(() => (Placement().UseSkipPeriod, Placement().SkipPeriod) = (true, 600));
        }
    }

    /// <summary>
    /// Names are matched by case: Patient runs its behaviour once, while patient is unknown, logs
    /// one error and is treated like the empty name, which is the control.
    /// </summary>
    [Theory]
    [InlineData("Patient", 1, 0)]
    [InlineData("", 0, 0)]
    [InlineData("patient", 0, 1)]
    public void TheCohortsBehavioursRunOnceAndAnUnknownCohortIsTheControl(string cohort, int runs, int errors)
    {
        _sdk = new ScriptedSdk { CohortName = cohort };
        using var blank = Launch();
        blank.Game.Step(2);
        Assert.Equal(runs, _sdk.Asked.Count(request => request == "conditions 60 60 5"));
        Assert.Equal(errors, blank.Errors.Count);
        Assert.Equal(["promo True", "consent"], _sdk.Asked.TakeLast(2));
    }

    [Fact]
    public void AnOverriddenCohortSwitchesTheSceneWhicheverManagerStartsFirst()
    {
        using var game = new HeadlessGame();
        var (both, look) = (Node("Both"), new MeshRenderer());
        // The same object is listed for both switching on and switching off, so the final check
        // also fixes that switching off wins.
        CustomABTestingBehaviourBase[] changes =
            [new ABTestObjectsOnOff { ObjectsToActivate = [both], ObjectsToDeactivate = [both] },
                new ABTestRenderersOnOff { RenderersToTurnOff = [look] }];
        Scene.Create("Test", both, look, Bundle(changes),
            new ABTestingManager
            {
                SetupableDataPerCohortList = [new(), new(), new() { CustomAbTestingBehaviourList = [.. changes] }],
            },
            new VantorelPlumoraCohortManager
            {
                ShouldOverrideCohortIndex = true, OverrideCohortIndexValue = 1, OverrideSavedCohortIndexValue = 2,
            });
        game.Step();
        Assert.False(both.IsActive || look.Enabled);
    }

    [Fact]
    public void AnalyticsCountLevelsFromOneSkipAQuitAndSendNothingBeforeASession()
    {
        var clock = new ManualClock();
        using var blank = Launch(host: new Host { Clock = clock });
        // Pausing before the first level must leave no trace: the expected list has no Played
        // entry ahead of the first Started.
        blank.Game.Input.Send(new(InputEventKind.Paused));
        blank.Click(ButtonNames.Play);
        GameplayManager.Instance.GameWon();
        // Leaving level 2 through the pause menu sends no report of its own; the next entries come
        // from pressing Play again.
        blank.Click(ButtonNames.Continue, ButtonNames.Pause, ButtonNames.Menu);
        clock.Skip(180);
        blank.Click(ButtonNames.Play).Game.Input.Send(new(InputEventKind.Paused));
        blank.Game.Step();

        Assert.Equal(
            [
                "FirstLaunch", "Session:2:Started 0", "ProgressionStatus.Start Level 1", "ProgressionStatus.Complete Level 1",
                "ProgressionStatus.Start Level 2", "Session:3:Started 3", "ProgressionStatus.Start Level 2", "Session:3:Played 0",
            ],
            _sdk.ReportsOf<VantorelTessinBridge>().Select(text => text.StartsWith("Session") ? text.Split('.')[0] : text));
        // This bridge hears of the same levels by index, so its level 0 is Level 1 above.
        Assert.Equal(["Start", "StartLevel 0", "WinLevel 0", "StartLevel 1", "Start", "StartLevel 1"],
            _sdk.ReportsOf<GameAnalyticsBridge>());
    }

    [Fact]
    public void PublishersAreFoundByID()
    {
        using var blank = Launch();
        var publishers = PublisherSceneDataManagerSO.Instance!;
        Assert.Equal(SceneLoader.SceneCount,
            publishers.GetPublisherSceneDataSOForID(
                Resources.Load<ProjectDataSO>(nameof(ProjectDataSO))!.PublisherID)!.RequiredSceneCount);
        Assert.Null(publishers.GetPublisherSceneDataSOForID("nobody"));
        Assert.Equal(["PublisherSceneDataSO with id \"nobody\" not found"], blank.Errors);
    }

    /// <summary>
    /// _sdk is read when the callback runs, so a replacement made before the launch is the one
    /// attached.
    /// </summary>
    private BlankGame Launch(Action<StandardScene>? compose = null, Host? host = null) => new(BuildKind.Publisher, scene =>
    {
        _sdk.Attach();
        compose?.Invoke(scene);
    }, host);

    private sealed class Skin : SkinDataBaseSO;

    /// <summary>
    /// The overrides do nothing because the test needs a shop in the scene, not a skin that is put
    /// on.
    /// </summary>
    private sealed class Wardrobe : SkinInfoBase
    {
        public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy) { }

        public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd) { }
    }
}
