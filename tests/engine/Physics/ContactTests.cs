/*
 * Checks which contact and trigger events are raised, how often, and for whom. Listeners placed on
 * the objects involved collect the events by name in Heard, count the repeated ones in Stays and
 * keep the first contact, and the tests compare these records after a number of physics steps.
 * Other tests cover sleepers whose contacts are switched off, polygons that meet only their own
 * kind, and the memory used by steady play.
 */
namespace Vantorel.Tests;

public sealed class ContactTests : PhysicsScene
{
    [Fact]
    public void A_contact_comes_once_per_collider_pair_to_both_sides_and_outlasts_sleep()
    {
        // The ground has many triangles under one collider, yet landing on it must be reported as
        // a single contact.
        Scene.Add(Node("ground").With(new MeshCollider { Mesh = Shapes.Plane(10, 10, 40) }, new Listener().As(out var ground)));
        // The listener on the body is disabled and still has to hear the same events as the other
        // two.
        Scene.Add(Node("body").At(0, 1.5f, 0).With(
            new Body().As(out var body),
            new Listener { Enabled = false }.As(out var onBody),
            Node("part").With(new BoxCollider(), new Listener().As(out var onPart))));
        Steps(150);
        Assert.True(body.IsAsleep);
        Assert.All([ground, onBody, onPart], listener => Assert.Equal(["began"], listener.Heard));
        // The fall takes about 23 of the 150 steps. A count this close to the rest means that
        // stays go on while the body sleeps.
        Assert.InRange(onBody.Stays, 120, 130);
        Assert.Same(body, ground.First.Body);
        Near.Equal(Vector3.Up, onBody.First.Normal);
        // The box falls 1 unit before it lands, which gives the square root of 2 * 9.81, about
        // 4.4.
        Near.Equal(Vector3.Down * 4.5f, ground.First.RelativeVelocity, 0.3f);
        Near.Equal(0, ground.First.Point.Y, 0.1f);

        body.AddForce(Vector3.Up * 5, ForceKind.Impulse);
        Steps(10);
        Assert.All([ground, onBody, onPart], listener => Assert.Equal(["began", "ended"], listener.Heard));
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("matrix")]
    [InlineData("trigger")]
    [InlineData("detection")]
    public void A_sleeper_falls_through_what_it_no_longer_meets(string change)
    {
        var floor = Floor();
        var crate = Crate(Vector3.Up * 0.5f);
        Physics.SetLayersCollide(0, 9, false);
        Steps(80);
        Assert.True(crate.IsAsleep);
        // Just one of these four lines changes anything in a given case; the others write the
        // value already in force.
        crate.Owner.Layer = change == "layer" ? 9 : 0;
        Physics.SetLayersCollide(0, 0, change != "matrix");
        floor.IsTrigger = change == "trigger";
        crate.DetectsContacts = change != "detection";
        Steps(50);
        // Falling for 50 steps from 0.5 ends near -4.4, so the crate must wake almost immediately.
        Assert.True(crate.Position.Y < -4);
    }

    /// <summary>
    /// With a stride of 2.3 the ball goes from -3.1 to -0.8 and then 1.5, so it touches the gate at
    /// no step and only a check of the way between can notice it. A stride of 0.1 lands inside.
    /// </summary>
    [Theory]
    [InlineData("velocity", 0.1f)]
    [InlineData("velocity", 2.3f)]
    [InlineData("move", 0.1f)]
    [InlineData("move", 2.3f)]
    [InlineData("transform", 0.1f)]
    [InlineData("transform", 2.3f)]
    public void A_thin_trigger_hears_a_body_pass_however_it_moves(string how, float stride)
    {
        var gate = Wall(Vector3.Zero, new Vector3(0.05f, 4, 4), isTrigger: true).Owner.Add(new Listener());
        var ball = Ball(Vector3.Left * 3.1f, 0.1f, how == "velocity" ? Floating() : Kinematic());
        var own = ball.Owner.Add(new Listener());
        // Fifty steps a second make this the speed that covers one stride per step. It drives only
        // the floating ball, since a kinematic body ignores velocity.
        ball.Velocity = Vector3.Right * stride * 50;
        Steps(60, () =>
        {
            if (how == "move")
                ball.MoveTo(ball.Position + Vector3.Right * stride);
            if (how == "transform")
                ball.Owner.Transform.Position += Vector3.Right * stride;
        });
        Assert.All([gate, own], listener => Assert.Equal(["entered", "exited"], listener.Heard));
    }

    [Fact]
    public void A_trigger_on_a_body_finds_plain_walls_but_a_teleport_crosses_nothing()
    {
        var wall = Wall(Vector3.Zero, Vector3.One).Owner.Add(new Listener());
        var sensor = Thing(Vector3.Left * 10, new SphereCollider { IsTrigger = true }, Kinematic());
        Steps(2);
        // Setting the body's Position takes it from one side of the wall to the other without
        // visiting what lies between. Only arriving inside the wall, as below, counts as entering.
        sensor.Position = Vector3.Right * 10;
        Steps(2);
        Assert.Empty(wall.Heard);
        sensor.Position = Vector3.Zero;
        Steps(2);
        Assert.Equal(["entered"], wall.Heard);
    }

    [Fact]
    public void Pairs_that_overlap_from_birth_enter_and_stay_and_a_disabled_collider_raises_no_exit()
    {
        Floor();
        var zone = Wall(Vector3.Zero, new Vector3(4), isTrigger: true).Owner.Add(new Listener());
        var collider = Crate(Vector3.Up, Kinematic()).Owner.Require<Collider>();
        Steps(100);
        // The first step raises the entry and each of the other 99 a stay.
        Assert.Equal(99, zone.Stays);
        collider.Enabled = false;
        Steps(2);
        Assert.Equal(["entered"], zone.Heard);
        collider.Enabled = true;
        Steps(2);
        Scene.DestroyNow(collider.Owner);
        Steps(2);
        // Enabling the collider again gives a second entry. Neither disabling nor destroying it
        // adds an exit.
        Assert.Equal(["entered", "entered"], zone.Heard);
    }

    [Fact]
    public void The_pairs_of_a_step_are_delivered_even_if_a_handler_disables_a_collider()
    {
        var zones = Enumerable.Range(0, 2)
            .Select(_ => Wall(Vector3.Zero, Vector3.One, isTrigger: true).Owner.Add(new Listener())).ToList();
        // The first zone switches off the crate's collider in the middle of delivery. The pair
        // with the second zone was found in the same step, so both its sides must still be told.
        zones[0].Reaction = other => other.Enabled = false;
        var own = Crate(Vector3.Zero, Kinematic()).Owner.Add(new Listener());
        Steps(3);
        Assert.Equal(["entered"], zones[1].Heard);
        Assert.Equal(["entered", "entered"], own.Heard);
    }

    [Fact]
    public void Polygons_meet_only_each_other_and_report_through_the_2D_hooks()
    {
        Vector2[] square = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        // The cup is hollow, with its inner floor at y = 0 and its rim at 3. A tile that settles
        // at 0.5 shows that the shape was not filled in to its convex outline.
        Vector2[] cup = [new(-3, -1), new(-3, 3), new(-2, 3), new(-2, 0), new(2, 0), new(2, 3), new(3, 3), new(3, -1)];
        Scene.Add(Node("cup").With(new PolygonCollider { Points = cup }));
        Scene.Add(Node("lid").At(0, 3, 0).With(new PolygonCollider { Points = square, IsTrigger = true }));
        // This box stands in the tile's way but is not a polygon, so the tile must fall straight
        // through it.
        Wall(Vector3.Up * 2, Vector3.One);
        var tile = Thing(Vector3.Up * 4.5f, new PolygonCollider { Points = square }, new Body2D());
        var listener = tile.Owner.Add(new Listener());
        Steps(150);
        Assert.Equal(["entered 2D", "began 2D"], listener.Heard);
        Near.Equal(Vector3.Up * 0.5f, tile.Position, 0.1f);
    }

    [Fact]
    public void Steps_contacts_triggers_and_queries_make_no_garbage()
    {
        Floor();
        var coin = Wall(Vector3.Zero, new Vector3(9), isTrigger: true).Owner.Transform;
        var ball = Ball(Vector3.Up * 0.5f);
        ball.Owner.Add(new Listener());
        var found = new List<Collider>();
        var play = () =>
        {
            // Renewing the speed keeps the ball from falling asleep, so that contacts and stays
            // are really processed in each measured step.
            ball.Velocity = Vector3.Right * 0.5f;
            coin.Turn(Vector3.Up);
            Physics.CastRay(Vector3.Up * 9, Vector3.Down, out _);
            Physics.OverlapSphere(Vector3.Zero, 3, found);
        };
        // The first hundred steps let lists and buffers grow to size, so the measurement after
        // them sees only what steady play allocates.
        Steps(100, play);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(100, play);
        // The allowance comes to less than 10 bytes a step, too little for even one small object
        // each time.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }
}
