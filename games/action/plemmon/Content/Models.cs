/*
 * Builds the meshes in code, part by part: Add puts in a shape, and the calls after it place,
 * turn, colour or repeat that shape until the next Add. Fixed meshes are built once, when the
 * class is initialised, while those that depend on a colour or size are methods. The public sizes
 * are also read by the code that places colliders, hinges and jets, so a mesh and its size have to
 * change together.
 */
namespace Vantorel.Games.Plemmon;

/// <summary>The meshes. Each stands on its origin, and the nozzle points along +z.</summary>
internal static class Models
{
    /// <summary>
    /// Where the jet is attached. The red ring at the tip is centred 0.03 short of it and is 0.06
    /// long, so it ends exactly here.
    /// </summary>
    public const float NozzleLength = 0.36f;
    /// <summary>
    /// Width of one leaf; the doorway is twice as wide.
    /// </summary>
    public const float DoorWidth = 1.55f;
    public const float DoorHeight = 2.9f;
    public const float CageSide = 2.8f;
    public const float GantryHeight = 4.9f;
    /// <summary>
    /// Height of the point where the basket's ropes meet, which is where HangingRope ends.
    /// </summary>
    public const float BasketHeight = 2.7f;
    public const float SwitchHeight = 1.35f;
    private const float CageHeight = 4;
    /// <summary>
    /// The spacing aimed at. Planks adjusts it to fit a whole number of boards.
    /// </summary>
    private const float PlankStep = 0.62f;

    /// <summary>
    /// Must stay above HeldNozzle, which adds this mesh: static initialisers run in the order they
    /// are written, so below it this would still be null.
    /// </summary>
    public static Mesh Nozzle { get; } = new Model("Nozzle")
        .Add(Shapes.Cone(0.062f, 0.28f, topRadius: 0.036f), Palette.Steel).Pointing(Vector3.Forward).At(0, 0, 0.18f)
        .Add(Shapes.Cylinder(0.052f, 0.06f, bevel: 0.012f), Palette.Red).Pointing(Vector3.Forward).At(0, 0, NozzleLength - 0.03f)
        .Add(Shapes.Cylinder(0.082f, 0.07f, bevel: 0.015f, sides: 8), Palette.Mist).Pointing(Vector3.Forward).At(0, 0, 0.03f)
        .Add(Shapes.Tube([new(-0.06f, 0.02f, 0.1f), new(-0.06f, 0.12f, 0.07f), new(0.06f, 0.12f, 0.07f), new(0.06f, 0.02f, 0.1f)],
            0.013f, smoothing: 1), Palette.Ink)
        .Build();

    /// <summary>The nozzle in a gloved fist, as its holder sees it.</summary>
    public static Mesh HeldNozzle { get; } = new Model("Held nozzle")
        .Add(Nozzle)
        .Add(Hose(0.055f, Vector3.Zero, new(0, 0, -0.25f), new(-0.03f, -0.2f, -0.42f), new(-0.1f, -0.85f, -0.55f)))
        .Add(Shapes.Sphere(0.085f), Palette.Gold.Lighter(0.15f)).Scaled(0.9f, 1, 1.2f).At(0.06f, -0.015f, -0.09f)
        .Add(Shapes.Capsule(0.023f, 0.14f, sides: 8), Palette.Gold.Lighter(0.15f)).Turned(0, 0, 98)
        .At(0.015f, 0.058f, -0.145f).InRow(4, new(0, 0, 0.04f))
        .Add(Shapes.Rod(new(0.09f, -0.04f, -0.14f), new(0.42f, -0.42f, -0.6f), 0.07f, 0.11f, sides: 12), Palette.Blue)
        .Build();

    /// <summary>
    /// The row puts the pale rings at 0.05 and 0.77, and the dome sits on top of the upper one at
    /// 0.82. The cross pipe reaches 0.36 to each side at height 0.5, where the hose of the menu
    /// scene runs into it.
    /// </summary>
    public static Mesh Hydrant { get; } = new Model("Hydrant")
        .Add(Shapes.Cylinder(0.24f, 0.8f, sides: 12), Palette.Red).At(0, 0.4f, 0)
        .Add(Shapes.Cylinder(0.33f, 0.1f, bevel: 0.03f, sides: 12), Palette.Paper).At(0, 0.05f, 0).InRow(2, new(0, 0.72f, 0))
        .Add(Shapes.Dome(0.25f, sides: 12), Palette.Red).At(0, 0.82f, 0)
        .Add(Shapes.Cylinder(0.11f, 0.72f, bevel: 0.03f, sides: 8), Palette.Paper).Turned(0, 0, 90).At(0, 0.5f, 0)
        .Build();

    /// <summary>
    /// Unlike the other meshes, it goes far below its origin: 3.2 long and centred at -1, it runs
    /// from -2.6 to 0.6, so only the top shows above a deck.
    /// </summary>
    public static Mesh Bollard { get; } = new Model("Bollard")
        .Add(Shapes.Cylinder(0.2f, 3.2f, bevel: 0.06f, sides: 8), Palette.Brown).Banded(Palette.Sand, Vector3.Up, 0.87f, 0.93f)
        .At(0, -1, 0)
        .Build();

    /// <summary>Hinged at its origin, with its leaf along -x. Shut, a pair shows a target.</summary>
    public static Mesh Door { get; } = new Model("Door")
        .Add(Shapes.BevelledBox(0.37f, DoorHeight, 0.14f, 0.04f), Palette.Wood).At(-0.2f, DoorHeight / 2, 0)
        .InRow(4, new(-0.385f, 0, 0))
        .Add(Shapes.BevelledBox(DoorWidth - 0.1f, 0.22f, 0.22f, 0.04f), Palette.Brown).At(-DoorWidth / 2, 0.45f, 0)
        .InRow(2, new(0, 2, 0))
        .Add(HalfDisc(0.72f, 0.2f), Palette.Red).At(-DoorWidth, DoorHeight / 2, 0)
        .Add(HalfDisc(0.5f, 0.22f), Color.White).At(-DoorWidth, DoorHeight / 2, 0)
        .Add(HalfDisc(0.26f, 0.24f), Palette.Red).At(-DoorWidth, DoorHeight / 2, 0)
        .Build();

    /// <summary>Open towards -z.</summary>
    public static Mesh Cage { get; } = new Model("Cage")
        .Add(Bars()).At(-CageSide / 2, 0, CageSide / 2)
        .Add(Bars()).Turned(0, 90, 0).At(CageSide / 2, 0, CageSide / 2).Mirrored()
        .Add(Shapes.BevelledBox(CageSide + 0.4f, 0.3f, CageSide + 0.4f, 0.1f), Palette.Gold).At(0, CageHeight + 0.1f, 0)
        .Add(Shapes.Box(CageSide + 0.3f, 0.06f, CageSide + 0.3f), Palette.Gold)
        .Build();

    /// <summary>
    /// The same bars as the sides, starting at the origin, so that the door turns about its edge
    /// and fills the open side when its yaw is 0.
    /// </summary>
    public static Mesh CageDoor { get; } = Bars();

    /// <summary>
    /// The posts are 6.9 long and centred at 1.45, so they run from -2 up to the beam at 4.9 and
    /// stand in the water. Mirroring the one at x 1.25 makes the other.
    /// </summary>
    public static Mesh Gantry { get; } = new Model("Gantry")
        .Add(Shapes.Cylinder(0.15f, GantryHeight + 2, sides: 10), Palette.Gold).Striped(Palette.Ink, Vector3.Up, 6)
        .At(1.25f, GantryHeight / 2 - 1, 0).Mirrored()
        .Add(Shapes.BevelledBox(3, 0.34f, 0.4f, 0.08f), Palette.Gold).At(0, GantryHeight, 0)
        .Add(Shapes.Disc(0.3f, 0.5f), Palette.Slate).At(0, GantryHeight, 0)
        .Build();

    /// <summary>
    /// The floor is 0.2 thick and centred at -0.1, so its top is at 0 and a passenger can be placed
    /// at the origin.
    /// </summary>
    public static Mesh Basket { get; } = new Model("Basket")
        .Add(Shapes.BevelledBox(1.7f, 0.2f, 1.3f, 0.05f), Palette.Wood).At(0, -0.1f, 0)
        .Add(Shapes.Tube([new(-0.8f, 0, 0), new(-0.75f, 2.1f, 0), new(0, BasketHeight, 0)], 0.035f), Palette.Brown).Mirrored()
        .Build();

    /// <summary>
    /// Exactly one unit long, because HangingRope uses the wanted length as the scale.
    /// </summary>
    public static Mesh Rope { get; } =
        new Model("Rope").Add(Shapes.Rod(Vector3.Zero, Vector3.Down, 0.04f), Palette.Brown).Build();

    /// <summary>Off its origin, about which it swims.</summary>
    public static Mesh Fin { get; } = new Model("Fin")
        .Add(Shapes.Extrude([new(-0.5f, -0.1f), new(0.5f, -0.1f), new(0.32f, 0.45f), new(0.42f, 0.95f), new(-0.1f, 0.6f)], 0.14f,
            0.05f),
            Palette.Slate)
        .Turned(0, -60, 0).At(0.9f, 0, -0.55f)
        .Build();

    /// <summary>
    /// The board is centred on SwitchHeight, as are the button and the collider that Furniture
    /// adds. The post stands 0.1 further back.
    /// </summary>
    public static Mesh SwitchPost { get; } = new Model("Switch")
        .Add(Shapes.Cylinder(0.11f, SwitchHeight, sides: 8), Palette.Slate).At(0, SwitchHeight / 2, 0.1f)
        .Add(Shapes.BevelledBox(1.1f, 1.1f, 0.36f, 0.08f), Palette.Gold).Striped(Palette.Ink, Vector3.Right, 3)
        .At(0, SwitchHeight, 0)
        .Add(Shapes.Disc(0.48f, 0.42f), Palette.Paper).At(0, SwitchHeight, 0)
        .Build();

    public static Mesh SwitchButton { get; } = new Model("Button").Add(Shapes.Disc(0.38f, 0.44f), Palette.Red).Build();

    /// <summary>
    /// Builds a new mesh at each call, so call it once for each hose and keep the result.
    /// </summary>
    public static Mesh Hose(float radius, params ReadOnlySpan<Vector3> path) =>
        new Model("Hose").Add(Shapes.Tube(path, radius, smoothing: 2, sides: 12), Palette.Red).Build();

    /// <summary>
    /// The static lambda can't capture anything, so whatever shapes the mesh must come in through
    /// the key. The pillars' inner faces are at 1.81 - 0.25 = 1.56, which leaves 0.01 beside a
    /// door.
    /// </summary>
    public static Mesh GateFrame(Color paint) => Stock.Of(paint, static paint => new Model("Gate frame")
        .Add(Shapes.BevelledBox(0.5f, 4, 0.5f, 0.08f), Palette.Paper).At(DoorWidth + 0.26f, 2, 0).Mirrored()
        .Add(Shapes.RoundedBox(2 * DoorWidth + 1.7f, 0.55f, 0.9f, 0.18f, steps: 2), paint).At(0, 4.2f, 0)
        .Build());

    /// <summary>Boards across a walkway that is centred on the origin, with its top there.</summary>
    public static Mesh Planks(float width, float length) => Stock.Of((width, length), static it =>
    {
        // A length of 9 gives 9 / 0.62 = 14.5, so 15 boards. A length that rounds to no boards
        // leaves just the beam below.
        var count = Scalar.RoundToInt(it.length / PlankStep);
        // Stretches or shrinks the spacing so that the boards fill the length exactly: 9 / 15 =
        // 0.6.
        var step = it.length / count;
        // A beam under the boards, its top at -0.07 and so inside them, which closes the view
        // through the gaps. It is narrower and shorter than the deck, so its edges stay hidden.
        var model = new Model("Planks").Add(Shapes.Box(it.width - 0.3f, 0.3f, it.length - 0.1f), Palette.Brown).At(0, -0.22f, 0);
        for (var i = 0; i < count; i++)
        {
            // Each board is 0.02 short of the spacing, which leaves the gap, and the shades
            // alternate. For a length of 9 the centres run from -4.2 to 4.2, even about the
            // origin.
            model.Add(Shapes.BevelledBox(it.width, 0.2f, step - 0.02f, 0.03f), Palette.Wood.Lighter(i % 2 == 0 ? 0.2f : 0.3f))
                .At(0, -0.1f, (i + 0.5f) * step - it.length / 2);
        }
        return model.Build();
    });

    /// <summary>One side of the cage, from its origin along +x.</summary>
    private static Mesh Bars() => new Model("Bars")
        .Add(Shapes.Cylinder(0.06f, CageHeight, sides: 6), Palette.Slate).At(0, CageHeight / 2, 0)
        .InRow(6, new(CageSide / 5, 0, 0))
        .Add(Shapes.Box(CageSide, 0.16f, 0.16f), Palette.Gold).At(CageSide / 2, 0.3f, 0).InRow(2, new(0, CageHeight - 0.6f, 0))
        .Build();

    /// <summary>
    /// Eleven points 18 degrees apart span the half circle from bottom to top, both ends included.
    /// The flat side lies on the y axis, so at a door's free edge two halves make a full disc. Door
    /// gives smaller discs more thickness, so each stands out from the one behind.
    /// </summary>
    private static Mesh HalfDisc(float radius, float thickness) => Shapes.Extrude(
        [.. Enumerable.Range(0, 11).Select(i => Vector2.Down.Rotated(i * 18) * radius)], thickness);
}
