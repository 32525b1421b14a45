/*
 * Builds the loose physics objects that the glove can pull. Ball, Crate, Barrel and Anvil choose a
 * look, a collider, a weight and a bump sound, then hand them to Loose, which assembles the node
 * that gameplay works with. The ball and anvil meshes are built on first use and shared
 * afterwards. Each factory places its object at half its collider's height, so that it rests on y
 * = 0.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>What the glove can pull. The heavier a thing, the slower it comes and the sooner it drops.</summary>
internal static class Throwables
{
    private static Mesh BallMesh => field ??= new Model(nameof(Ball))
        .Add(Shapes.Sphere(0.36f, sides: 24), Palette.Blue).Banded(Color.White, Vector3.Right, 0.3f, 0.7f)
        .Banded(Palette.Gold, Vector3.Right, 0.42f, 0.58f)
        .Build();

    private static Mesh AnvilMesh => field ??= new Model(nameof(Anvil))
        .Add(Shapes.BevelledBox(0.66f, 0.16f, 0.46f), Palette.Slate).At(0, -0.22f, 0)
        .Add(Shapes.BevelledBox(0.34f, 0.3f, 0.28f), Palette.Slate).At(0, -0.03f, 0)
        .Add(Shapes.BevelledBox(0.7f, 0.22f, 0.4f), Palette.Slate).FadingTo(Palette.Steel).At(-0.06f, 0.19f, 0)
        .Add(Shapes.Cone(0.12f, 0.34f, 0.02f, sides: 10), Palette.Steel.Darker(0.2f)).Pointing(Vector3.Right).At(0.43f, 0.19f, 0)
        .Build();

    public static SceneObject Ball(float x, float z) =>
        Loose(Node(nameof(Ball)).With(Look(BallMesh, Surfaces.Shiny)), new SphereCollider { Radius = 0.36f },
            weight: 1, Sounds.Boing).At(x, 0.36f, z).Turned(yaw: 35, roll: 30);

    /// <summary>
    /// The look is scaled before it is wrapped, so the collider takes the final size, 0.68, and the
    /// centre sits at 0.34. The yaw varies with the place: x = 1.5 gives 21 degrees, x = 0 none.
    /// </summary>
    public static SceneObject Crate(float x, float z) =>
        Loose(Props.Crate().Scaled(0.68f), new BoxCollider { Size = new(0.68f) }, weight: 1.25f, Sounds.Knock)
            .At(x, 0.34f, z).Turned(yaw: 14 * x);

    public static SceneObject Barrel(float x, float z) =>
        Loose(Props.Barrel(Palette.Blue).Scaled(0.7f), new BoxCollider { Size = new(0.6f, 0.84f, 0.6f) },
            weight: 1.5f, Sounds.Thud).At(x, 0.42f, z);

    public static SceneObject Anvil(float x, float z) =>
        Loose(Node(nameof(Anvil)).With(Look(AnvilMesh, Surfaces.Shiny)), new BoxCollider { Size = new(0.8f, 0.6f, 0.5f) },
            weight: 2, Sounds.Clang).At(x, 0.3f, z);

    /// <summary>
    /// Hexbury_InteractableObjects requires the body, the collider and the collision event on this
    /// same node when it loads. The water trigger here only plays the splash; that component
    /// reports the loss itself, by tag.
    /// </summary>
    private static SceneObject Loose(SceneObject look, Collider collider, float weight, SoundClip bump) =>
        Node(look.Name, layer: HexburyLayers.Loose).With(
            look,
            collider,
            new Body { AngularDrag = 2, Detection = ContactDetection.Continuous },
            new EnterCollisionInspectorEvent(),
            new Hexbury_InteractableObjects { ObjectWeight = weight },
            new Cue(bump, Bursts.Puff(size: 0.4f)) { Volume = 0.6f }.OnImpact(leastSpeed: 3),
            Cues.Splash(size: 1.6f).OnCall().As(out var splash),
            new EnterTriggerInspectorEvent
            {
                UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(HexburyLayers.Water),
                EnterTriggerEvent = { splash.Play },
            });
}
