/*
 * Plays levels of the Corvitt runner in a headless game and checks steering, flight, ranks,
 * rivals, the intro and the loss of a race. The constructor builds a game for each case and steps
 * it once; the case then calls Open to set up a level, or Start to wait out its intro as well,
 * moves the runner or changes a state, and lets frames pass. Player, Places and Rivals are read
 * through the level loader's instance at each use, so no reference is carried from one level into
 * the next. Dispose fails the case if the game logged an error.
 */
using Vantorel.Games.Corvitt;

namespace Vantorel.Tests;

/// <summary>The real game, with the runner put where each case needs it.</summary>
public sealed class CorvittTests : IDisposable
{
    /// <summary>Open water, well to the side of the first level's start.</summary>
    private static readonly Vector3 AtSea = new(-30, 0, 0);

    private readonly HeadlessGame _game;
    /// <summary>
    /// Filled by the extend callback in the constructor, hence null! until then.
    /// </summary>
    private StandardScene _scene = null!;

    public CorvittTests()
    {
        _game = new HeadlessGame(CorvittGame.Definition.ToScene(extend: scene => _scene = scene));
        _game.Step();
    }

    private static CorvittPlayerController Player => CorvittLevelLoader.Instance!.Controller;

    private static CorvittPositionCalculator Places => CorvittLevelLoader.Instance!.PositionCalculator;

    private static List<CorvittAIScript> Rivals => Places.AI_Objects;

    private static Vector3 Position { get => Player.PlayerTransform.Position; set => Player.PlayerTransform.Position = value; }

    public void Dispose()
    {
        // The errors are read while the game still exists and asserted after it is disposed, so a
        // failing assertion cannot leave a game running.
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void ResumingDuringTheIntroKeepsTheRunnerHeldUntilItEnds()
    {
        Open(level: 1);
        var start = Position;
        // IsReady is still false here, so a resume that let the runner go would show as movement
        // in the next half second.
        PauseAndResume();
        _game.RunFor(0.5f);
        Near.Equal(start, Position, 0.05f);

        _game.RunUntil(() => Player.IsReady);
        PauseAndResume();
        _game.RunFor(0.5f);
        // After the intro the same pause must not hold the runner: more than 3 units are due in
        // about half a second.
        Assert.True(Position.Z > start.Z + 3);
    }

    [Fact]
    public void LeavingDuringTheIntroEndsIt()
    {
        Open(level: 1);
        _scene.States.Paused.ChangeToThisState();
        _scene.Manager.GoToMenu();
        // Three seconds give an intro that was not ended time to make the runner ready or to pull
        // the camera away.
        _game.RunFor(3);
        Assert.Equal((false, true), (Player.IsReady, Player.IsPaused));
        Near.Equal(CorvittLevelLoader.Instance!.CameraPos, _scene.CameraObject.Transform.Position);
    }

    [Fact]
    public void ALevelSetUpInTheFrameOfTheUnsetRunsAloneUnderAShiftingSky()
    {
        Start(level: 2);
        _game.RunFor(1);
        // No frame passes between these two calls, so the new level is set up while objects of the
        // old one may still be waiting to be destroyed.
        _scene.Manager.Unsetup(isQuittingGameplay: false);
        _scene.Manager.GameStart();
        _game.RunUntil(() => Player.IsReady);
        _game.RunFor(1);
        // A rival left over from the unset level, even an inactive one, would make the two lists
        // differ.
        Assert.Equal(Rivals, Scene.FindAll<CorvittAIScript>(includeInactive: true));
        Assert.All(Rivals, rival => Assert.True(rival.Owner.Transform.Position.Z > 6));

        var day = Lighting.FogColor;
        Position = AtSea;
        _game.RunFor(0.3f);
        Assert.NotEqual(day, Lighting.FogColor);
    }

    /// <summary>
    /// The turn grows in proportion up to a third of the screen: a drag of -0.1 of the width gives
    /// -0.1 / (1/3) = -0.3, while 0.45 is past the third and is held at 1. A drag of 0.01 falls in
    /// the dead zone.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(-0.1f, -0.3f)]
    [InlineData(0.45f, 1)]
    public void SteeringFollowsTheDragBetweenADeadZoneAndAThirdOfTheScreen(float shareOfScreen, float steering)
    {
        Start(level: 1);
        var grip = new Vector2(GameScreen.Width / 2f, 500);
        _game.Input.Press(grip);
        _game.Step(2);
        _game.Input.MoveTo(grip + Vector2.Right * (shareOfScreen * GameScreen.Width));
        _game.Step(2);
        // Read only after the drag has been taken in, so that the quarter second below measures
        // steady turning, a quarter of the speed per second.
        var yaw = Player.PlayerTransform.EulerAngles.Y;
        _game.RunFor(0.25f);
        Near.Equal(steering * Player.RotatationSpeed / 4, Scalar.AngleBetween(yaw, Player.PlayerTransform.EulerAngles.Y), 2.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void FeathersCarryTheRunnerTheirDistanceAndThenItDropsAndIsHidden(int feathers)
    {
        Start(level: 1);
        (Position, Player.FlyDistance) = (AtSea, feathers);
        _game.RunUntil(() => Position.Y < -0.05f);
        // AtSea has Z = 0, so the runner's Z is the distance flown. Without feathers it must drop
        // within 2 units; five add 5 / FlyLosePerUnitDistance to that.
        Assert.InRange(Position.Z - feathers / Player.FlyLosePerUnitDistance, 0, 2);

        _game.RunUntil(() => !Player.PlayerTransform.Owner.IsActive);
        Assert.True(_scene.Manager.IsGameLost);
    }

    [Fact]
    public void FlightTurnsTheSkyAndTheSeaAndLandingTurnsThemBack()
    {
        Start(level: 1);
        var (sky, sea) = (CorvittLevelLoader.Instance!.SetupSkybox!, CorvittLevelLoader.Instance.SetupMaterials[0]);
        _game.RunUntil(() => Player.Flying);
        // Leaves time for the colours to blend before they are compared.
        _game.RunFor(0.6f);
        Assert.True(Shows(sky.HellMaterial, sea.HellMaterial));

        _game.RunUntil(() => !Player.Flying);
        _game.RunFor(0.6f);
        Assert.True(Shows(sky.DefaultMaterial, sea.DefaultMaterial));

        bool Shows(Material above, Material below) => sea.Renderer.Material!.Color.IsNear(below.Color)
            && Lighting.Sky!.GetColor("_SkyColor1").IsNear(above.GetColor("_SkyColor1"));
    }

    [Fact]
    public void ARunnerBehindTheRivalsIsRankedSoAndLosesAtAShutGate()
    {
        Start(level: 1);
        // Holds only the player; the rivals run on, which lets the case set the ranks by placing
        // the runner.
        Player.IsPaused = true;
        Assert.Equal("4<sup>th</sup>", Places.PositionText.Text);
        // One unit short of the finish: ahead of the rivals, but not yet over the line.
        Position = Places.WinPosition.PointToWorld(Vector3.Back);
        _game.Step();
        Assert.Equal("1<sup>st</sup>", Places.PositionText.Text);
        _game.RunUntil(() => Rivals.TrueForAll(rival => rival.HasFinished), timeoutSeconds: 40);
        Assert.Equal("4<sup>th</sup>", Places.PositionText.Text);

        Position = Places.WinPosition.Position;
        _game.RunFor(1);
        Assert.Equal((true, 4), (_scene.Manager.IsGameLost, Player.PlayerScript.Position));
        // An unturned first part means that the gate stayed shut.
        Assert.True(Scene.Find<CorvittGateOpen>()!.RotationStates[0].ObjectTransform.LocalRotation.IsNear(Quaternion.Identity));
    }

    [Fact]
    public void AFireLosesTheRaceWithoutStoppingTheRunner()
    {
        Start(level: 3);
        var fire = Scene.Find<CorvittDeathTrigger>()!.Owner.Transform.Position;
        Position = fire + Vector3.Back * 2;
        _game.RunFor(0.7f);
        Assert.True(_scene.Manager.IsGameLost);
        // From 2 units before the fire to more than 2 beyond it within 0.7 seconds, so the loss
        // did not stop the runner.
        Assert.True(Position.Z > fire.Z + 2);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ARivalFliesOnlyWithFourFeathersAndWalksAgainAfterLanding(int feathers, bool flies)
    {
        Start(level: 1);
        Player.IsPaused = true;
        // With no feathers left to pick up, the rival has just the number given to it below.
        Scene.FindAll<CorvittFlyPickUpItem>().ForEach(feather => feather.SelfDestroy());
        var (rival, flew) = (Rivals[0], false);
        rival.FlyDistance = feathers;
        _game.RunUntil(() =>
        {
            // Flight is over before the rival finishes, so it is noted along the way and not read
            // at the end.
            flew |= !rival.OnFloor;
            return rival.HasFinished;
        }, timeoutSeconds: 40);
        Assert.Equal((flies, AgentType.Walker), (flew, rival.Agent.AgentType));
    }

    [Fact]
    public void ARivalWhoseFeathersRunOutOverTheWaterSinks()
    {
        Start(level: 4);
        Player.IsPaused = true;
        _game.RunUntil(() => !Rivals[0].Owner.IsActive, timeoutSeconds: 30);
        // An inactive rival could also be one that had finished; these two values show that it ran
        // out of feathers short of the line.
        Assert.Equal((false, 0), (Rivals[0].HasFinished, Rivals[0].FlyDistance));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void LaterRivalsFlyAndBeatTheBestLineOnFootAndNoneGetsStuck(int level, bool beatsIt)
    {
        Start(level);
        Player.IsPaused = true;
        // An agent on foot measures the shortest walk to the finish; that length over the player's
        // speed is the time the rivals have to beat.
        var walker = Scene.Create("Walker", new NavigationAgent()).Require<NavigationAgent>();
        walker.SetDestination(Places.WinPosition.Position);
        var (deadline, flew) = (Clock.Now + walker.RemainingDistance / Player.MovmentSpeed, false);
        while (Clock.Now < deadline)
        {
            _game.Step();
            flew |= Rivals.Exists(rival => !rival.OnFloor);
        }
        // Both are needed for true: a rival seen off the floor and one over the line before the
        // deadline.
        Assert.Equal(beatsIt, flew && Rivals.Exists(rival => rival.HasFinished));
        // Sinking counts as an end too; only a rival that is stuck keeps this from coming true.
        _game.RunUntil(() => Rivals.TrueForAll(rival => rival.HasFinished || !rival.Owner.IsActive), timeoutSeconds: 15);
    }

    private void Open(int level)
    {
        // Cases count levels from 1, the level manager from 0.
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        _scene.Manager.GoToSetup();
        _game.Step(2);
    }

    private void Start(int level)
    {
        Open(level);
        _game.RunUntil(() => Player.IsReady);
    }

    private void PauseAndResume()
    {
        _scene.States.Paused.ChangeToThisState();
        // The pause lasts two frames, so that it takes effect before gameplay resumes.
        _game.Step(2);
        _scene.States.Gameplay.ChangeToThisState();
    }
}
