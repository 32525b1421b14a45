/*
 * Plays single levels of Fasko and checks traps, walls, steering, falls, the finish and the
 * closing camera. Start cuts the scene down to the chosen level, sets it up and moves the runner
 * sideways, which decides what it will meet; RunTo or RunUntil then lets it run to the moment of
 * interest. The static properties go through the level loader's instance, so after a second setup
 * they speak of the new level. Dispose fails a case on logged errors.
 */
using Vantorel.Games.Fasko;

namespace Vantorel.Tests;

/// <summary>The real game, with the runner put where a case needs it.</summary>
public sealed class FaskoTests : IDisposable
{
    /// <summary>
    /// These four are places in the scene's list of levels, so they must follow its order.
    /// </summary>
    private const int Hurdles = 0;
    private const int Underpasses = 1;
    private const int Gloves = 2;
    private const int Walkers = 3;

    private HeadlessGame _game = null!;
    private StandardScene _scene = null!;

    private static FaskoLevelLoader Loader => FaskoLevelLoader.Instance;

    private static FaskoPlayerScript Player => Loader.PlayerScript;

    private static Body Runner => Player.Controller.ObjectRigidbody;

    private static string PlayerState => Player.Animation.ObjectAnimator.CurrentState().Name;

    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(Hurdles, 0, 1)]
    [InlineData(Underpasses, 0.9f, 2)]
    [InlineData(Gloves, 0.9f, 1)]
    [InlineData(Walkers, -0.9f, 2)]
    public void EachKindOfTrapStopsThePackForOnePointAPerson(int level, float x, int points)
    {
        Start(level, x);
        RunTo(8);
        // The list is taken while the chase is on, so chasers that stop chasing when they trip are
        // still checked below.
        var pack = Scene.FindAll<FaskoChaseAI>().FindAll(chaser => chaser.IsChasing);
        Assert.NotEmpty(pack);

        RunTo(14);
        Assert.All(pack, chaser => Assert.Equal("Trip", chaser.Animation.ObjectAnimator.CurrentState().Name));
        Assert.Equal(points, Loader.Score.Value);
    }

    [Fact]
    public void AWallThatThePlayerBreaksSlowsItBrieflyAndLetsTheChaserThrough()
    {
        Start(Hurdles, x: -1);
        var (wall, chaser) = (Scene.Find<FaskoWallInfo>()!, Scene.Find<FaskoChaseAI>()!);
        var wallZ = wall.Owner.Transform.Position.Z;
        _game.RunUntil(() => wall.IsExploded);
        // Breaking the wall slows the runner from 2.3 to 1.7; after another 1.6 seconds it must be
        // back at full speed.
        Near.Equal(1.7f, Player.Controller.GetSpeed());

        _game.RunFor(1.6f);
        Near.Equal(2.3f, Player.Controller.GetSpeed());
        Assert.False(wall.Exists());
        // The chaser has come through the gap without tripping, so no point is due.
        Assert.True(chaser.Owner.Transform.Position.Z > wallZ + 1);
        Assert.Equal(0, Loader.Score.Value);
    }

    [Fact]
    public void ADragSteersNoFurtherThanTheKerbAndNeverCostsSpeed()
    {
        Start(Hurdles);
        var from = Runner.Position.Z;
        // A drag across the whole screen asks for far more than the road allows; X must end at
        // 1.3.
        Player.Controller.OnDeltaMove(Vector3.Right * GameScreen.Width);
        _game.RunFor(1.5f);
        Near.Equal(1.3f, Runner.Position.X, 0.03f);
        // At 2.3 a second, 1.5 seconds make 3.45 units forward, the same as without a drag.
        Near.Equal(from + 1.5f * 2.3f, Runner.Position.Z, 0.1f);
    }

    [Fact]
    public void AGloveStopsAtItsDistanceHoweverOftenItIsPressed()
    {
        Start(Gloves);
        var button = Scene.Find<FaskoActivationButton>()!;
        // Taken once, before the first press: a second press that pushed the glove on from where
        // it stood would end too far from here.
        var rest = button.Glove.Position;
        for (var press = 0; press < 2; press++)
        {
            button.Activate();
            _game.RunFor(0.5f);
            Near.Equal(button.GloveTargetPositin + button.DistanceOffset, Vector3.Distance(rest, button.Glove.Position), 0.02f);
        }
    }

    [Fact]
    public void APlayerCaughtInMidJumpFallsToTheGroundAndStaysDown()
    {
        Start(Hurdles);
        var chaser = Scene.Find<FaskoChaseAI>()!;
        _game.RunUntil(() => Runner.Position.Y > 0.3f);
        // The chaser stands on the ground, 0.3 to the side of a runner that is still in the air.
        chaser.Rigidbody.Position = Runner.Position.WithY(0) + Vector3.Left * 0.3f;
        // Takes the wall out of the way, so that it plays no part in the fall.
        Scene.Destroy(Scene.Find<FaskoWallInfo>()!.Owner);
        _game.RunFor(2);

        Assert.True(_scene.Manager.IsGameLost);
        Near.Equal(0, Runner.Position.Y, 0.05f);
        Assert.Equal("KnockedDown", PlayerState);
    }

    [Fact]
    public void ALossDuringASlideLeavesNobodyRunningOnTheSpot()
    {
        Start(Underpasses, x: 0.9f);
        _game.RunUntil(() => PlayerState == "RunningSlide");
        // The zones are alerted before the knock, so the loss must also settle chasers that have
        // just been called.
        Scene.FindAll<FaskoAIAlert>().ForEach(zone => zone.Alert(destroySelf: true));
        Player.KnockDown(left: true);
        _game.RunFor(2);

        Assert.Equal("KnockedDown", PlayerState);
        // The runner started at X 0.9 and must lie a quarter of a unit to the side.
        Near.Equal(0.65f, Runner.Position.X, 0.03f);
        Assert.All(Scene.FindAll<FaskoChaseAI>(), one => Assert.Equal("Idle", one.Animation.ObjectAnimator.CurrentState().Name));
    }

    [Fact]
    public void AfterTheFinishThePlayerWalksToTheEndPointAndCheers()
    {
        Start(Hurdles);
        // One unit to the side and three short, so the player has to walk both ways to reach the
        // point.
        Runner.Position = Player.Controller.EndPoint + new Vector3(1, 0, -3);
        _game.RunFor(2);
        Assert.Equal((true, "Victory"), (_scene.Manager.IsGameWon, PlayerState));
        Near.Equal(Player.Controller.EndPoint, Runner.Position);
    }

    [Fact]
    public void TheClosingCameraStopsEvenWhenAFrameCarriesItPastItsMark()
    {
        Start(Hurdles);
        var camera = _scene.CameraObject.Transform;
        var mark = camera.Position.Z + 2.5f;
        // The target lies 4.25 units ahead of the camera, which must stop after 3, that is 1.25
        // short of it. The huge speed lets one frame carry it past that place.
        Loader.CameraController.SecondaryTarget!.Transform.Position = Vector3.Forward * (mark + 1.75f);
        Loader.CameraController.GoToSecunderyTarget(speed: 1000);
        _game.RunFor(1);
        Near.Equal(mark + 0.5f, camera.Position.Z, 0.01f);
    }

    [Fact]
    public void ALevelSetUpInTheFrameOfTheLastOnesEndStartsFreshInTheChosenSkin()
    {
        Start(Hurdles);
        var usual = Player.Owner.GetInChildren<SkinnedRenderer>()!.Mesh;
        RunTo(14);
        SkinRuntimeManager.Instance.SetSkinID("Monarch");
        _scene.Manager.GoToMenu();
        _scene.Manager.GoToSetup();
        _game.Step(2);

        // One listener means that the first level's input handler was removed; two would handle
        // each release twice.
        Assert.Equal((0, 1), (Loader.Score.Value, Loader.Input.OnDragReleased.GetListenerCount()));
        Assert.NotSame(usual, Player.Owner.GetInChildren<SkinnedRenderer>()!.Mesh);
        RunTo(14);
        Assert.Equal(1, Loader.Score.Value);
    }

    private void Start(int level, float x = 0)
    {
        // The chosen level becomes the only one, so the ordinary setup of the first level loads
        // it.
        _game = new HeadlessGame(FaskoGame.Definition.ToScene(extend: scene => (_scene = scene).Levels = [scene.Levels[level]]));
        _game.Step();
        _scene.Manager.GoToSetup();
        _game.Step(2);
        Runner.Position = Runner.Position.WithX(x);
    }

    private void RunTo(float z) => _game.RunUntil(() => Runner.Position.Z >= z);
}
