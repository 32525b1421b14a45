/*
 * Sails the boat of Ostrevan into waves, whirlpools, a tornado, lava and the finish, and checks
 * the crew, the hull, the camera and the weather. Start loads one level and removes its pickups,
 * so the crew is one man until Recruit adds more; SailInto or a direct change of position then
 * brings the boat to the hazard. Boat, Body and Referee are searched for in the scene at each use.
 * Much is shared through GameplayManager's instance, which tells whether the level is won, lost or
 * still running.
 */
using Vantorel.Games.Ostrevan;

namespace Vantorel.Tests;

/// <summary>The real game, with the boat put where a test needs it.</summary>
public sealed class OstrevanTests : IDisposable
{
    /// <summary>
    /// Places in the scene's list of levels, counted from 0.
    /// </summary>
    private const int WhirlpoolLevel = 2;
    private const int StormLevel = 5;

    private HeadlessGame _game = null!;

    private static Ostrevan_Boat Boat => Scene.Find<Ostrevan_Boat>()!;

    private static Body Body => Boat.PC.Movement.MyRigidbody;

    private static Ostrevan_LvlController Referee => Scene.Find<Ostrevan_LvlController>()!;

    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void TheCrewSetsTheSpeedAndTheHullAndItsLastManStays()
    {
        Start();
        Recruit(4);
        _game.Step(3);
        Near.Equal(7.6f, Body.Velocity.Z);
        // Five men give three middle parts; the front moves out by 3, the collider grows from 5 to
        // 8, and its centre moves by half of that, 1.5.
        Assert.Equal((3, 3f, 8f, 1.5f), Layout());

        // One loss more than the crew of five has men, so the last call or two meet a crew of one
        // and must leave it alone.
        for (var i = 0; i < 6; i++)
            Boat.LooseStickman();
        Assert.Equal((0, 0f, 5f, 0f), Layout());
        Assert.Equal((1, "1", false), (Boat.StickmanNR, Boat.StickmenNrTxt.Text, Boat.Stickman2.IsActive));

        static (int, float, float, float) Layout() => (Boat.MiddleParts.Count(part => part.IsActive),
            Boat.FrontPart.LocalPosition.Z, Boat.MainCollider.Height, Boat.MainCollider.Center.Z);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(StormLevel)]
    public void TheWaveCatchesACrewOfOne(int level)
    {
        Start(level);
        _game.RunUntil(() => GameplayManager.Instance.IsGameStateFinished, timeoutSeconds: 25);
        Assert.True(GameplayManager.Instance.IsGameLost);
        // The boat's up axis points almost straight down: it has turned over.
        Assert.True(Boat.PC.BoatRotator.Up.Y < -0.9f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhirlpoolTakesAManAndGivesBackOnlyABoatThatIsAfloat(bool capsizes)
    {
        Start(WhirlpoolLevel);
        Recruit(2);
        var pool = SailInto<Ostrevan_Whirpool>();
        // The pool takes control from the player while it holds the boat.
        _game.RunUntil(() => !Boat.PC.Enabled);
        // Brings the wave down on the pool while the boat is still in it.
        if (capsizes)
            Referee.Tsunami.Position = pool;
        _game.RunFor(1.5f);

        // One man plus two recruits less the one taken leaves two in both cases; only an
        // uncapsized boat gets its controls back.
        Assert.Equal((2, !capsizes, capsizes), (Boat.StickmanNR, Boat.PC.Enabled, GameplayManager.Instance.IsGameLost));
        Assert.Same(Referee.Owner.Transform, Boat.Owner.Transform.Parent);
        // A freed boat comes out 5.7 units past the pool, a capsized one stays where the pool is.
        Near.Equal(pool.Z + (capsizes ? 0 : 5.7f), Body.Position.Z, 0.4f);
        Near.Equal(0, Quaternion.Angle(Quaternion.Identity, Body.Rotation), 0.2f);
    }

    [Fact]
    public void PointerEventsThatTheBoatMissedDoNotSteerIt()
    {
        Start(WhirlpoolLevel);
        _game.Input.Press(new Vector2(900, 400));
        _game.RunFor(1);
        // A press without a drag must not steer at all, hence the exact zero.
        Assert.Equal(0, Body.Position.X);

        var pool = SailInto<Ostrevan_Whirpool>();
        while (Boat.PC.Enabled)
        {
            // Drags a little in each frame until the pool takes over, so the boat is lost to the
            // player in the middle of a drag.
            _game.Input.MoveTo(Input.PointerPosition + Vector2.Right * 2);
            _game.Step();
        }

        // The boat is disabled now and misses this release; once it is back, the old drag must not
        // go on steering it.
        _game.Input.Release();
        _game.RunUntil(() => Boat.PC.Enabled);
        var x = Body.Position.X;
        _game.RunFor(0.5f);
        // Shows that the drag did steer before the pool, so the still X below is not due to input
        // that never arrived.
        Assert.True(x > pool.X);
        Near.Equal(x, Body.Position.X, 0.001f);
    }

    [Fact]
    public void ATornadoLiftsOneMan()
    {
        Start(1);
        Recruit(3);
        // Found before the boat sails in, since its own lifted man is checked afterwards.
        var tornado = Scene.Find<Ostrevan_Tornado>()!;
        SailInto<Ostrevan_Tornado>();
        _game.RunFor(2);
        Assert.Equal(3, Boat.StickmanNR);
        Assert.True(tornado.Stickmans[0].Position.Y > 10);
    }

    [Fact]
    public void LavaCostsAManAndThrowsARagdollThatCanBeUsedAgain()
    {
        Start(StormLevel);
        Recruit(4);
        var volcano = Scene.Find<Ostrevan_VolcanoGranades>()!;
        var ragdoll = Referee.RagdollStickmans[0];
        Body.Position = volcano.ThisTrigger.Bounds.Center.WithX(-3);
        Boat.PC.PlayerSpeed = 0;
        _game.RunFor(3.5f);
        var lumps = volcano.Owner.GetAllInChildren<SphereCollider>();
        Assert.Equal(volcano.NumberOfHits, lumps.Count);
        // The lumps are switched on one at a time below, so each costs one man and no other hit
        // disturbs the count.
        lumps.ForEach(lump => lump.Enabled = false);

        foreach (var lump in lumps.Take(2))
        {
            var crew = Boat.StickmanNR;
            lump.Enabled = true;
            Body.Position = lump.Owner.Transform.Position.WithY(0);
            _game.RunFor(0.4f);
            Assert.Equal(crew - 1, Boat.StickmanNR);
            // The same ragdoll is checked for both lumps; its bones must be in the air, between
            // heights 1 and 6.
            Assert.All(ragdoll.GetAllInChildren<Body>(), bone => Assert.InRange(bone.Position.Y, 1, 6));
            Boat.PC.PlayerSpeed = 0;
            // Waits until the ragdoll is put away, so the second lump has to bring it out again.
            _game.RunUntil(() => !ragdoll.IsActive);
        }
    }

    [Fact]
    public void TheFinishStopsTheWaveAndPutsEachManOnHisOwnStep()
    {
        Start();
        Recruit(2);
        var ending = Scene.Find<Ostrevan_EndMinigame>(includeInactive: true)!;
        var catapult = ending.Catapult.Position;
        Body.Position = catapult + Vector3.Back * 6;
        // The wave is only 4 units behind and would reach the boat unless the finish stops it.
        Referee.Tsunami.Position = Body.Position + Vector3.Back * 4;
        _game.RunUntil(() => Boat.PC.HasRunEnded);
        _game.RunFor(1.8f);
        // The win comes only when the throws are over: not yet after 1.8 seconds, but by 2.1.
        Assert.True(GameplayManager.Instance.IsInGameplay);
        _game.RunFor(0.3f);

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.Equal(3, ending.FlyingStickmans.Count);
        for (var step = 1; step <= 3; step++)
        {
            // Step 2, for instance, lies 2 * DistY up and 5 + 2 * DistZ beyond the catapult.
            var spot = catapult + new Vector3(0, step * ending.DistY, 5 + step * ending.DistZ);
            Near.Equal(spot, ending.FlyingStickmans[step - 1].Position, 0.15f);
        }

        Near.Equal(1.3f, ending.HitSFX.Pitch);
    }

    [Fact]
    public void LeavingInMidThrowPutsTheCameraBackForGood()
    {
        Start();
        // Seven men make the throw long enough to be still under way when the level is left.
        Recruit(6);
        Body.Position = Scene.Find<Ostrevan_EndMinigame>(includeInactive: true)!.Catapult.Position;
        _game.RunFor(0.5f);
        GameplayManager.Instance.GoToMenu();
        var camera = Ostrevan_Core.Instance.Camera.Owner.Transform;
        // A throw that went on after the menu opened would have a second to pull the camera away
        // again.
        _game.RunFor(1);
        Assert.True(camera.Position.Z < 0);
    }

    [Fact]
    public void TheCameraChangesPlaceOnlyOutsideTheBandOfLeads()
    {
        Start();
        var drawnBack = Referee.CameraHolder.LocalPosition.Z;
        // The order matters: a lead of 19.5 gives no shift at first but keeps the shift of 10 once
        // 20.5 has set it, and only 18.7 takes it back. This keeps the camera from jumping to and
        // fro around one limit.
        foreach (var (lead, shift) in new[] { (19.5f, 0), (20.5f, 10), (21, 10), (19.5f, 10), (18.7f, 0) })
        {
            Referee.Tsunami.Position = Referee.Player.Position + Vector3.Back * lead;
            _game.Step();
            Near.Equal(drawnBack + shift, Referee.CameraHolder.LocalPosition.Z);
        }
    }

    [Fact]
    public void WorseningWeatherGathersTheCloudsOneAfterAnother()
    {
        Start();
        var weather = Scene.Find<Ostrevan_WeatherController>()!;
        weather.WeatherStatus = 0.6f;
        weather.SetWeather();
        // Four stages share the range evenly: 0.6 * 4 = 2.4, so two are full, the third is at 0.4
        // and the last is clear.
        Assert.Equal([1, 1, 0.4f, 0], weather.CloudStages.Select(stage => MathF.Round(stage.Color.A, 3)));
        Assert.True(Lighting.Sky!.GetColor("_Color1").Luminance < weather.SkyboxWeatherGoodColor1.Luminance);
    }

    private static void Recruit(int count)
    {
        for (var i = 0; i < count; i++)
            Boat.CollectStickman();
    }

    /// <summary>Puts the boat just short of the first of a kind, and returns where that is.</summary>
    private static Vector3 SailInto<T>() where T : Component
    {
        var place = Scene.Find<T>()!.Owner.Transform.Position;
        // The gap grows with the hull: a collider of height 5 starts 4.5 units short. Recruit
        // first, or the longer hull may already overlap the place.
        Body.Position = place + Vector3.Back * (Boat.MainCollider.Height - 0.5f);
        return place;
    }

    /// <summary>Starts a level without its castaways.</summary>
    private void Start(int level = 0)
    {
        _game = new HeadlessGame(OstrevanGame.Definition.ToScene(extend: scene => scene.Levels = [scene.Levels[level]]));
        _game.Step();
        GameplayManager.Instance.GoToSetup();
        _game.Step(2);
        // Removed at once, so that the crew changes only through Recruit and the hazards.
        Scene.FindTagged(OstrevanTags.Pickup).ForEach(Scene.DestroyNow);
    }
}
