/*
 * Fires the cannon at rings of glass panes and checks scoring, slow motion, pane reuse, ring
 * turning, video looks and colour themes. Open creates the game, with a callback that can alter
 * the scene first, and must come before Play, which sets a level up and waits for gameplay. Most
 * tests swap the levels for one with a single pane in the line of fire; the cannon fires by
 * itself, so waiting is enough to win. The clock is shared by the whole game, which is why several
 * checks look at its scale.
 */
using Vantorel.Games.Quenby;

namespace Vantorel.Tests;

public sealed class QuenbyTests : IDisposable
{
    private HeadlessGame _game = null!;

    private static QuenbyGlassManager Panes => QuenbyGlassManager.Instance;

    private static QuenbyCannonManager Cannon => QuenbyCannonManager.Instance;

    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void ALevelBegunDuringTheSlowMotionRunsAtFullSpeed()
    {
        Open(OnePaneInTheLineOfFire);
        Play();
        _game.RunUntil(() => Clock.Scale < 1);

        // Leaves the finished level while the clock is still slow; the next one starts within the
        // second that follows.
        GameLogic.Instance.ChangeState<GameStatePostOver>();
        _game.RunFor(1);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        // The physics step is checked along with the scale, because slow motion changes both.
        Assert.Equal((1, Clock.DefaultPhysicsStep), (Clock.Scale, Clock.PhysicsStep));
    }

    /// <summary>
    /// The score is 1 plus a bonus of 20 that shrinks by 5 for each wasted ball. Two balls leave 20
    /// - 10 + 1 = 11. Six would cost 30, but the bonus stops at zero, which leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0, 21)]
    [InlineData(2, 11)]
    [InlineData(6, 1)]
    public void EveryBallOverParCostsFivePointsOfTheBonusAndTheWinEndsInSlowMotion(int wastedBalls, int score)
    {
        Open(OnePaneInTheLineOfFire);
        Play();
        // Set before the first shot, so these balls count as used on top of the one that hits.
        Cannon.UsedBallCountThisLevel = wastedBalls;

        _game.RunUntil(() => GameplayManager.Instance.IsGameWon);
        _game.RunFor(0.5f);

        Assert.Equal(score, ScoreManager.Instance.DisplayScore);
        Near.Equal(0.1f, Clock.Scale);
        // The physics step shrinks with the clock, so that movement stays smooth in slow motion.
        Near.Equal(0.002f, Clock.PhysicsStep);
    }

    [Fact]
    public void APaneFromThePoolFallsAndCanBeHitAgainEvenIfItIsTakenInTheSameFrame()
    {
        Open(OnePaneInTheLineOfFire);
        Play();
        var pane = Panes.GlassInstances.Single();
        _game.RunUntil(() => GameplayManager.Instance.IsGameWon);
        // Hit panes drift without gravity and keep spinning; both have to be undone before the
        // pane is used again.
        Assert.False(pane.MyRigidbody.UsesGravity);
        Assert.True(pane.MyRigidbody.AngularVelocity.Length() > 1);

        GameLogic.Instance.ChangeState<GameStatePostOver>();
        _game.RunFor(1);
        GameplayManager.Instance.Unsetup(isQuittingGameplay: false);
        // Follows the unset without a step, so the pane goes back to the pool and is taken out
        // within one frame.
        GameplayManager.Instance.GameStart();

        // Proves that the pane really is the reused one; a new pane would make the gravity check
        // below worthless.
        Assert.Same(pane, Panes.GlassInstances.Single());
        Assert.True(pane.MyRigidbody.UsesGravity);
        _game.RunUntil(() => GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void EveryLevelStandsAndItsNearSideFollowsTheFinger()
    {
        Open(_ => { });
        for (var level = 0; level < LevelManager.Instance.LevelDataManager.LevelData.Count; level++)
        {
            LevelManager.Instance.OverrideNextLevelIndex = level;
            // Without this the cannon would knock out the panes whose standing is being tested.
            Cannon.Autofire = false;
            Play();
            var ring = Panes.RingCenterTransform;
            // Places are stored relative to the ring, so turning it does not count as movement;
            // only a pane slipping on the ring does.
            var places = Panes.GlassInstances.ConvertAll(pane => ring.PointToLocal(pane.MyTransform.Position));
            // The largest Z is taken as the side nearest the camera.
            var nearest = Panes.GlassInstances.MaxBy(pane => pane.MyTransform.Position.Z)!.MyTransform;
            var before = Camera.Main!.WorldToScreen(nearest.Position).X;

            _game.RunFor(0.5f);
            _game.Drag(new(400, 400), new(700, 400));
            // A drag of 300 pixels to the right has to move the near pane more than 100 pixels the
            // same way.
            Assert.True(Camera.Main.WorldToScreen(nearest.Position).X > before + 100);
            // A jerk of 900 pixels in 6 frames, then the same way back in 90, tries the panes
            // against both sudden and steady turning.
            _game.Drag(new(1000, 400), new(100, 400), frames: 6);
            _game.Drag(new(100, 400), new(1000, 400), frames: 90);
            _game.RunFor(2);

            Assert.Equal(places.Count, Panes.DebugCountInside);
            Assert.All(Panes.GlassInstances, (pane, i) =>
                Assert.InRange(Vector3.Distance(places[i], ring.PointToLocal(pane.MyTransform.Position)), 0, 0.1f));
            GameplayManager.Instance.GoToMenu();
        }
    }

    /// <summary>
    /// The columns after the mode say whether the glass is transparent, shot effects appear, the
    /// ball hops and the camera stands to the side.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true, false)]
    [InlineData(2, true, false, false, false)]
    [InlineData(3, true, false, false, true)]
    [InlineData(4, false, true, false, false)]
    [InlineData(5, false, true, true, false)]
    public void EveryVideoLookCanBePlayed(int mode, bool isClear, bool hasEffects, bool ballHops, bool isFromTheSide)
    {
        Open(scene =>
        {
            OnePaneInTheLineOfFire(scene);
            // The probe lands on the object that holds the managers, which makes its neighbour
            // there reachable while the scene is still being built. The mode is thus set before
            // the game starts.
            scene.AddManagers(new Probe().As(out var probe));
            probe.Owner.Require<QuenbyTestVideoFeaturesManager>().FeatureMode = mode;
        });
        Play();
        _game.RunUntil(() => Cannon.CurrentBall is not null);

        Assert.Equal(isClear, Scene.Find<SceneColorInfo_Quenby>()!.GlassMaterial.Blending == Blending.Transparent);
        Assert.Equal(hasEffects, Scene.FindObject("Shot") is not null);
        Assert.Equal(ballHops, Cannon.CurrentBall!.Owner.Require<ChangeYByTime>().Enabled);
        Assert.Equal(isFromTheSide, CameraManager.Instance.CameraTransform.Position.X > 1);
        // Each look must also leave the level winnable, not just change how it appears.
        _game.RunUntil(() => GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void AnOldThemeIsConvertedAppliedAndCapturedWithoutSharingAnything()
    {
        Open(_ => { });
        var old = new ColorDataSO
        {
            ColorDataQuenby = new(),
            ColorData = { BackgroundGradient = new(Color.Red, Color.Blue), CDSS_Ring = { DiffuseColor = Color.Green } },
        };
        var captured = new ColorDataSO_Quenby();

        old.Apply();
        // Changes the source after it was applied. If the colours were shared and not copied, the
        // captured ring would turn black.
        old.ColorData.CDSS_Ring.DiffuseColor = Color.Black;
        old.ColorDataQuenby.SetColorsToColorManagerCurrentColorData();
        captured.CacheColorsFromScene();

        Assert.Equal(Color.Green, captured.ColorData.CDSS_Ring.DiffuseColor);
        // Evaluating at 1 gives the end of the gradient, which is the second colour it was made
        // with.
        Assert.Equal(Color.Blue, captured.ColorData.BackgroundGradient.Evaluate(1));
    }

    private static void OnePaneInTheLineOfFire(StandardScene scene)
    {
        var farSide = new GlassSpawnData(Radius: 2, Height: 0, GlassCount: 1, AngleOffset: -90);
        // Replaces the scene's levels with one that holds a ring of radius 2 with a single pane,
        // turned by -90 degrees into the cannon's line.
        scene.Levels = [new LevelDataSO_Quenby { LevelDataSerializable = { GlassSpawnDataList = [farSide] } }];
    }

    private void Open(Action<StandardScene> extend)
    {
        _game = new(QuenbyGame.Definition.ToScene(extend: extend));
        _game.Step(2);
    }

    private void Play()
    {
        GameplayManager.Instance.GoToSetup();
        _game.RunUntil(() => GameplayManager.Instance.IsInGameplay);
    }

    /// <summary>Leads a test to the object that holds the scene's managers.</summary>
    private sealed class Probe : Component;
}
