/*
 * Builds a gate from a fixed frame, two loose wings and one trigger that spans the opening. At
 * puts them together, and Wing makes each half. The wings go to Hexbury_TargetDoors as bodies, and
 * the smash cue watches that component's IsDead. Arguments run from left to right, so the wings
 * must stand before the component that takes them, and the component before the cue.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>A gate across the track, tall enough for the rider to pass under.</summary>
internal static class Doors
{
    private const float WingWidth = 1.2f;
    private const float WingHeight = 3.3f;
    /// <summary>
    /// This is 1.45, which puts the inner face of the 0.46 wide post at 1.22, just clear of the
    /// wing's edge at 1.2.
    /// </summary>
    private const float PostOffset = WingWidth + 0.25f;
    private const float Gap = 0.12f;

    private static Mesh Frame => field ??= new Model(nameof(Frame))
        .Add(Shapes.BevelledBox(0.46f, WingHeight + 0.4f, 0.5f, 0.08f), Palette.Paper)
        .At(PostOffset, WingHeight / 2 + 0.2f, 0).Mirrored()
        .Add(Shapes.BevelledBox(0.64f, 0.4f, 0.68f, 0.08f), Palette.Steel).At(PostOffset, 0.2f, 0).Mirrored()
        .Add(Shapes.RoundedBox(2 * PostOffset + 1, 0.5f, 0.7f, 0.14f, steps: 2), Palette.Red).At(0, WingHeight + 0.42f, 0)
        .Add(Shapes.Sphere(0.24f, sides: 10), Palette.Gold).At(PostOffset, WingHeight + 0.86f, 0).Mirrored()
        .Build();

    /// <summary>
    /// The half turn brings the side with the rings round to the player, so LeftDoors is on the
    /// player's right.
    /// </summary>
    public static SceneObject At(float z) => Node(nameof(Doors), Hexbury_PlayerController.DoorsTag).With(
        Look(Frame),
        new BoxCollider { Size = new(2 * WingWidth, WingHeight, 0.4f), Center = Vector3.Up * WingHeight / 2, IsTrigger = true },
        Wing(side: -1).Holding(out Body left),
        Wing(side: 1).Holding(out Body right),
        new Hexbury_TargetDoors { LeftDoors = left, RightDoors = right }.As(out var doors),
        Cues.Smash(Palette.Wood).Raised(WingHeight / 2).When(doors, it => it.IsDead))
        .At(0, 0, z).Turned(yaw: 180);

    /// <summary>
    /// The centre is 0.6 from the middle, so the two wings meet there, and 1.77 up, which leaves
    /// 0.12 beneath. Without gravity a wing hangs there though no joint holds it.
    /// </summary>
    private static SceneObject Wing(int side) =>
        Node(nameof(Wing), layer: HexburyLayers.Debris).At(side * WingWidth / 2, WingHeight / 2 + Gap, 0).With(
            Look(Stock.Of(side, static side => new Model(nameof(Wing))
                .Add(Shapes.BevelledBox(WingWidth / 3, WingHeight, 0.16f, 0.035f), Palette.Wood).At(-WingWidth / 3, 0, 0)
                .InRow(3, Vector3.Right * WingWidth / 3)
                .Add(Shapes.BevelledBox(WingWidth - 0.04f, 0.22f, 0.22f, 0.03f), Palette.Slate)
                .At(0, 1.05f, 0).Mirrored(Vector3.Up)
                .Add(Shapes.Torus(0.16f, 0.045f, sides: 12, tubeSides: 6), Palette.Gold).Turned(90, 0, 0)
                .At(-side * 0.32f, 0, 0.12f)
                .Build())),
            new BoxCollider { Size = new(WingWidth, WingHeight, 0.2f) },
            new Body { Mass = 8, UsesGravity = false, MaxSpin = 15 });
}
