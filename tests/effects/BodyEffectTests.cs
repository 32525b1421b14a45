/*
 * Runs effects that push, spin, freeze, explode or track rigid bodies in a simulated scene and
 * checks the velocity, pose and events that result. A test builds its objects with helpers
 * inherited from PhysicalScene, sets the effect off by a call or by placing it enabled, advances
 * time through Game where the result needs simulation, and then compares. Bodies made with falls:
 * false keep scene gravity out of the measured velocity. Events go into the shared Heard journal,
 * so their order is checked along with their number.
 */
namespace Vantorel.Tests;

public sealed class BodyEffectTests : PhysicalScene
{
    [Fact]
    public void ARandomLocalPushFreesTheBodyAndTurnsWithIt()
    {
        var push = new RigidbodyAddForceEffect { UseRandomForce = true, Force2 = new(0, 10, 10), IsForceLocal = true };
        Scene.Add(Ball(out var body).Turned(yaw: 90).With(push));
        // A kinematic body would not take up a push, so the velocity found below also shows that
        // the effect cleared this flag.
        body.IsKinematic = true;
        push.Execute();
        // Checked first because a body at rest would satisfy the next line too. Yaw 90 turns local
        // Z into world X, so a push of (0, k, k) arrives as (k, k, 0), which holds only if both
        // axes share one random factor.
        Assert.True(body.Velocity.Y > 0);
        Near.Equal(new Vector3(1, 1, 0) * body.Velocity.Y, body.Velocity);
    }

    [Fact]
    public void FreezingOneGroupLeavesTheOther()
    {
        Scene.Add(Ball(out var body).With(new RigidbodySetConstraintsEffect().As(out var effect)));
        body.Frozen = FrozenAxes.RotationX;
        // No position axis is frozen yet, so the toggle sets them all, while the rotation flag set
        // by hand has to survive.
        effect.ToggleAllPositionConstraints();
        Assert.Equal(FrozenAxes.RotationX | FrozenAxes.Position, body.Frozen);
        effect.SetAllRotationConstraints(false);
        Assert.Equal(FrozenAxes.Position, body.Frozen);
    }

    [Fact]
    public void ExplodedPiecesFlyFreeAndAreClearedAway()
    {
        // ExecuteWhenEnabled sets off the blast during placement, which is why no Execute call
        // follows.
        Place(Node("Shard").Inactive().As(out var shard), new ExplodeEffect { Objects = [shard], ExecuteWhenEnabled = true });
        Assert.Null(shard.Transform.Parent);
        Near.Equal(20, shard.Require<Body>().Velocity.Length());
        Game.RunFor(3.1f);
        Assert.False(shard.Exists());
    }

    [Fact]
    public void ADirectedHitIsLevelAwayPlusUpAndForward()
    {
        // Clearing the random part makes the result exact. The ball stands at (-2, 5, 0), whose
        // level direction is (-1, 0, 0) and gives -250 in X; its height does not add to the 100
        // upward, and 7 is ForceForward.
        var hit = new ExplosionForceEffect { UseExplosionForce = false, ForceForward = 7, RandomForceHorizontal = default };
        Place(hit, Ball(out var body).At(-2, 5, 0).AllOnLayer(9));
        hit.CacheAllRigidbodiesInChildren();
        hit.Hit();
        Near.Equal(new Vector3(-250, 100, 7), body.Velocity);
        Assert.Equal(0, body.Owner.Layer);
    }

    [Fact]
    public void ALandingPushesTheNeighboursAway()
    {
        Place(Floor(), Ball(out _).At(0, 1, 0).With(new AddForceOnContact { ForceAmount = 3 }));
        Place(Ball(out var near, falls: false).At(1.5f, 0.6f, 0), Ball(out var far, falls: false).At(5, 0.6f, 3));
        Game.RunFor(0.5f);
        // The neighbour 1.5 to the side takes ForceAmount as its speed along X, while the one at
        // (5, 0.6, 3) is out of reach.
        Near.Equal(3, near.Velocity.X, 0.1f);
        Near.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void TrackersReportEachCrossingOnceAndOutliveTheirManager()
    {
        Place(new RigidbodySleepTrackerManager().As(out var manager));
        Place(
            Ball(out var body, falls: false).With(new RigidbodySleepTracker(), new RigidbodyVelocityTracker().As(out var speed)));
        Place(Ball(out var last, falls: false).At(0, 9, 0).With(new RigidbodySleepTracker()));
        manager.OnAllSleepChanged.AddListener(isAsleep => Heard.Add($"asleep {isAsleep}"));
        Listen(speed.OnHigherVelocityAchieved, "faster");
        body.Velocity = Vector3.Right;
        // Nine steps at constant speed must still yield a single "faster", since the tracker
        // reports the crossing and not the state.
        Game.Step(9);
        // Removing the moving body leaves only the sleeping one, so the manager has to recount and
        // report "asleep True".
        Scene.DestroyNow(body.Owner);
        Heard.Shows("asleep False", "faster", "asleep True");

        // The manager goes before the last tracker on purpose: a tracker that is destroyed later
        // must cope with its absence.
        Scene.DestroyNow(manager.Owner);
        Scene.DestroyNow(last.Owner);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ATiltedPlatformAnswersToWeightAndForgetsADestroyedBody()
    {
        var platform = new AngledPlatformController { RotationCurve = Curve.Constant(1), RotationFactor = 2 };
        var plank = Place(Floor(10).With(new Body { IsKinematic = true }, platform)).Children[0];
        Scene.Add(Ball(out var body).At(2, 0.5f, 0));
        Game.RunFor(1);
        // Euler angles are reported from 0 to 360, so a raw 356 has to be read as -4 before it can
        // be compared with a signed range.
        var tilt = Scalar.AngleBetween(0, plank.EulerAngles.Z);
        Assert.InRange(tilt, -6, -2);

        Scene.DestroyNow(body.Owner);
        Game.RunFor(1);
        Assert.Empty(platform.RigidbodyList);
        Near.Equal(tilt, Scalar.AngleBetween(0, plank.EulerAngles.Z), 0.1f);
    }

    [Fact]
    public void APushSpinsAboutTheBodysOwnAxisAndItsOwnGravityAddsUp()
    {
        Scene.Add(Ball(out var body, falls: false).Turned(yaw: 90).With(
            new RigidbodyAddRotationTorqueEffect { Force = Vector3.Forward, ExecuteInEnable = true },
            new RigidbodySetCollisionDetectionModeEffect().As(out var detection),
            new SetRigidbodyVelocityEffect { CustomVelocity = Vector3.Up * 5 }.As(out var launch),
            new ConstantGravityForce { GravityScale = 0.5f }));
        var shadow = Place();
        Place(new TransformFollowRigidbody
        {
            MyTransform = shadow, RBTarget = body, CurrentFollowAxes = TransformFollowRigidbody.FollowAxes.XY,
        });
        detection.Execute();
        launch.SetCustomVelocity();
        Game.RunFor(1);

        Near.Equal(Vector3.Right, body.AngularVelocity.Normalized);
        // One second at half of gravity's usual -9.81 takes 4.9 off the launch speed of 5, leaving
        // about 0.1.
        Near.Equal(5 + Physics.Gravity.Y / 2, body.Velocity.Y, 0.15f);
        // The follower copies X and Y only; whole positions can be compared because the body never
        // leaves Z 0.
        Near.Equal(body.Position, shadow.Position, 0.05f);
        Assert.Equal(ContactDetection.Continuous, body.Detection);
    }

    [Fact]
    public void ACarSteersOnlyUnderThrottleAndItsShellLeans()
    {
        var shell = Node("Shell");
        var car = Ball(out var body, falls: false).With(shell,
            new DriftMovementBehaviour { Speed = 500, ExternalInputDirection = new(1, 0) }.As(out var driver),
            new BodyTilting { SideAxis = shell.Transform, ForwardAxis = shell.Transform, ExternalInputDirection = new(1, 0) });
        Scene.Add(car);
        // Sideways input without throttle must leave the heading untouched, so the car still faces
        // straight ahead.
        Game.RunFor(0.5f);
        Near.Equal(Vector3.Forward, car.Transform.Forward);

        driver.ExternalInputDirection = Vector2.One;
        Game.RunFor(0.5f);
        Assert.True(body.Velocity.Z > 3 && car.Transform.Forward.X < -0.05f);
        // Both tilt axes point at the same shell, so the sideways lean and the lifted nose are
        // read from one transform.
        Assert.True(shell.Transform.Right.Y > 0.1f && shell.Transform.Forward.Y > 0);
    }
}
