/*
 * Models the two axes and turns either into a template that can be thrown. A Kind pairs a finished
 * mesh with its way of flying, and Thrown wraps it in a head, a body, sounds and a disabled
 * Grindolt_Axe. The shooter copies that template, fills in the throw and enables the axe. Thrown
 * does not read the Kind's speed, so whoever sets up the shooter has to pass it on.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>The two axes. Each is modelled upright, with its edge just ahead of the origin, where it sticks.</summary>
internal static class Axes
{
    /// <summary>
    /// Sets the haft back so that the edge lands near the origin: the blade reaches 0.54 from the
    /// haft, and -0.42 + 0.54 puts its tip 0.12 ahead.
    /// </summary>
    private const float HaftZ = -0.42f;

    /// <summary>
    /// A point on the haft's axis, 0.25 above its lower end at -1.1.
    /// </summary>
    public static readonly Vector3 Grip = new(0, -0.85f, HaftZ);

    /// <summary>Flies fast and nearly straight.</summary>
    public static Kind Hatchet => field ??= new(Haft(Palette.Red)
        .Add(Blade).At(0, 0, HaftZ)
        .Add(Shapes.BevelledBox(0.13f, 0.18f, 0.16f, 0.03f), Palette.Slate).At(0, 0, HaftZ - 0.14f)
        .Build(), Speed: 28, IsBallistic: false);

    /// <summary>Is lobbed, and tumbles under gravity.</summary>
    public static Kind WarAxe => field ??= new(Haft(Palette.Purple)
        .Add(Blade).Scaled(0.9f).At(0, 0, HaftZ)
        .Add(Blade).Scaled(0.9f).Turned(0, 180, 0).At(0, 0, HaftZ)
        .Add(Shapes.Cone(0.07f, 0.24f, sides: 10), Palette.Gold).At(0, 0.32f, HaftZ)
        .Build(), Speed: 22, IsBallistic: true);

    /// <summary>
    /// The pale band and the thinning run along the outline's x, from haft to edge, so they are
    /// given before the turn that points x ahead. The war axe uses this mesh twice, back to back.
    /// </summary>
    private static Mesh Blade => field ??= new Model(nameof(Blade))
        .Add(Shapes.Extrude(BladeOutline, thickness: 0.09f, bevel: 0.02f), Palette.Steel.Darker(0.15f))
        .Banded(Color.White, Vector3.Right, 0.78f, 1).Tapered(Vector3.Right, new Vector3(1, 1, 0.3f)).Turned(0, -90, 0)
        .Build();

    /// <summary>
    /// Runs clockwise from the top of the haft side, out to the edge at x = 0.54 and back. The
    /// lower horn reaches a little farther than the upper, -0.34 against 0.3.
    /// </summary>
    private static Vector2[] BladeOutline =>
    [
        new(0, 0.1f), new(0.17f, 0.11f), new(0.3f, 0.18f), new(0.41f, 0.3f), new(0.5f, 0.17f), new(0.54f, 0), new(0.5f, -0.18f),
        new(0.39f, -0.34f), new(0.3f, -0.19f), new(0.17f, -0.11f), new(0, -0.1f),
    ];

    /// <summary>
    /// One turn in 0.22 seconds, about 4.5 a second. Linear keys keep the speed even where the loop
    /// joins, as 0 and 360 degrees are the same pose. The clip finds its node by name, so "Spinner"
    /// must match the node in Thrown.
    /// </summary>
    private static AnimationGraph Spinning => field ??= AnimationGraph.Of(
        new MotionClip("Spin", 0.22f, loops: true).Turning("Spinner", [(0, 0, 0, 0), (0.22f, 360, 0, 0)], KeyFlow.Linear));

    private static Cue Chop { get; } = new(Sounds.Knock, Bursts.Sparks(size: 0.9f), Bursts.Puff(size: 0.45f));

    /// <summary>
    /// The collider sits on the head because a sticking axe looks for it there to disable it. On a
    /// hit the spinner is set to a fixed 30 degrees, which holds because the axe removes its
    /// animator before it raises OnHit. A ballistic axe drops the animator at launch and tumbles by
    /// its body's spin instead.
    /// </summary>
    public static SceneObject Thrown(Kind kind) => Template("Axe", layer: GrindoltLayers.Axe).With(
        Node("Head", layer: GrindoltLayers.Axe).As(out var head).With(
            new MeshCollider { Mesh = Shapes.Sphere(0.33f, sides: 6), IsConvex = true },

            // It flies aslant, since from behind an upright axe is only a line.
            Node("Slant").Turned(yaw: -20, roll: -25).With(
                Node("Spinner").As(out var spinner).With(Node("Look").At(0, 0.2f, 0.1f).With(Look(kind.Mesh, Surfaces.Shiny))))),

        // Even a scripted axe is dynamic, for a kinematic body would touch neither walls nor bones.
        new Body { UsesGravity = false, Interpolates = kind.IsBallistic, Detection = ContactDetection.Continuous }
            .As(out var body),
        new AnimationController { Graph = Spinning }.As(out var animator),
        Plumes.Glitter(Color.White, size: 0.5f),
        new Grindolt_PlayRandomAudio { Clips = [Sounds.Whoosh, Sounds.Slice], PlayWhenEnabled = true }.Voiced(),
        new Grindolt_Axe
        {
            Enabled = false, MyRigidbody = body, AxeAnimator = animator, AxeHead = head.Transform,
            UsePhysicsShot = kind.IsBallistic,
            OnHit = { { spinner, it => it.Transform.LocalEulerAngles = Vector3.Right * 30 } },
        }.As(out var axe),
        Chop.On(axe.OnHit));

    /// <summary>
    /// Returns an unfinished model, to which each axe adds its blades before building. The four
    /// rings of the binding climb from -0.56 to -0.395.
    /// </summary>
    private static Model Haft(Color binding) => new Model("Axe")
        .Add(Shapes.Cylinder(0.055f, 1.3f, bevel: 0.02f, sides: 10), Palette.Brown).FadingTo(Palette.Wood).At(0, -0.45f, HaftZ)
        .Add(Shapes.Torus(0.055f, 0.028f, sides: 10, tubeSides: 6), binding).At(0, -0.56f, HaftZ).InRow(4, Vector3.Up * 0.055f)
        .Add(Shapes.Cylinder(0.09f, 0.27f, bevel: 0.025f, sides: 10), Palette.Gold).At(0, 0, HaftZ)
        .Add(Shapes.Sphere(0.085f, sides: 10), Palette.Gold).At(0, -1.1f, HaftZ);

    public sealed record Kind(Mesh Mesh, float Speed, bool IsBallistic);
}
