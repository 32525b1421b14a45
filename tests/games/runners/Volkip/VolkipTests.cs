/*
 * Plays the first Volkip level with its text replaced, and checks how a cable of segments grows,
 * converts, is cut, is held up and wins. Start writes the text and the starting segment type into
 * the level before setup, and Cable and Mover can be used after it. RunTo leaves the cable stopped
 * at a distance, so a test that travels on has to call Play again.
 */
using Vantorel.Games.Volkip;

namespace Vantorel.Tests;

/// <summary>The real game on its first road, with other things on it.</summary>
public sealed class VolkipTests : IDisposable
{
    private const string Empty = ". .";

    private HeadlessGame _game = null!;
    private StandardScene _scene = null!;

    private static Volkip_PlayerController Cable => Volkip_LogicController.Instance.PlayerInstance!;

    private static GenericCurveMovementController Mover => Cable.PlayerCurveMovementController;

    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The cable starts as metal, and the coil changes the whole body, not just the segments it
    /// adds. The extra second after the stop gives scales and spacing time to settle.
    /// </summary>
    [Fact]
    public void ACoilGrowsAndConvertsTheCableWhichThenSpreadsOutAndSettles()
    {
        Start(Lane("P", at: 2));
        RunTo(28);
        _game.RunFor(1);

        var body = Cable.GetBodySegments();
        Assert.Equal((SegmentType.Plastic, 11), (Cable.CurrentSegmentType, body.Count));
        Assert.All(body, segment => Assert.Same(Cable.GetMaterial(SegmentType.Plastic), segment.Renderer.Material));
        Assert.All(body, segment => Near.Equal(Vector3.One, segment.MyTransform.LocalScale));
        // Starting at 2 leaves the gap between the first two segments out of the check.
        for (var i = 2; i < body.Count; i++)
            Near.Equal(0.5f, Vector3.Distance(body[i - 1].MyTransform.Position, body[i].MyTransform.Position), 0.1f);
    }

    [Theory]
    [InlineData(SegmentType.Metal, 1, true)]
    [InlineData(SegmentType.Plastic, 6, false)]
    public void StandingInWaterCostsOnlyAMetalCable(SegmentType type, int length, bool isLost)
    {
        Start(Lane("W", at: 4), type);
        RunTo(PlaceOf<Volkip_WaterObstacle>() - 3);
        _game.RunFor(2);
        Assert.Equal((length, isLost), (Cable.GetBodyLength(), _scene.Manager.IsGameLost));
    }

    [Fact]
    public void RustDuringASwallowLeavesNoSegmentSwollen()
    {
        Start(Empty);
        Cable.AddSegment(14);
        Cable.PlayerPickupController.Pickup(new Volkip_Pickup());
        // After 0.4 s the swallow is still under way, so the loss of segments falls in the middle
        // of the swelling.
        _game.RunFor(0.4f);
        Cable.SegmentLoseWaterCallback();
        _game.RunFor(3);
        Assert.All(Cable.GetBodySegments(), segment => Near.Equal(Vector3.One, segment.MyTransform.LocalScale));
    }

    /// <summary>
    /// With the head 2.1 past the blade, plastic keeps three of its six segments and plays on. With
    /// the head 0.3 short of it the level is lost, although the length still reads 6.
    /// </summary>
    [Theory]
    [InlineData(SegmentType.Plastic, 2.1f, 3, false)]
    [InlineData(SegmentType.Plastic, -0.3f, 6, true)]
    [InlineData(SegmentType.Metal, 2.1f, 6, false)]
    public void ABladeCutsPlasticFromWhereItFalls(SegmentType type, float headPastBlade, int length, bool isLost)
    {
        Start(Lane("G", at: 2), type);
        RunTo(PlaceOf<Volkip_GuillotineObstacle>() + headPastBlade);
        _game.RunFor(3);
        Assert.Equal((length, isLost), (Cable.GetBodyLength(), _scene.Manager.IsGameLost));
    }

    [Fact]
    public void ALoweredBladeHoldsAMetalHeadUntilItLifts()
    {
        Start(Lane("G", at: 2));
        var place = PlaceOf<Volkip_GuillotineObstacle>();
        var blade = Scene.Find<Volkip_GuillotineObstacle>()!.GuillotineBlade;
        RunTo(place - 1.2f);
        // Waiting until the blade is down makes sure that Play meets a closed way.
        _game.RunUntil(() => blade.LocalPosition.Y < 0.01f);
        Cable.Play();
        _game.RunFor(0.4f);
        Assert.True(Cable.IsStopped && Mover.DistanceCurrent < place);

        _game.RunFor(1);
        Assert.True(!Cable.IsStopped && Mover.DistanceCurrent > place);
    }

    /// <summary>
    /// AddSegment gets the difference to the wanted total. Twelve segments light three balls and
    /// leave the bulbs dark, while twenty light six and set the bulbs playing.
    /// </summary>
    [Theory]
    [InlineData(12, 3, false)]
    [InlineData(20, 6, true)]
    public void TheLengthDecidesHowMuchOfTheTreeLightsAndEitherWayItIsAWin(int length, int litBalls, bool isFullyWound)
    {
        Start(Empty);
        var end = Scene.Find<Volkip_EndTrackArea>()!;
        Cable.AddSegment(length - Cable.GetBodyLength());
        Cable.Play();
        _game.RunUntil(() => _scene.Manager.IsGameWon, 60);

        Assert.Equal(litBalls, end.BallRenderers.Count(ball => ball.Material!.Color.IsNear(end.ChangeBallsDiffuseColor)));
        // Assert.All passes on an empty list, so there must be bulbs before their state means
        // anything.
        Assert.NotEmpty(Cable.GetLightBulbs());
        Assert.All(Cable.GetLightBulbs(), bulb => Assert.Equal(isFullyWound, bulb.LightVFX.PS.IsPlaying));
        Assert.Equal(1, SettingsStore.GetInt("PPKey_DidPlayTutorial_Volkip"));
    }

    [Fact]
    public void ALevelSetUpInTheFrameOfTheLastOnesEndStartsFreshAndCanBeWon()
    {
        Start(Lane("G", at: 2));
        var camera = _scene.CameraObject.Transform;
        var restingPlace = camera.LocalPosition;
        _game.Tap(new Vector2(540, 600));
        _game.RunFor(0.3f);
        Assert.False(camera.LocalPosition.IsNear(restingPlace));

        // No frame runs between these two calls, so clean-up that waited for the next frame would
        // meet the new level.
        _scene.Manager.GoToMenu();
        _scene.Manager.GoToSetup();
        _game.RunFor(1);
        Near.Equal(restingPlace, camera.LocalPosition);
        // The event is static and outlives a level; a listener left over from the first one would
        // raise this count.
        Assert.Equal(1, Volkip_GuillotineObstacle.OnMetalSegmentHit.GetListenerCount());

        Cable.Play();
        _game.RunUntil(() => _scene.Manager.IsGameWon, 60);
    }

    [Fact]
    public void TheStraightMoverKeepsTurningAHeadThatPointsLeftToTheLeft()
    {
        Start(Empty);
        var head = Cable.GetPlayerHead();
        var mover = head.Owner.Add(new Volkip_MovementController());
        mover.Setup(head);
        // An angle of -5 is the same heading as 355, and a left turn has to go on below that. The
        // upper bound of 354.99 also fails a head that did not turn.
        head.MyTransform.EulerAngles = new Vector3(0, -5, 0);
        mover.Rotate(-1);
        Assert.InRange(head.MyTransform.EulerAngles.Y, 354, 354.99f);
    }

    /// <summary>One lane of steps about 4 units apart. The road is straight for the first seven.</summary>
    private static string Lane(string id, int at) => string.Join(' ', Enumerable.Range(0, 32).Select(i => i == at ? id : "."));

    /// <summary>
    /// World z equals the mover's distance just while the road runs straight, so obstacles measured
    /// this way belong in the first seven steps.
    /// </summary>
    private static float PlaceOf<T>() where T : Component => Scene.Find<T>()!.Owner.Transform.Position.Z;

    private void Start(string text, SegmentType type = SegmentType.Metal)
    {
        _game = new HeadlessGame(VolkipGame.Definition.ToScene(extend: scene =>
        {
            _scene = scene;
            var level = ((LevelDataSO_GenericCurve)scene.Levels[0]).LevelDataSerializable;
            level.LevelDataAreaString = text;
            level.LevelTemplate!.Require<Volkip_LevelController>().PlayerStartingSegmentType = type;
        }));
        _game.Step();
        _scene.Manager.GoToSetup();
        _game.Step(2);
    }

    private void RunTo(float distance)
    {
        Cable.Play();
        _game.RunUntil(() => Mover.DistanceCurrent >= distance);
        Cable.Stop();
    }
}
