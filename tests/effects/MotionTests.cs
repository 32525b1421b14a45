/*
 * Checks components that move, turn, scale or constrain transforms and bodies by letting the game
 * run for a known time and comparing the pose with a value worked out by hand. The scene helpers
 * and the Game come from PhysicalScene, whose Dispose also fails a test if errors were logged.
 * Many tests step once before disturbing a thing, so that its component can record the starting
 * pose that it will hold or measure from. Tolerances cover the frame or two by which a timed run
 * can differ from the exact formula.
 */
namespace Vantorel.Tests;

public sealed class MotionTests : PhysicalScene
{
    /// <summary>
    /// The values are factories rather than components, so each case attaches a new one that has
    /// not been in a scene before. The keys are what the InlineData rows below refer to.
    /// </summary>
    private static readonly Dictionary<string, Func<Component>> Movers = new()
    {
        ["axis"] = () => new SineAxisPosition(),
        ["phased"] = () => new SineAxisPosition { UsePositionBasedTimeOffset = true, PositionBasedTimeOffset = new(0, 0.25f, 0) },
        ["bob"] = () => new SineUpDown { Period = 3, MinYOffset = -1 },
        ["absolute"] = () => new SinePositionPhysics { Axis = Vector3.Up, UseTransform = false },
        ["body bob"] = () => new SineUpDownPhysics(),
        ["circle"] = () => new CircleMovement { AngleSpeed = -360 },
        ["lift"] = () => new ObjectMoverPhysics { MaxY = 0.2f, Curve = Curve.Linear() },
        ["straight lift"] = () => new ObjectMoverPhysics { MaxY = 2.1f, UseCurve = false },
        ["hop"] = () => new ChangeYByTime { YCurve = Curve.Linear(), CurveTime = 0.5f },
        ["hop over"] = () => new ChangeYByTime { MaxCurveTime = 0.1f },
        ["empty patrol"] = () => new LocalRightPatrolMovementController { InitialX = 0, MinX = 0, MaxX = 0 },
    };

    [Theory]
    [InlineData("axis", 5, 2)]
    [InlineData("phased", 0, 2)]
    [InlineData("bob", 0, 1)]
    [InlineData("absolute", 0, 5)]
    [InlineData("body bob", 0, 7)]
    [InlineData("circle", 0, 1)]
    [InlineData("lift", 0, 0.16f)]
    [InlineData("straight lift", 0, 1.96f)]
    [InlineData("hop", 0, 1)]
    [InlineData("hop over", 0, 2)]
    [InlineData("empty patrol", 0, 2)]
    public void AMoverIsWhereItsFormulaSaysAfterAQuarterSecond(string mover, float x, float y)
    {
        var thing = Scene.Add(Node("Mover").At(0, 2, 0).With(new Body { IsKinematic = true }, Movers[mover]()));
        // Fifteen steps make a quarter second, and the thing starts at height 2. The circle at
        // -360 degrees a second has turned -90 by then, so it is 1 below the start, at y = 1. The
        // sine given absolute positions ends at 5, while the one that adds to the start ends at 7.
        // The patrol with equal ends has no length to travel and must stay put.
        Game.Step(15);
        Near.Equal(new Vector3(x, y, 0), thing.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APatrolTurnsAtItsEndsAndStopsOnALoss(bool useTransform)
    {
        var scene = new GameplayScene { Levels = { MaxLevelIndexToPreventGameOver = -1 } }.Open(Game).Play();
        var patrol = new LocalRightPatrolMovementController { UseTransform = useTransform, UsePhysicsStepWait = !useTransform };
        var guard = Place(new Body { IsKinematic = true }, patrol);
        Game.RunFor(3);
        // After three seconds the guard is at its right end and already faces left, so it would
        // walk away if it kept going. The second position check therefore shows that the loss
        // stopped it.
        Near.Equal(2, guard.Position.X, 0.15f);
        Near.Equal(Vector3.Left, guard.Forward);
        scene.Manager.GameOver();
        Game.RunFor(0.5f);
        Near.Equal(2, guard.Position.X, 0.15f);
    }

    [Fact]
    public void TheAxisMoverWrapsPastItsUpperLimit()
    {
        Scene.Add(Node("Cloud").At(7.9f, 0, 0).With(
            new Body2D { IsKinematic = true }, new Movement2DAxisStraightWrap().As(out var mover)));
        // Calling the update by hand fixes the time step at a tenth of a second. From 7.9 that
        // carries the body over the upper limit, and it comes back in on the negative side at
        // -7.8.
        mover.CustomUpdate(0.1f);
        Near.Equal(-7.8f, mover.RB.PlanePosition.X);
    }

    [Theory]
    [InlineData(true, 0, 90, 0)]
    [InlineData(false, 0, 0, 90)]
    public void ABodyRotatorTurnsAboutTheWorldWhenItIsCalledLocal(bool isLocal, float x, float y, float z)
    {
        var rotator = new ObjectRotatorPhysics { RotationSpeed = new(0, 90, 0), IsLocal = isLocal };
        // Pitching the bar by 90 degrees lays its own up axis along the world's z, so the two
        // modes give different results. With true the turn is about the world's y; with false it
        // is about the bar's own up, seen here as a roll about z.
        var thing = Scene.Add(Node("Bar").Turned(pitch: 90).With(new Body { IsKinematic = true }, rotator)).Transform;
        Game.RunFor(1);
        Assert.InRange(Quaternion.Angle(Quaternion.FromEuler(x, y, z) * Quaternion.FromEuler(90, 0, 0), thing.Rotation), 0, 2.5f);
    }

    [Fact]
    public void WheelsBallsAndRunnersTurnByTheirTravel()
    {
        var (wheel, ball) = (Place(new RotateByDistance()), Place(new RotateByDistanceInDirection()));
        var runner = Place(new RotationByDeltaPositionController());
        // Gives the three a frame at their starting places, since their turn is worked out from
        // the distance to the previous position.
        Game.Step();
        wheel.Position = new Vector3(3, 0, 0.5f);
        ball.Position = runner.Position = Vector3.Right;
        Game.Step();
        // Half a unit along z gives 45 degrees; the 3 units sideways add nothing to the roll.
        Near.Equal(Quaternion.FromEuler(45, 0, 0), wheel.Rotation);
        // A ball of diameter 1 has a circumference of pi, so one unit of travel is 360 / pi
        // degrees, about 115, and negative because it rolls to the right.
        Near.Equal(Quaternion.FromEuler(0, 0, -360 / MathF.PI), ball.Rotation);
        Near.Equal(67.5f, runner.EulerAngles.Y, 0.1f);
        // No travel happens in this frame, so the runner's lean drops back to none.
        Game.Step();
        Near.Equal(Quaternion.Identity, runner.Rotation);
    }

    [Theory]
    [InlineData(1, 1, 135)]
    [InlineData(-1, 0, 270)]
    [InlineData(1, -1, 45)]
    public void APlanarLookIsTheAngleToTheTargetPlusTheOffset(float x, float y, float roll)
    {
        var (source, target) = (Place(), Place());
        // The roll is the planar angle to the target plus 90: (1, 1) is at 45 and gives 135, (-1,
        // 0) is at 180 and gives 270, (1, -1) is at -45 and gives 45. The depth of 4 must not
        // affect it.
        target.Position = new Vector3(x, y, 4);
        Place(new LookRotationToTarget { SourceTransform = source, TargetTransform = target });
        Game.Step();
        Near.Equal(Quaternion.FromEuler(0, 0, roll), source.Rotation);
    }

    [Fact]
    public void ConstraintsHoldOnlyWhatTheyAreToldTo()
    {
        var height = Place(new KeepPosition { FreezeX = false, FreezeZ = false }, new KeepRotation());
        var whole = Place(new KeepLocalPosition { UseUpdate = false }, new KeepLocalRotation());
        var boxed = Place(new ClampLocalPositionController());
        Game.Step();
        // The same pose is forced on all three, so the differences below come from their
        // components: one holds y alone, one holds everything, and one is clamped to 1 either way
        // and leaves 0.5 untouched.
        foreach (var thing in new[] { height, whole, boxed })
            thing.SetPose(new Vector3(3, 0.5f, -2), Quaternion.FromEuler(0, 40, 0));
        Game.Step();
        Near.Equal(new Vector3(3, 0, -2), height.Position);
        Near.Equal(Vector3.Zero, whole.Position);
        Near.Equal(new Vector3(1, 0.5f, -1), boxed.Position);
        // Both were yawed by 40, so the product is 40 if one keeper failed and 80 if both did.
        Near.Equal(Quaternion.Identity, height.Rotation * whole.Rotation);
    }

    [Fact]
    public void AKeptScaleUndoesItsParentsAndStaysFinite()
    {
        var parent = Place(Node("Badge").With(new KeepLossyScale()).As(out var badge));
        // The badge's scale becomes one over its parent's, 1/2 and 1/4. Nothing can undo a zero,
        // so on z the scale must stay 1 rather than become infinite.
        parent.LocalScale = new Vector3(2, 4, 0);
        Game.Step();
        Near.Equal(new Vector3(0.5f, 0.25f, 1), badge.Transform.LocalScale);
    }

    [Fact]
    public void AWaveLiftsEachTargetInTurnAndPutsAllBack()
    {
        var row = Place(Repeat(3, index => Node("Fan").At(4 * index, 0, 0))).Children.ToList();
        var wave = new DirectionalWaveAnimationController { TargetTransforms = row, AnimationCurvePosition = Curve.Linear() };
        Place(wave);
        wave.StartAnimation();
        Game.RunFor(1.75f);
        // The three heights are packed into one vector: the first fan is fully up, the second half
        // way and the third has not begun.
        Near.Equal(new Vector3(1, 0.5f, 0), new Vector3(row[0].Position.Y, row[1].Position.Y, row[2].Position.Y), 0.05f);
        Game.RunFor(1.6f);
        // Starts the wave afresh and takes it down at once. The second that follows would show any
        // fan still being driven, and the heights must be exactly 0.
        wave.StartAnimation();
        wave.Unsetup(false);
        Game.RunFor(1);
        Assert.All(row, fan => Assert.Equal(0, fan.Position.Y));
    }

    [Fact]
    public void KeepersHoldOnlyTheirAxesAndCopiersTakeTheRightSpace()
    {
        var source = Node("Source").At(1, 0, 0).Turned(yaw: 30).Transform;
        // The source keeps its local pose of x = 1 and yaw 30 under a carrier turned by 90. That
        // turn takes +x to -z, so in the world it stands at (0, 5, -1) with yaw 120. World copiers
        // must show those numbers, and the local one 1 and 30.
        Scene.Add(Node("Carrier").At(0, 5, 0).Turned(yaw: 90).With(source.Owner));
        var (world, synced, local) = (Place(new CopyTransformPositionAndRotation { Transform = source }), Place(), Place());
        Place(new SyncTransformController { Source = source, Target = synced },
            new LateStepSyncTransformRotateController { Source = source, Target = local, UpdatePosition = true });
        var level = Place(new KeepPositionAxis { KeepX = false });
        // This keeper holds the cached 7 rather than the place where it started, and lets y go
        // free.
        var rail = Place(new KeepLocalPositionPerAxis { CachedPosition = new(7), FixedY = false });
        level.Position = rail.Position = new Vector3(2);
        Game.Step();

        Assert.All([world, synced], copy => Near.Equal(new Vector3(0, 5, -1), copy.Position));
        Assert.All([world, synced], copy => Near.Equal(120, copy.EulerAngles.Y, 0.01f));
        Near.Equal(new Vector2(1, 30), new Vector2(local.Position.X, local.EulerAngles.Y), 0.01f);
        Near.Equal(new Vector3(2, 0, 0), level.Position);
        Near.Equal(new Vector3(7, 2, 7), rail.Position);
    }

    [Theory]
    [InlineData("spin", 45)]
    [InlineData("by place", 180)]
    [InlineData("own 2D body", 45)]
    [InlineData("any 2D body", 30)]
    [InlineData("towards the parent", 20)]
    public void RotatorsTurnAsFarInASecondAsTheyAreSetTo(string kind, float degrees)
    {
        // The depth of 2.7 matters to the placement case: quantized to 2 and scaled by 90 it gives
        // 180, where the raw value would give 243.
        var thing = Node("Thing").At(0, 0, 2.7f);
        var easing = new RotateToTransformByFloatFactorController { LerpSpeed = 4 };
        easing.UpdateFactor(1);
        Scene.Add(kind switch
        {
            "spin" => thing.With(new ObjectRotator3D { RotationSpeed = new(0, 0, 45) }),
            "by place" => thing.With(
                new ObjectInitialRotationByPosition
                {
                    TargetRotationOffsetScale = new(0, 0, 90), QuantizeSourceMagnitude = true,
                }),
            "own 2D body" => thing.With(new Body2D { IsKinematic = true }, new ObjectRotatorPhysics2D { RotationSpeed = 45 }),
            "any 2D body" =>
                thing.With(new Body2D { IsKinematic = true }.As(out var body), new ObjectRotator2DPhysics { RB = body }),
            _ => thing.Turned(0, 0, 40).With(easing),
        });
        Game.RunFor(1);
        Near.Equal(degrees, thing.Transform.EulerAngles.Z, 1.5f);
    }
}
