/*
 * Builds the player in two parts: a node at foot level that gets moved, and a camera rig beside it
 * that follows. Raid makes the mover with Legs, puts it on the route, and passes it to With, which
 * ties it to the player and adds the shooting, the sounds and the landing dust. The hand, the
 * throw point and the Sky box hang from the eye, so they go where the view goes.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>The player: a point at the feet for enemies to run at, the rig above it, and a hand before the lens.</summary>
internal static class Raider
{
    private const float EyeHeight = 2.9f;
    private const float EyePitch = 5.5f;
    private const float JumpSpeed = 18;
    /// <summary>
    /// The Sky box is 40 wide, 60 high and 4 deep, so its near face is 38 away and reaches about 38
    /// degrees above and below the line of sight. Only axes collide with its layer.
    /// </summary>
    private const float SkyDistance = 40;

    private static readonly Cue Landing = new(Sounds.Land, Bursts.Dust(size: 2)) { Shake = Cue.Jolt };

    /// <summary>
    /// Built once and kept, with the hand near the origin and the sleeve running back and down from
    /// it.
    /// </summary>
    private static Mesh Fist => field ??= new Model(nameof(Fist))
        .Add(Shapes.Rod(new(0.16f, -0.3f, -0.42f), new(0.04f, -0.03f, -0.07f), 0.085f, 0.055f, sides: 14), Palette.Blue)
        .Add(Shapes.Cylinder(0.07f, 0.06f, bevel: 0.02f), Palette.Paper).Pointing(new(-0.12f, 0.27f, 0.35f))
        .At(0.05f, -0.05f, -0.095f)
        .Add(Shapes.RoundedBox(0.11f, 0.135f, 0.12f, 0.045f), Outfit.FairSkin).At(0.025f, 0, -0.015f)
        .Add(Shapes.Torus(0.036f, 0.021f, sides: 12), Outfit.FairSkin).At(-0.004f, -0.04f, 0.004f).InRow(3, Vector3.Up * 0.038f)
        .Add(Shapes.Capsule(0.023f, 0.11f, sides: 10), Outfit.FairSkin).Pointing(new(-1, 0.35f, 0.3f)).At(-0.01f, 0.055f, -0.05f)
        .Build();

    /// <summary>The axe leaves the hand, and the next is ready, in step with the shooter's own waits.</summary>
    private static AnimationGraph Throwing => field ??= new AnimationGraph("Hand")
        .State("Rest", new MotionClip("Rest", 2.2f, loops: true)
            .Moving("Arm", [(0, 0, 0, 0), (1.1f, 0, 0.014f, 0), (2.2f, 0, 0, 0)]))
        .State("Throw", new MotionClip("Throw", 0.55f)
            .Moving("Arm",
            [
                (0, 0, 0, 0), (0.13f, 0.07f, 0.2f, -0.1f), (0.23f, -0.06f, 0.15f, 0.25f), (0.38f, 0, -0.6f, 0), (0.55f, 0, 0, 0),
            ])
            .Turning("Arm", [(0, 0, 0, 0), (0.13f, -30, 0, -8), (0.23f, 40, 0, 6), (0.38f, 30, 0, 0), (0.55f, 0, 0, 0)])
            .Showing("Held axe", [(0, true), (0.23f, false), (0.39f, true)]))
        .FromAny("Throw", When.Trigger("Shoot"), fade: 0.02f)
        .Then("Throw", "Rest", fade: 0.02f);

    /// <summary>The mover, for the object whose children are the waypoints.</summary>
    public static Grindolt_AutoMovementController Legs() =>
        new() { MovementSpeed = JumpSpeed, JumpTrajectory = Curve.Linear(1.25f, -1.2f) };

    /// <summary>
    /// Expects legs that have not been given an object to move yet. The eye is built first because
    /// the controller, the shooter and the camera all need transforms or parts from it.
    /// </summary>
    public static IAttachable With(Grindolt_AutoMovementController legs, Axes.Kind axe)
    {
        var eye = Node("Camera holder").At(0, EyeHeight, 0).Turned(pitch: EyePitch).With(
            Hand(axe).Holding(out AnimationController hand),
            Node("Throw point").At(0.3f, -0.4f, 1.7f).As(out var throwPoint),
            Sky());
        // The jump cue's condition reads ObjectToMove, which is set just after this. That works
        // because the lambda is only stored here, but the assignment must stay.
        var player = Node("Player").With(
            new Grindolt_PlayerController { CameraHolder = eye.Transform },
            new Grindolt_Shoot
            {
                CanShoot = true, MyAnimator = hand, RayStarter = throwPoint.Transform, AxeTemplate = Axes.Thrown(axe),
                ProjectileSpeed = axe.Speed, Trajectory = Curve.Linear(0.3f, -0.25f),
            },
            Landing.On(legs.OnMovementFinish),
            new Cue(Sounds.Jump).When(legs, it => it.IsJumping && it.ObjectToMove.Position.Y > 0));
        // The mover sits on the route with the waypoints, so it has to be told that the player is
        // what it carries.
        legs.ObjectToMove = player.Transform;
        return Bundle(player, Node("Camera rig").With(
            eye, new Grindolt_CameraController { FollowTarget = player.Transform, CameraHolder = eye.Transform }));
    }

    /// <summary>
    /// The clips in Throwing find their targets by name, so "Arm" and "Held axe" must stay as they
    /// are. The inner node shifts the axe by -Grip, which makes the outer one turn and scale it
    /// about the grip and not about the mesh's origin.
    /// </summary>
    private static SceneObject Hand(Axes.Kind axe) => Node(nameof(Hand)).At(0.29f, -0.69f, 1.25f).With(
        new AnimationController { Graph = Throwing },
        Node("Arm").With(Node("Wrist").Turned(pitch: 10, roll: 6).With(
            Look(Fist),
            Node("Held axe").Turned(yaw: -62).Scaled(0.34f).With(
                Node("Axe").At(-Axes.Grip).With(Look(axe.Mesh, Surfaces.Shiny)))))).WithoutShadows();

    /// <summary>A tap that hits nothing throws nothing, which after a near miss would feel like a lost tap.</summary>
    private static SceneObject Sky() => Node(nameof(Sky), Grindolt_Tags.Wall, GrindoltLayers.Sky).At(0, 0, SkyDistance)
        .With(new BoxCollider { Size = new(SkyDistance, 1.5f * SkyDistance, 4) });
}
