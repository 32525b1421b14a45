/*
 * Supplies the two halves of the publisher's build that Builds.ToScenes puts together: a consent
 * scene at index 0, and an extension of the game's own scene at index 1. The consent scene
 * registers the publisher's configuration as its contents are made. Extend then ties one ads
 * manager to the end screens and the after-end state, and adds it with the skip offer, the cohort
 * test and the analytics bridges.
 */
namespace Vantorel.Kit;

/// <summary>What a publisher's build adds to a game. With no SDK attached, its video buttons ask and get no answer.</summary>
internal static class PublisherBuild
{
    /// <summary>
    /// Goes into both the project data and this publisher's entry in the scene data, so the two
    /// agree.
    /// </summary>
    private const string PublisherID = "Vornic";
    /// <summary>
    /// Names the scene and also the requirement that it come before gameplay.
    /// </summary>
    private const string ConsentSceneName = "Consent";

    public static SceneDefinition ConsentScene(GameDefinition game) => new(ConsentSceneName, () =>
    {
        // Runs when the scene's contents are made, not when its definition is, and before the
        // consent controller exists.
        RegisterConfiguration(game);
        return
        [
            Languages.Manager(), Builds.WaitingScreen(game, "loading"),
                Node("Consent").With(new VantorelVornicConsentController()),
        ];
    });

    public static void Extend(StandardScene scene)
    {
        var ads = new VantorelPlumoraAdsManager();
        scene.States.AfterEnd.OnStart.Bind(ads.CheckInterstitial);
        Offer(scene.LostScreen, ButtonNames.SkipLevel, "skip_level", ads.ShowRewardVideoWithGameOverForceNextIntent);
        Offer(scene.LostScreen, ButtonNames.KeepScore, "keep_score", ads.ShowRewardVideoWithOldGameOverIntent);
        Offer(scene.WonScreen, ButtonNames.DoubleCoins, "double_coins", ads.ShowRewardVideoGameWonDoubleCoinsIntent);

        // Arguments are evaluated in order, so patient is assigned before the cohort list uses it.
        // The two cohort names are written in both managers: change them together.
        scene.AddManagers(
            ads, SkipPlacement(scene),
            new VantorelPlumoraCohortManager { SpecialCohortNames = ["Control", "Patient"] },
            new CustomABTestingBehaviourAdsDisplayConditions { DelayInSecondsBetweenInterstitialAds = 60 }.As(out var patient),
            new ABTestingManager
            {
                SetupableDataPerCohortList =
                    [new() { Name = "Control" }, new() { Name = "Patient", CustomAbTestingBehaviourList = [patient] }],
            },
            new VantorelPlumoraGDPR(), new VantorelPlumoraCrossPromo(),
            Analytics());

        void Offer(EndScreen screen, string name, string textKey, Action showVideo)
        {
            screen.AddButton(Builds.VideoButton(name, textKey).OnClick(showVideo).Holding(out UiButton button));
            // The manager gets the same button that the screen shows, in the order of the calls
            // above.
            ads.RewardVideoButtonsList.Add(button);
        }
    }

    private static GameplayRVPlacementManager SkipPlacement(StandardScene scene)
    {
        // The curve starts and ends at 0, with swings that shrink from 0.5 to -0.1, so the shake
        // dies out at rest.
        var placement = new GameplayRVPlacementManager
        {
            ShakeCurve = Curve.Through((0, 0), (0.15f, 0.5f), (0.4f, -0.4f), (0.65f, 0.25f), (0.85f, -0.1f), (1, 0)),
        };
        // Fills the placement's fields through out arguments, so the placement has to exist first.
        scene.AddCanvas(ScreenCanvas("Skip offer", CanvasOrder.Hud).Holding(out placement.SkipCanvas).With(
            Widgets.IconButton(ButtonNames.SkipOffer, Icons.Video, Palette.Purple)
                .Pinned(Alignment.TopLeft, Widgets.Margin, -220).AboutItsMiddle()
                .Holding(out placement.SkipButton).Holding(out placement.ButtonTransform)));
        scene.States.Setup.OnFrameAfterStart.Bind(placement.OnGameSetupBeforeCarving);
        return placement;
    }

    /// <summary>
    /// The first bridge is made before the second, which takes it as a property.
    /// </summary>
    private static SceneObject Analytics() => Node("Analytics").With(
        new GameAnalyticsBridge().As(out var progression), new GenericGameAnalyticsBridge { GameAnalyticsBridge = progression },
        new VantorelTessinBridge(), new ClavendToPlumoraSorvelEventTrackingBridge(), new FacebookBridge(),
        new VantorelFlurryBridge(), new TenjinBridge(), new GaldernBridge(), new VantorelVornicGameEventController());

    /// <summary>For build tools to find. Passwords and keys keep their defaults.</summary>
    private static void RegisterConfiguration(GameDefinition game)
    {
        Resources.Register(nameof(ProjectDataSO),
            () => new ProjectDataSO { PublisherID = PublisherID, ProductName = game.Title });
        // The count of 2 is the consent scene and the game's own, as Builds.ToScenes returns them.
        Resources.Register(nameof(PublisherSceneDataManagerSO), () => new PublisherSceneDataManagerSO
        {
            PublisherSceneDataSOList =
            [
                new PublisherSceneDataSO_Vantorel { PublisherID = "Vantorel", RequiresFB = false, RequiresGA = false },
                new PublisherSceneDataSO_Vornic
                {
                    PublisherID = PublisherID, RequiredSceneCount = 2, RequiredSceneNameBeforeGameplayList = [ConsentSceneName],
                },
                new PublisherSceneDataSO_Tessin { PublisherID = "Tessin" },
                new PublisherSceneDataSO_Ombrix { PublisherID = "Ombrix" },
            ],
        });
    }
}
