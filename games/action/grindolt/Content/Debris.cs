/*
 * Builds what is left when a model breaks. Wreck gathers loose pieces under an inactive node whose
 * cue plays once the node is enabled, and Piece gives a mesh a collider, a body and a timed
 * shrink. Figure uses both to lay a head, a trunk and four limbs out in the pose of a standing
 * character.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>Broken models. They lie about for a moment and shrink away.</summary>
internal static class Debris
{
    /// <summary>
    /// Runs before the shrink, so a piece is gone 2.2 + 0.3 = 2.5 seconds after its tween starts.
    /// </summary>
    private const float LieSeconds = 2.2f;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>Suits the forces that the rules burst things with.</summary>
    private const float PieceMass = 14;

    /// <summary>Inactive until the rules swap it in.</summary>
    public static SceneObject Wreck(Cue breaking, params IEnumerable<SceneObject> pieces) =>
        Node(nameof(Wreck)).Inactive().With(Bundle(pieces), breaking.OnEnabling());

    /// <summary>
    /// Only the Look child shrinks, so the collider keeps its size until the finished tween
    /// switches the whole piece off.
    /// </summary>
    public static SceneObject Piece(Mesh mesh) => Node(nameof(Piece), layer: GrindoltLayers.Debris).As(out var piece).With(
        Node("Look").With(Look(mesh), new TweenPlayer
        {
            Property = TweenedProperty.Scale, EndValue = Vector3.Zero, Delay = LieSeconds, Duration = ShrinkSeconds,
            Ease = Ease.InBack, OnCompleted = { { piece, it => it.SetActive(false) } },
        }),
        new BoxCollider { Size = mesh.Bounds.Size * 0.85f, Center = mesh.Bounds.Center, Bounciness = 0.3f },
        new Body { Mass = PieceMass, AngularDrag = 1, MaxSpin = 12 });

    /// <summary>A toy figure in six pieces, standing on the origin.</summary>
    public static SceneObject Figure(Color color, Headgear hat, float height)
    {
        // A static lambda captures nothing, so whatever the mesh depends on has to be in the key,
        // here the hat as well as the colour.
        var head = Stock.Of((color, hat), static it => new Model("Head")
            .Add(Shapes.Sphere(0.38f, sides: 14), it.color)
            .Add(it.hat.Mesh).Scaled(0.38f)
            .Add(Shapes.Box(0.17f, 0.04f, 0.06f), Palette.Ink).Turned(0, 0, 45).At(0.14f, 0, 0.34f).Mirrored()
            .Add(Shapes.Box(0.17f, 0.04f, 0.06f), Palette.Ink).Turned(0, 0, -45).At(0.14f, 0, 0.34f).Mirrored()
            .Build());
        var trunk = Stock.Of(color, static color => new Model("Trunk").Add(Shapes.Capsule(0.25f, 0.64f, 10), color).Build());
        var limb = Stock.Of(color, static color => new Model("Limb").Add(Shapes.Capsule(0.11f, 0.5f, 8), color).Build());
        var burst = new Cue(Sounds.Pop, Bursts.Debris(color, 1.3f), Bursts.Stars(size: 1.4f), Bursts.Halo(size: 2))
        {
            Shake = Cue.Nudge,
        };
        // The places below suit a figure of NaturalHeight, and the final scaling fits them to the
        // height asked for.
        return Wreck(
            burst.Raised(height / 2),
            Piece(head).At(0.05f, 1.42f, -0.25f), Piece(trunk).At(-0.05f, 0.8f, -0.28f),
            Piece(limb).At(-0.42f, 0.8f, 0).Turned(roll: -30), Piece(limb).At(0.42f, 0.8f, 0).Turned(roll: 30),
            Piece(limb).At(-0.17f, 0.35f, -0.1f), Piece(limb).At(0.17f, 0.35f, -0.1f))
            .Scaled(height / Character.NaturalHeight);
    }
}
