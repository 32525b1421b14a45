/*
 * Checks the motion of bodies: forces, stacking, sleep, parenting, interpolation and separate
 * worlds. Tests place simple shapes, advance them either by physics steps or by whole game frames,
 * and compare the outcome with values worked out from the laws of motion. A physics step lasts
 * 0.02 seconds unless a test changes it, so 50 steps make one second. Sleeping bodies get special
 * attention, because a change around them has to wake them.
 */
namespace Vantorel.Tests;

public sealed class BodyTests : PhysicsScene
{
    [Fact]
    public void A_stack_stands_and_sleeps_and_falls_when_its_floor_goes()
    {
        var floor = Floor();
        // Unit crates with centres one apart start out touching, so nothing has to drop before the
        // stack settles.
        var stack = Enumerable.Range(0, 6).Select(i => Crate(new Vector3(0, 0.5f + i, 0))).ToList();
        Game.RunFor(3);
        Assert.All(stack, crate => Assert.True(crate.IsAsleep));
        Near.Equal(new Vector3(0, 5.5f, 0), stack[^1].Owner.Transform.Position, 0.1f);

        floor.Enabled = false;
        Game.RunFor(1);
        // One second of free fall gives 9.81. The bound is met only if losing the floor woke the
        // crates at once.
        Assert.All(stack, crate => Assert.True(crate.Velocity.Y < -9));
    }

    /// <summary>
    /// With a mass of 2 and a push of 10, a force gives 10 / 2 * 0.02 = 0.1, an acceleration 10 *
    /// 0.02 = 0.2, an impulse 10 / 2 = 5 and a velocity change 10.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Impulse, 5f)]
    [InlineData(ForceKind.VelocityChange, 10f)]
    public void Forces_and_torques_apply_once_right_after_a_body_turns_dynamic(ForceKind kind, float speed)
    {
        var crate = Crate(Vector3.Zero, new Body { Mass = 2, IsKinematic = true, UsesGravity = false, AngularDrag = 0 });
        Steps(60);
        crate.IsKinematic = false;
        crate.AddForce(Vector3.Right * 10, kind);
        crate.AddTorque(Vector3.Up * 10, kind);
        // Three steps pass, so a push that was applied in each of them would show up as three
        // times the speed.
        Steps(3);
        Near.Equal(Vector3.Right * speed, crate.Velocity);
        // A unit cube's moment of inertia is its mass / 6, so kinds that take mass into account
        // turn it 6 times as fast as they move it. The other two ignore inertia.
        var spin = kind is ForceKind.Force or ForceKind.Impulse ? speed * 6 : speed;
        Near.Equal(Vector3.Up * spin, crate.AngularVelocity, spin * 0.01f);
    }

    [Fact]
    public void Pushes_off_centre_turn_and_blasts_fade_with_distance()
    {
        var struck = Crate(new Vector3(0, 50, 0), Floating());
        struck.AddForceAt(Vector3.Forward, struck.Position + Vector3.Left * 0.5f, ForceKind.Impulse);
        // An impulse of 1 at an arm of 0.5 gives 0.5, divided by an inertia of 1/6: a spin of 3.
        Near.Equal(Vector3.Up * 3, struck.AngularVelocity, 0.01f);

        var (near, far) = (Ball(Vector3.Right * 5.5f, body: Floating()), Ball(Vector3.Left * 12, body: Floating()));
        near.AddExplosion(8, Vector3.Zero, 10, kind: ForceKind.Impulse);
        far.AddExplosion(8, Vector3.Zero, 10, kind: ForceKind.Impulse);
        // Distance counts to the ball's surface: 5.5 less the radius of 0.5 is half the blast's
        // reach of 10, so half of 8 arrives. The other ball's surface is at 11.5, out of reach.
        Near.Equal(Vector3.Right * 4, near.Velocity);
        Near.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void Frozen_axes_drag_and_the_spin_limit_hold()
    {
        var crate = Crate(Vector3.Zero, new Body { Frozen = FrozenAxes.PositionY | FrozenAxes.RotationX, Drag = 1, MaxSpin = 7 });
        crate.Velocity = new Vector3(10, 10, 0);
        crate.AngularVelocity = new Vector3(50, 50, 0);
        Steps(50);
        Assert.Equal(0, crate.Position.Y);
        // A drag of 1 over one second leaves 1/e of the speed, about 3.68.
        Near.Equal(10 / MathF.E, crate.Velocity.X, 0.05f);
        // The x spin is frozen away and the y spin is cut from 50 to the limit of 7; the range
        // also allows for a little loss.
        Near.Equal(Vector3.Up * 6.8f, crate.AngularVelocity, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_ball_never_passes_a_pane_and_still_bounces(bool isMesh)
    {
        Collider pane = isMesh
            ? new MeshCollider { Mesh = Shapes.Box(50, 5, 0.1f) }
            : new BoxCollider { Size = new(50, 5, 0.1f) };
        Scene.Add(Node("pane").With(pane));
        // A ball covers 1 unit per step, ten times the pane's thickness. The starts are 0.05
        // apart, so the twenty balls sample a whole step's worth of positions relative to the
        // pane.
        var balls = Enumerable.Range(0, 20).Select(i => Thing(
            new Vector3(i - 10, 0, -3 - i * 0.05f),
            new SphereCollider { Radius = 0.125f, Bounciness = 0.8f },
            new Body { UsesGravity = false, Detection = ContactDetection.Continuous, Velocity = Vector3.Forward * 50 })).ToList();
        Steps(10);
        Assert.All(balls, ball => Near.Equal(-40, ball.Velocity.Z, 1.5f));
    }

    [Fact]
    public void A_ball_rolls_down_a_road_of_triangles_without_hopping()
    {
        Scene.Add(Node("road").Turned(pitch: 15).With(new MeshCollider { Mesh = Shapes.Plane(20, 300, 60) }).As(out var road));
        var ball = Ball(road.Transform.PointToWorld(new Vector3(0.1f, 0.5f, -140)));
        // Height is measured in the road's own space at each step, so a bump on any triangle edge
        // crossed would be noticed.
        Steps(500, () => Near.Equal(0.5f, road.Transform.PointToLocal(ball.Position).Y, 0.03f));
        // A solid ball that rolls without slipping accelerates at 5/7 of g times the sine of the
        // slope, here 15 degrees. After ten seconds that is about 18.
        Near.Equal(10 * 9.81f * MathF.Sin(MathF.PI / 12) * 5 / 7, ball.Velocity.Length(), 1.5f);
    }

    [Fact]
    public void Bodies_ride_a_turning_parent()
    {
        var table = Scene.Add(Node("table").With(
            new BoxCollider { Size = new Vector3(10, 1, 10) },
            Node("rider").At(3, 1, 0).With(new Body().As(out var rider), new BoxCollider())));
        Game.RunFor(1);
        for (var frame = 0; frame < 90; frame++)
        {
            table.Transform.Turn(Vector3.Up);
            Game.Step();
        }
        // Ninety turns of one degree carry the rider a quarter of the way round, from x = 3 to z =
        // -3.
        Near.Equal(new Vector3(0, 1, -3), rider.Position, 0.05f);
    }

    [Fact]
    public void Kinematic_moves_add_up_carry_riders_and_ignore_velocity()
    {
        var raft = Thing(Vector3.Zero, new BoxCollider { Size = new Vector3(5, 1, 5) }, Kinematic());
        var rider = Crate(Vector3.Up);
        Steps(60);
        Steps(100, () =>
        {
            // The second call reads Position again and must already see the first move. Two moves
            // of 0.01 over 100 steps then add up to 2.
            raft.MoveTo(raft.Position + Vector3.Right * 0.01f);
            raft.MoveTo(raft.Position + Vector3.Right * 0.01f);
            // This velocity must have no effect; otherwise the raft would rise.
            raft.Velocity = Vector3.Up * 9;
        });
        Steps(30);
        Near.Equal(Vector3.Right * 2, raft.Owner.Transform.Position);
        Near.Equal(new Vector3(2, 1, 0), rider.Position, 0.15f);
    }

    [Fact]
    public void A_dynamic_body_under_another_keeps_its_own_course_and_a_kinematic_one_is_carried()
    {
        var (free, carried) = (Crate(Vector3.Right * 5, Floating()), Crate(Vector3.Up * 0.7f, Kinematic()));
        var parent = Crate(Vector3.Zero);
        // All three hang together in the hierarchy, but only the kinematic crate takes its motion
        // from the falling parent. The free one keeps its place in the world.
        free.Owner.Transform.Parent = carried.Owner.Transform.Parent = parent.Owner.Transform;
        Steps(50);
        Near.Equal(-4.9f, parent.Position.Y, 0.1f);
        Near.Equal(Vector3.Right * 5, free.Owner.Transform.Position);
        Near.Equal(parent.Position + Vector3.Up * 0.7f, carried.Position);
    }

    [Fact]
    public void Colliders_below_a_body_join_it_and_stand_alone_when_it_goes()
    {
        Floor();
        // The body has no collider of its own and both legs stand to one side of it, so it
        // balances only if its centre of mass comes from the legs.
        var bench = Scene.Add(Node("bench").At(0, 2, 0).With(
            new Body().As(out var body),
            Repeat(2, i => Node("leg").At(4 + 2 * i, 0, 0).With(new BoxCollider()))));
        Steps(100);
        Near.Equal(Vector3.Up * 0.5f, body.Position, 0.03f);

        // Doubling the height makes the legs 2 tall, so the settled body's origin rises from 0.5
        // to 1.
        bench.Transform.LocalScale = new Vector3(1, 2, 1);
        Steps(100);
        Near.Equal(Vector3.Up, body.Position, 0.03f);

        Scene.DestroyNow(body);
        Assert.True(Physics.CastRay(new Vector3(4, 9, 0), Vector3.Down, out var hit));
        // Only the body component was destroyed. The legs still stop a ray, at their top of 2, but
        // belong to no body.
        Assert.Null(hit.Body);
        Near.Equal(2, hit.Point.Y, 0.03f);
    }

    [Fact]
    public void A_mesh_on_a_dynamic_body_rests_on_its_hull_and_a_moved_wall_wakes_it()
    {
        Floor();
        var drum = Thing(Vector3.Up * 2, new MeshCollider { Mesh = Shapes.Cylinder(sides: 80) });
        var pusher = Wall(new Vector3(-2, 0.5f, 0), Vector3.One);
        // The height condition makes sure that the drum has fallen from 2 before its sleep counts.
        Game.RunUntil(() => drum.IsAsleep && drum.Position.Y < 1);
        Near.Equal(0, drum.Owner.Require<Collider>().Bounds.Min.Y, 0.03f);
        // The wall travels 3 units by its transform alone and must wake the sleeping drum to push
        // it along.
        Steps(100, () => pusher.Owner.Transform.Position += Vector3.Right * 0.03f);
        Assert.True(drum.Position.X > 1.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleeper_falls_when_its_support_is_moved_away(bool hasBody)
    {
        var support = hasBody ? Crate(Vector3.Zero, Kinematic()).Owner : Wall(Vector3.Zero, Vector3.One).Owner;
        var crate = Crate(Vector3.Up);
        Steps(80);
        Assert.True(crate.IsAsleep);
        // The support jumps away without touching the crate, so the crate has to be woken by the
        // loss of its contact.
        support.Transform.Position = Vector3.Right * 20;
        Steps(50);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void Changing_the_step_gives_no_kick()
    {
        Floor();
        var (resting, falling) = (Crate(Vector3.Up * 0.5f), Crate(new Vector3(5, 50, 0)));
        Steps(20);
        var speed = falling.Velocity.Y;
        Clock.PhysicsStep = 0.002f;
        Steps(1);
        // The first short step may add only its own share of gravity, 9.81 * 0.002, whatever the
        // length of the step before.
        Near.Equal(speed - 9.81f * 0.002f, falling.Velocity.Y);
        Steps(50, () => Near.Equal(Vector3.Zero, resting.Velocity, 0.03f));
    }

    [Fact]
    public void An_interpolated_body_moves_evenly_each_frame_even_while_the_game_turns_it()
    {
        var ball = Ball(Vector3.Zero, body: new Body { UsesGravity = false, Interpolates = true, Velocity = Vector3.Right * 6 });
        Game.Step(5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Owner.Transform.Position.X;
            ball.Owner.Transform.Turn(Vector3.Up);
            Game.Step();
            // A speed of 6 at 60 frames a second is 0.1 a frame. Physics itself moves the ball
            // 0.12 per step and skips some frames, so even motion has to come from interpolation,
            // which the turning must not disturb.
            Near.Equal(0.1f, ball.Owner.Transform.Position.X - before);
        }
    }

    [Fact]
    public void Bad_numbers_cost_one_log_line_and_poison_nothing()
    {
        Floor();
        var nowhere = new Vector3(float.NaN);
        var crate = Crate(Vector3.Up * 2);
        var flat = Thing(new Vector3(5, 1, 0), new BoxCollider { Size = new Vector3(1, 0, 1) });
        var vanished = Crate(new Vector3(9, 1, 0));
        vanished.Owner.Transform.LocalScale = Vector3.Zero;
        // The bad values are repeated for 100 steps, so logging each occurrence would give
        // hundreds of entries.
        Steps(100, () =>
        {
            crate.AddForce(nowhere);
            crate.Velocity = nowhere;
            crate.Owner.Transform.Position = nowhere;
            Assert.False(Physics.CastRay(Vector3.Up, Vector3.Zero, out _));
        });
        // The crate still falls and comes to rest, so the refused values left its position and
        // velocity intact.
        Near.Equal(Vector3.Up * 0.5f, crate.Owner.Transform.Position, 0.03f);
        Assert.All([flat, vanished], body => Near.Equal(0, body.Position.Y, 0.05f));
        Assert.Equal((1, 2), (Game.Errors.Count, Game.Warnings.Count));
        Game.Entries.Clear();
    }

    [Fact]
    public void A_second_world_predicts_the_first_and_never_touches_it()
    {
        // Without automatic steps, the second that the game runs below must leave the ball where
        // it was while the ghost has already moved.
        Physics.StepsAutomatically = false;
        var floor = Floor();
        var ball = Thing(Vector3.Up * 2, new SphereCollider { Bounciness = 0.5f });
        using var world = new PhysicsWorld();
        var ghost = Scene.Copy(ball);
        world.Adopt(ghost.Owner);
        world.Adopt(Scene.Copy(floor.Owner));
        ghost.AddForce(Vector3.Right, ForceKind.Impulse);
        for (var i = 0; i < 60; i++)
            world.Step(Clock.PhysicsStep);
        Game.RunFor(1);
        Near.Equal(Vector3.Up * 2, ball.Position);

        // The same impulse and the same 60 steps now bring the ball to where the ghost ended.
        ball.AddForce(Vector3.Right, ForceKind.Impulse);
        Steps(60);
        Near.Equal(ghost.Owner.Transform.Position, ball.Position);
    }

    [Fact]
    public void A_pile_falls_the_same_way_after_a_game_that_changed_the_settings()
    {
        var first = Pile();
        // Each of these settings would change the second pile if it outlived the restart: crates
        // would rise, pass through one another or not move at all.
        Physics.Gravity = Vector3.Up;
        Physics.SetLayersCollide(0, 0, false);
        Physics.StepsAutomatically = false;
        Restart();
        // The comparison has no tolerance, so both runs must agree to the last bit.
        Assert.Equal(first, Pile());

        List<Vector3> Pile()
        {
            Floor();
            var crates = Enumerable.Range(0, 40)
                .Select(i => Crate(new Vector3(i % 3 * 0.4f, 1 + i * 1.1f, i % 5 * 0.3f))).ToList();
            Game.RunFor(4);
            return [.. crates.Select(crate => crate.Position)];
        }
    }
}
