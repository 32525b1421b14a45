/*
 * Builds the crates, barrels, hatches and quicksand of a yard as trees of scene objects. A public
 * method takes a place, puts models, colliders and effects under one node, and ends with the
 * component that reacts to a hit or with the spinning model. Parts are captured with As while the
 * tree is written, so a captured part must stand before the component that refers to it. The
 * meshes and the opening animation are built on first use and then shared by later props. Hatch
 * and Quicksand both rely on Sink, whose Sand tag makes a Grindolt_Enemy fall; under a hatch it
 * stays inactive until Grindolt_TrapDoor switches it on.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>What stands in a yard beside the enemies. Places count from its middle.</summary>
internal static class Traps
{
    /// <summary>
    /// Sizes the colliders, the model and the loose boards, and is the step of a stack: tier 0 has
    /// its centre at 0.575 and tier 1 at 1.725, so crates rest on each other without a gap.
    /// </summary>
    private const float CrateSide = 1.15f;
    /// <summary>
    /// Spans both leaves, so one leaf covers 1.3.
    /// </summary>
    private const float HatchWidth = 2.6f;
    private const float HatchLength = 2.2f;
    /// <summary>
    /// From the ground to the middle of the discs, and so the length of the pole as well.
    /// </summary>
    private const float TargetHeight = 3.9f;

    private static Mesh Board => field ??= new Model(nameof(Board))
        .Add(Shapes.BevelledBox(CrateSide, 0.34f, 0.1f, 0.025f), Palette.Wood)
        .Build();

    /// <summary>
    /// The origin is the hinge, not the middle: three planks of 0.433 have their centres at 0.217,
    /// 0.65 and 1.083, and so fill 0 to 1.3. Hatch puts the origin on its outer edge, and turning
    /// the leaf there swings it open.
    /// </summary>
    private static Mesh Leaf => field ??= new Model(nameof(Leaf))
        .Add(Shapes.BevelledBox(HatchWidth / 6, 0.08f, HatchLength, 0.025f), Palette.Wood).At(HatchWidth / 12, 0, 0)
        .InRow(3, Vector3.Right * HatchWidth / 6)
        .Add(Shapes.BevelledBox(HatchWidth / 2 - 0.1f, 0.11f, 0.2f, 0.02f), Palette.Slate).At(HatchWidth / 4, 0, 0.7f)
        .Mirrored(Vector3.Forward)
        .Build();

    /// <summary>
    /// The striped slab is 0.4 larger each way, which leaves a border of 0.2 around the dark hole.
    /// The hole's box is thicker, 0.08 against 0.06, so that the slab does not cover it.
    /// </summary>
    private static Mesh Pit => field ??= new Model(nameof(Pit))
        .Add(Shapes.BevelledBox(HatchWidth + 0.4f, 0.06f, HatchLength + 0.4f, 0.02f), Palette.Gold)
        .Striped(Palette.Ink, Vector3.Right, 5)
        .Add(Shapes.Box(HatchWidth, 0.08f, HatchLength), Palette.Ink.Shaded(0.5f))
        .Build();

    /// <summary>
    /// Each smaller disc is 0.03 thicker than the one around it, so its face stands out instead of
    /// being hidden. The pole hangs from the origin, with its centre at -1.95, and reaches the
    /// ground when the target is placed at TargetHeight.
    /// </summary>
    private static Mesh Target => field ??= new Model(nameof(Target))
        .Add(Shapes.Disc(0.62f, 0.14f), Palette.Red)
        .Add(Shapes.Disc(0.46f, 0.17f), Palette.Paper)
        .Add(Shapes.Disc(0.31f, 0.2f), Palette.Red)
        .Add(Shapes.Disc(0.15f, 0.23f), Palette.Gold)
        .Add(Shapes.Cylinder(0.08f, TargetHeight, sides: 8), Palette.Brown).At(0, -TargetHeight / 2, 0.14f)
        .Build();

    /// <summary>
    /// The four curved arms make the spin visible, as the round parts look the same at any angle.
    /// </summary>
    private static Mesh Whirl => field ??= new Model(nameof(Whirl))
        .Add(Shapes.Cylinder(1.1f, 0.05f, sides: 20), Palette.Brown)
        .Add(Shapes.Torus(1.1f, 0.13f, tubeSides: 6), Palette.Sand).Scaled(1, 0.6f, 1)
        .Add(Shapes.Tube([new(0.1f, 0, 0), new(0.2f, 0, 0.3f), new(-0.2f, 0, 0.65f), new(-0.9f, 0, 0.4f)], 0.04f, 0.1f, 2, 6),
            Palette.Sand).At(0, 0.02f, 0).InRing(4)
        .Add(Shapes.Cylinder(0.2f, 0.08f, sides: 10), Palette.Ink)
        .Build();

    /// <summary>
    /// The track names must match the leaf nodes in Hatch. A key holds a time and three angles; the
    /// leaves swing to 150 degrees, drop back to 115 and settle at 128. The right leaf repeats its
    /// yaw of 180 in each key, to keep facing the left one while it turns.
    /// </summary>
    private static AnimationGraph Opening => field ??= AnimationGraph.Of(new MotionClip("Open", 0.45f)
        .Turning("Left leaf", [(0, 0, 0, 0), (0.18f, 0, 0, 150), (0.3f, 0, 0, 115), (0.45f, 0, 0, 128)])
        .Turning("Right leaf", [(0, 0, 180, 0), (0.18f, 0, 180, 150), (0.3f, 0, 180, 115), (0.45f, 0, 180, 128)]));

    /// <summary>
    /// Gives only the sound and the dust. The fall itself starts in
    /// Grindolt_Enemy.WhenTriggerEntered, which looks for the tag on the sink.
    /// </summary>
    private static Cue Swallow { get; } = new(Sounds.Fall, Bursts.Dust(Palette.Sand, 1.6f));

    /// <summary>Stops one axe. Crates stack by tier.</summary>
    public static SceneObject Crate(float x, float z, int tier = 0) =>
        Node(nameof(Crate), Grindolt_Tags.Obstacle).At(x, CrateSide * (tier + 0.5f), z).Turned(yaw: 9 * x + 14 * tier).With(
            new Body { Mass = 6 }.As(out var body),
            new BoxCollider { Size = new(CrateSide), IsTrigger = true }.As(out var trigger),
            Node("Solid", layer: GrindoltLayers.Bulk).With(new BoxCollider { Size = new(CrateSide) }.As(out var solid)),
            Props.Crate().Scaled(CrateSide).As(out var whole),
            Debris.Wreck(Cues.Smash(Palette.Wood, 1.3f), Enumerable.Range(0, 6).Select(LooseBoard)).As(out var broken),
            new Grindolt_WoodenCreate
            {
                ToDestroy = whole, Destroyed = broken, MyRigidbody = body, MyColliders = [trigger, solid],
                Pieces = [.. broken.GetAllInChildren<Body>(includeInactive: true)],
            });

    public static SceneObject Barrel(float x, float z) => Node(nameof(Barrel), Grindolt_Tags.Explosive).At(x, 0.69f, z).With(
        new BoxCollider { Size = new(1.1f, 1.4f, 1.1f), IsTrigger = true }.As(out var trigger),
        Node("Keg", layer: GrindoltLayers.Bulk).As(out var keg).With(
            Props.Barrel(Palette.Red).Scaled(1.15f),
            new SphereCollider { Radius = 0.5f, Friction = 0 },
            Node("Fuse").At(0, 0.75f, 0).With(Plumes.Fire(size: 0.35f))),
        Node("Blast").Inactive().As(out var blast).With(Cues.Explosion(size: 2.2f).OnEnabling()),
        new Grindolt_TrapExplosive
        {
            ExplosionForce = 11_000, ExplosionRadius = 2.1f, TrapModel = keg, ExplodeObj = blast, MyCollider = trigger,
        });

    /// <summary>Opens under whoever stands on it when the target behind it is hit, and stays open.</summary>
    public static SceneObject Hatch(float x, float z) => Node(nameof(Hatch)).At(x, 0, z).With(
        Look(Pit),
        Node("Left leaf").At(-HatchWidth / 2, 0.05f, 0).With(Look(Leaf)),
        Node("Right leaf").At(HatchWidth / 2, 0.05f, 0).Turned(yaw: 180).With(Look(Leaf)),
        new AnimationController { Graph = Opening, Enabled = false }.As(out var leaves),
        Sink(HatchWidth - 0.5f, HatchLength - 0.5f).Inactive().With(Cues.Thud.OnEnabling()).As(out var pit),
        Node(nameof(Target), Grindolt_Tags.TrapSwitch).At(0, TargetHeight, HatchLength / 2 + 0.3f).With(
            Node("Sign").With(Look(Target)),
            new BoxCollider { Size = new(1.2f, 1.2f, 1), Center = Vector3.Forward * 0.4f },
            new Grindolt_TrapDoor { MyAnimator = leaves, Effector = pit }));

    /// <summary>Swallows whoever runs over it.</summary>
    public static SceneObject Quicksand(float x, float z) => Sink(1.2f, 1.2f).At(x, 0, z).With(
        new SpinningRenderer { Mesh = Whirl, Materials = Look(Whirl).Materials, DegreesPerSecond = 50, Bob = 0 });

    /// <summary>Flat, so that it catches feet but not the taps that are aimed over it.</summary>
    private static SceneObject Sink(float width, float length) => Node(nameof(Sink), Grindolt_Tags.Sand).With(
        new BoxCollider { Size = new(width, 0.4f, length), IsTrigger = true }, Swallow.OnTouch(Grindolt_Tags.Enemy));

    /// <summary>
    /// Places depend on the index alone, so crates break into the same heap. Steps of 100 degrees
    /// spread the six boards around the middle: 0, 100, 200, 300, 40 and 140.
    /// </summary>
    private static SceneObject LooseBoard(int index)
    {
        var turn = Quaternion.FromEuler(0, 100 * index, 25);
        // Heights run from -0.1 for the first board to 0.5 for the sixth, measured from the
        // crate's centre, so the boards start within its height of 0.575 either way.
        return Debris.Piece(Board).At(turn * Vector3.Forward * 0.45f + Vector3.Up * (0.12f * index - 0.1f)).Turned(turn);
    }
}
