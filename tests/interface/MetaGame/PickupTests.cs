/*
 * Checks how pickups, distance, fines and destroyed objects change the purse and the score, and
 * how floating texts carry those gains to the HUD. The constructor builds a scene with the purse,
 * score, camera and counter and runs one frame, so tests start with live components. A test then
 * adds its own objects, often through Touching, and advances the game until the flight or payment
 * is due. Dispose fails any test during which the game logged an error.
 */
namespace Vantorel.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly CurrencyController _purse = new();
    private readonly CurrencyVisualController _counter = new();
    private readonly ScoreManager _score = new();

    public PickupTests()
    {
        // One template serves both kinds of flying text, with and without a number.
        _counter.CurrencyFloatingTemplate = _counter.CurrencyWithNumberFloatingTemplate = FlyingText();
        // The order inside this call matters: Holding stores the HUD's rectangle in _counter
        // before the FloatingTextUI initializer further down reads it.
        Scene.Create("Scene", _purse, _score, new TransformCacheController(),
            Node("Camera").At(0, 0, -10).With(new Camera().As(out var camera), new CameraManager { Camera = camera }),
            ScreenCanvas("Hud").Holding(out _counter.RootRectTransform).With(
                Label("", 40).Sized(100, 100).Pinned(Alignment.TopRight).Holding(out _counter.TargetRectTransform)
                    .Holding(out _counter.CurrencyAmountText_Mesh)
                        .With(new TransformCacheElement { ID = "ScoreFloatingTextRoot" }),
                _counter,
                new FloatingTextUI
                {
                    FloatingTextWordTemplate = FlyingText(), FloatingTextScreenMiddleRoot = _counter.RootRectTransform,
                }));
        // One frame lets the components start before a test uses them.
        _game.Step();
    }

    public void Dispose()
    {
        // Errors are read while the game still exists but asserted after it is disposed, so a
        // failing assertion cannot leave the game running.
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void ACoinIsTakenOnceAndCreditedWhenItsTextReachesTheCounter()
    {
        // Two collectors touch the same coin, so taking it twice would show up as a second text or
        // a sum of 6.
        var coin = Touching(new CurrencyPickupController { CurrencyAmount = 3 }, new CurrencyPickupTrigger(),
            new CurrencyPickupTrigger());
        _game.RunUntil(() => !coin.Exists());
        // The coin is gone but the purse still holds 0: the money travels with the text. The
        // templates also carry a FloatingText, but they are not in the scene and so are not found.
        var text = Assert.Single(Scene.FindAll<FloatingText>());
        Assert.Equal(("+3", 0), (text.MeshText!.Text, _purse.CurrentCurrency));

        // The counter changes to 3 on arrival, so the text must then be at the target, within 0.1.
        _game.RunUntil(() => _counter.CurrencyAmountText_Mesh!.Text == "3");
        Near.Equal(_counter.TargetRectTransform.Position, text.RectTransform.Position, 0.1f);
    }

    [Theory]
    [InlineData("key", true, 1)]
    [InlineData("key", false, 0)]
    [InlineData("", true, 0)]
    public void OnlyACollectingCollectorWithTheRightIDIsPaidForAFlyingPickup(string id, bool collects, int paid)
    {
        // The pickup itself flies to the HUD here, which is why it must not be destroyed on
        // contact. No amount is set, so the default of 1 is paid. An empty ID does not match
        // "key", and a matching collector with CollectOnPickup off pays nothing.
        Touching(
            new CurrencyPickupController
            {
                UsePickupID = true, PickupID = "key", UseFloatingText = false, InstantlyAddCurrency = false, FlyToUI = true,
                DestroyOnEnterTrigger = false,
            },
            new CurrencyPickupTrigger { PickupID = id, CollectOnPickup = collects });
        _game.RunFor(1);
        Assert.Equal(paid, _purse.CurrentCurrency);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void ScorePickupsScoreOnArrival(bool pointByPoint, int texts)
    {
        // Here the pickup holds the amount and the collector does the scoring. Point by point, an
        // amount of 4 sends out four texts; otherwise one text carries all 4.
        Touching(new PickupScoreComponent { ScoreAmount = 4 },
            new PickupScoreController
            {
                UseEnterTrigger = true, UseCollisionScreenPoint = true, UseSingleScorePickup = pointByPoint,
            });
        // After 0.8 seconds the texts are still in flight and the score is 0. One more second is
        // enough for them to land and bring both the real and the displayed score to 4.
        _game.RunFor(0.8f);
        Assert.Equal((texts, 0), (Scene.FindAll<FloatingText>().Count, _score.CurrentScore));
        _game.RunFor(1);
        Assert.Equal((4, 4), (_score.CurrentScore, _score.DisplayScore));
    }

    [Fact]
    public void DistanceIsPaidForEachStretch()
    {
        Scene.Add(Node("Runner").Holding(out Transform runner)
            .With(new DistancePassedTriggerController { TargetTransform = runner }, new CurrencyDistancePassedController()));
        // This frame lets the trigger start with the runner at the origin, so the move to z = 5
        // counts in full.
        _game.Step();
        runner.Position = new Vector3(0, 0, 5);
        _game.RunFor(1.2f);
        // With the default settings the 5 units are paid as 2.
        Assert.Equal(2, _purse.CurrentCurrency);
    }

    [Fact]
    public void PooledTextsFollowTheirEndAndAreReused()
    {
        var template = Label("", 40).Named("Pooled").Sized(100, 100)
            .With(new TextDisplayProviderMeshText(),
                new GenericPositioningController { Enabled = false, PositionLerpCurve = Curve.Linear() });
        var texts = _counter.Owner.Add(new FloatingTextController
        {
            ScreenSpaceCanvasRectTransform = _counter.RootRectTransform,
            DefaultScreenSpaceParentRectTransform = _counter.RootRectTransform,
            DefaultScreenSpaceStartRectTransform = _counter.RootRectTransform,
            DefaultScreenSpaceFloatingTextTemplate = template,
        });
        var ends = new List<Vector3>();
        // Positions are noted inside the event because a finished text goes back to the pool and
        // may be placed elsewhere by the next spawn.
        texts.OnFloatingTextCompleted.AddListener(flight => ends.Add(flight.Owner.Transform.Position));

        var rising = texts.SpawnScreenSpaceFloatingText("up");
        texts.SpawnScreenSpaceFloatingText("there", Vector3.Zero, _counter.TargetRectTransform);
        // The target moves after the second text was sent, and the text must end at the new place,
        // (70, 80), not where the target stood at the spawn.
        _counter.TargetRectTransform.Position = new Vector3(70, 80, 0);
        _game.RunFor(1.1f);

        Near.Equal(new Vector3(540, 1440, 0), ends[0], 0.1f);
        Near.Equal(new Vector3(70, 80, 0), ends[1], 0.1f);
        // The first text has finished, so the next spawn must hand out that same object again.
        Assert.Same(rising, texts.SpawnScreenSpaceFloatingText("again"));
        // Clearing also reports the text still in flight as completed: two had ended by
        // themselves, and this makes three.
        texts.ClearAllTexts();
        Assert.Equal(3, ends.Count);
    }

    [Fact]
    public void PraiseComesFromABagOrInTurnAndOverItsObject()
    {
        var hero = Scene.Create("Hero");
        // Three spawns from a bag of three give each entry once in random order, which is why that
        // part is sorted before comparing.
        var bag = hero.Add(new SpawnCustomFloatingTextsController { TextList = ["a", "b", "c"] });
        // The entries come in turn but begin with the second one, so two spawns give y and then x.
        var turns = hero.Add(new SpawnFloatingTextEffect { TextList = ["x", "y"], WorldToScreenTransform = hero.Transform });
        foreach (var spawn in new Action[] { bag.Spawn, bag.Spawn, bag.Spawn, turns.Spawn, turns.Spawn })
            spawn();
        FloatingTextProxy.Instance.SpawnScreenSpaceFloatingText("z", _counter.RootRectTransform);

        var texts = Scene.FindAll<FloatingText>().ConvertAll(text => text.MeshText!.Text);
        Assert.Equal(["a", "b", "c", "y", "x", "z"], [.. texts[..3].Order(), .. texts[3..]]);
    }

    [Theory]
    [InlineData(true, -10)]
    [InlineData(false, 0)]
    public void AFineLeavesADebtOnlyIfItMay(bool mayOwe, int left)
    {
        // The purse starts at 0, so a fine of 10 leaves -10 where debt is allowed and is held at 0
        // where it is not.
        Scene.Create("Fine").Add(new ChangeCurrencyEffect { CanGoToNegativeCurrency = mayOwe }).Execute(-10);
        Assert.Equal(left, _purse.CurrentCurrency);
    }

    [Fact]
    public void UnlocksHearOfTheRankAtTheStartAndOfEachGain()
    {
        var rank = new ExperienceLevelController
        {
            DataManager = new ExperienceLevelDataManagerSOList { ExperienceLevelThresholdsList = [10] },
        };
        var unlocks = new LevelUnlockContentController
        {
            ExperienceLevelController = rank,
            Data = new() { DataList = [new LevelUnlockContentDataSOTemplate { ID = "hat", LevelRequirement = 2 }] },
        };
        var isUnlocked = new List<bool>();
        // The listener is added before the objects enter the scene, so it also hears the calls
        // made while they start.
        unlocks.OnExperienceLevelChanged.AddListener(level =>
            isUnlocked.Add(level >= unlocks.Data.GetDataByID("hat")!.LevelRequirement));
        Scene.Create("Rank", rank, unlocks);
        _game.Step();

        // 25 passes the single threshold of 10 and lifts the rank to the hat's requirement of 2.
        // Of the three calls heard, just the last may show it unlocked.
        rank.AddExperience(25);

        Assert.Equal([false, false, true], isUnlocked);
    }

    [Fact]
    public void TheShownScoreCatchesUpAsThingsAreDestroyedAndNoFurther()
    {
        new GameplayScene().Open(_game, new ScoreBridge { ScoreDelayedValue = 1 });
        (_score.CurrentScore, _score.DisplayScore) = (2, 0);
        var shown = new List<int>();
        // Each destroyed brick moves the displayed score up by the delayed value of 1 towards the
        // real 2, so the third brick changes nothing.
        for (var i = 0; i < 3; i++)
        {
            // DestroyNow takes effect at once, so the new display score can be read without
            // running a frame.
            Scene.DestroyNow(Scene.Create("Brick", new RefreshScoreWhenDisabled()));
            shown.Add(_score.DisplayScore);
        }
        Assert.Equal([1, 2, 2], shown);
    }

    [Fact]
    public void AFloatingTextCanWriteToAPlainLabel()
    {
        // The provider is not handed the label; it has to find the one on its own object.
        var provider = new TextDisplayProviderLegacyText();
        Scene.Add(PlainLabel("", 40).Holding(out UiText label).With(provider));
        provider.SetText("+1");
        Assert.Equal("+1", label.Text);
    }

    /// <summary>
    /// Returns an object outside the scene for use as a template. Holding must run before With,
    /// since the FloatingText initializer reads text.
    /// </summary>
    private static SceneObject FlyingText() =>
        Label("", 40).Sized(100, 100).Holding(out MeshText text).With(new FloatingText { MeshText = text });

    /// <summary>
    /// Puts the collectors and the trigger pickup in the scene without positions, so that they
    /// overlap and the contact comes when the game runs. Returns the pickup, so a test can watch it
    /// disappear.
    /// </summary>
    private static SceneObject Touching(Component pickup, params Component[] collectors)
    {
        foreach (var collector in collectors)
            Scene.Create("Collector", new Body { IsKinematic = true }, new SphereCollider(), collector);
        return Scene.Create("Pickup", new SphereCollider { IsTrigger = true }, pickup);
    }
}
