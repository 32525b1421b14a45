/*
 * Builds meshes in code for the painting tools, the obstacles and the larger pieces beside and
 * beyond the road. Each chain adds a shape, and the calls after an Add modify and place that shape
 * until the next one. Fixed models are static properties, built when the class is initialised;
 * those that depend on a size go through Stock.Of with the size as key. Shapes added without a
 * colour get theirs from whoever shows the mesh, as in Tool.Show.
 */
namespace Vantorel.Games.Smerrow;

/// <summary>A tool in two meshes: what takes the paint's colour, and what keeps its own.</summary>
internal sealed record Tool(Mesh Painted, Mesh Plain)
{
    public SceneObject Show(Color paint) => Node("Tool").With(Look(Painted, paint), Node("Plain").With(Look(Plain)));
}

/// <summary>A brush has its tip at the origin and its handle along -z.</summary>
internal static class Models
{
    /// <summary>
    /// The roller's origin is its axle, so it has to be raised by this much to rest on the ground,
    /// unlike a brush, whose tip is the origin.
    /// </summary>
    public const float RollerRadius = 0.36f;
    public const float SlotWidth = 0.54f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this and FlatHandle have to stay above the
    /// brushes that use them.
    /// </summary>
    private static readonly Color Bristle = Palette.Sand.Lighter(0.3f);

    private static readonly Vector2[] FlatHandle =
        Outlines.Symmetric(new(0.24f, 0), new(0.24f, 0.2f), new(0.06f, 0.36f), new(0.13f, 0.95f), new(0.07f, 1.12f));

    /// <summary>
    /// Neighbouring parts overlap along z so that no gap shows: paint to -0.39, bristles -0.34 to
    /// -0.62, ferrule -0.6 to -0.86, handle from -0.8. The last cylinder is 0.16 long in a handle
    /// 0.15 thick, so its ends just show on both faces.
    /// </summary>
    public static Tool FlatBrush { get; } = new(
        new Model("Flat brush paint")
            .Add(Shapes.RoundedBox(0.52f, 0.2f, 0.4f, 0.07f, steps: 1)).Tapered(Vector3.Forward, new Vector3(1.04f, 0.5f, 1))
            .At(0, 0, -0.19f)
            .Add(Shapes.Extrude(Outlines.Rounded(FlatHandle, 0.08f, 2), 0.15f, 0.03f)).Turned(-90, 0, 0).At(0, 0, -0.8f)
            .Build(),
        new Model("Flat brush")
            .Add(Shapes.Box(0.47f, 0.16f, 0.28f), Bristle).Striped(Palette.Wood, Vector3.Right, 3).At(0, 0, -0.48f)
            .Add(Shapes.BevelledBox(0.51f, 0.2f, 0.26f, 0.04f), Palette.Mist).Banded(Palette.Steel, Vector3.Forward, 0.4f, 0.6f)
            .At(0, 0, -0.73f)
            .Add(Shapes.Cylinder(0.04f, 0.16f, sides: 8), Palette.Paper).At(0, 0, -1.74f)
            .Build());

    /// <summary>
    /// Lathe points are radius, then distance along the axis, which Pointing lays along -z. The
    /// paint ends at 0.43 and the bristles begin at 0.4, to hide the joint.
    /// </summary>
    public static Tool RoundBrush { get; } = new(
        new Model("Round brush paint")
            .Add(Shapes.Lathe([new(0, 0), new(0.15f, 0.1f), new(0.25f, 0.28f), new(0.255f, 0.42f), new(0, 0.43f)], 10))
            .Pointing(-Vector3.Forward)
            .Add(Shapes.Lathe([new(0.12f, 0.9f), new(0.15f, 1.15f), new(0.07f, 1.92f), new(0, 1.97f)], 10))
            .Pointing(-Vector3.Forward)
            .Build(),
        new Model("Round brush")
            .Add(Shapes.Lathe([new(0.245f, 0.4f), new(0.22f, 0.54f), new(0.15f, 0.68f)], 10), Bristle).Pointing(-Vector3.Forward)
            .Add(Shapes.Lathe([new(0, 0.65f), new(0.18f, 0.65f), new(0.14f, 0.94f), new(0, 0.94f)], 10), Palette.Mist)
            .Pointing(-Vector3.Forward)
            .Build());

    public static Tool Roller { get; } = new(
        new Model("Roller paint").Add(Shapes.Cylinder(RollerRadius, SlotWidth, 0.08f, sides: 14)).Pointing(Vector3.Right).Build(),
        new Model("Roller").Add(Shapes.Cylinder(0.16f, SlotWidth + 0.04f, sides: 8), Palette.Paper).Pointing(Vector3.Right)
            .Build());

    /// <summary>From the axle of the roller at the origin, round its right side and up ahead.</summary>
    public static Mesh RollerHandle { get; } = new Model("Roller handle")
        .Add(Shapes.Tube(
            [default, new(0.5f, 0, 0), new(0.5f, 0.6f, 0.5f), new(-0.1f, 0.7f, 0.58f), new(-0.1f, 1.2f, 1)], 0.06f, smoothing: 2),
            Palette.Steel)
        .Add(Shapes.Capsule(0.17f, 1.3f, sides: 10), Palette.Ink.Lighter(0.15f)).Banded(Palette.Gold, Vector3.Up, 0.14f, 0.26f)
        .Pointing(new(0, 1.2f, 1)).At(-0.1f, 1.55f, 1.3f)
        .Build();

    public static Mesh Blob { get; } = new Model("Blob")
        .Add(Shapes.Cylinder(0.5f, 0.04f, sides: 14))
        .Add(Shapes.Cylinder(0.2f, 0.04f, sides: 8)).At(0.52f, 0, 0.1f).InRing(3)
        .Add(Shapes.Cylinder(0.1f, 0.04f, sides: 6)).At(0.3f, 0, 0.66f).InRing(3)
        .Build();

    /// <summary>
    /// The cones stand at x -0.58, 0 and 0.58, their bases at 0.475, just inside the box, whose top
    /// is at 0.5.
    /// </summary>
    public static Mesh Spikes { get; } = new Model("Spikes")
        .Add(Shapes.RoundedBox(1.8f, 0.5f, 0.9f, 0.12f, steps: 2), Palette.Ink.Lighter(0.1f))
        .Striped(Palette.Red, Vector3.Right, 3).At(0, 0.25f, 0)
        .Add(Shapes.Cone(0.27f, 0.85f, sides: 8), Palette.Slate).FadingTo(Palette.Mist).At(-0.58f, 0.9f, 0)
        .InRow(3, new(0.58f, 0, 0))
        .Build();

    public static Mesh SawBlade { get; } = new Model("Saw blade")
        .Add(Shapes.Extrude(Outlines.Star(12, 0.95f, 0.72f), 0.1f, 0.02f), Palette.Slate)
        .Add(Shapes.Disc(0.55f, 0.14f), Palette.Ink)
        .Add(Shapes.Disc(0.26f, 0.22f, sides: 10), Palette.Red)
        .Add(Shapes.Disc(0.07f, 0.18f, sides: 6), Palette.Mist).At(0.41f, 0, 0).InRing(4, Vector3.Forward)
        .Build();

    /// <summary>
    /// The dark strip tops out at 0.11, just above the red at 0.1, or the two would flicker. Width
    /// has to exceed 0.25.
    /// </summary>
    public static Mesh SawSlot(float width) => Stock.Of(width, static width => new Model("Saw slot")
        .Add(Shapes.BevelledBox(width, 0.12f, 0.7f), Palette.Red).At(0, 0.04f, 0)
        .Add(Shapes.Box(width - 0.25f, 0.12f, 0.26f), Palette.Ink).At(0, 0.05f, 0)
        .Build());

    /// <summary>Three giant crayons, for the roadside.</summary>
    public static Mesh Crayons { get; } = new Model("Crayons")
        .Add(Crayon(Palette.Pink)).At(0, -0.3f, 0)
        .Add(Crayon(Palette.Teal)).Turned(-10, 0, 0).At(0, -1.1f, -0.7f)
        .Add(Crayon(Palette.Gold)).Turned(10, 0, 0).At(0, -0.8f, 0.7f)
        .Build();

    /// <summary>The frame and the legs around a square canvas, whose middle is the origin.</summary>
    public static Mesh Easel(float side, float height) => Stock.Of((side, height), static it =>
    {
        // The middle line of the frame's bars, which are 0.44 wide and so overlap the canvas by
        // 0.06. One bar repeated four times closes the frame only because the canvas is square.
        var edge = it.side / 2 + 0.16f;
        // The legs reach down by height, so an easel placed at that height stands on the ground.
        return new Model("Easel")
            .Add(Shapes.Box(it.side, it.side, 0.2f), Palette.Paper).At(0, 0, 0.14f)
            .Add(Shapes.BevelledBox(it.side + 0.76f, 0.44f, 0.5f, 0.12f), Palette.Gold).At(0, edge, 0).InRing(4, Vector3.Forward)
            .Add(Shapes.Sphere(0.36f, sides: 10), Palette.Orange).At(edge, edge, -0.08f).InRing(4, Vector3.Forward)
            .Add(Shapes.Rod(new(edge - 0.3f, -it.height, 0.5f), new(0.3f, edge + 1.3f, 0.5f), 0.22f), Palette.Wood).Mirrored()
            .Add(Shapes.Rod(new(0, -it.height, 3.5f), new(0, edge + 1, 0.6f), 0.22f), Palette.Brown)
            .Add(Shapes.BevelledBox(it.side + 1.2f, 0.26f, 1, 0.08f), Palette.Wood).At(0, -edge - 0.34f, 0)
            .Build();
    });

    /// <summary>
    /// The lambda is static and can capture nothing, so a new dimension has to join the key. The
    /// side rails are centred on the edge and reach 0.35 beyond the width.
    /// </summary>
    public static Mesh Border(float width, float length) => Stock.Of((width, length), static it => new Model("Border")
        .Add(Shapes.BevelledBox(it.width, 0.14f, 0.45f)).At(0, 0.02f, it.length / 2 - 0.22f).Mirrored(Vector3.Forward)
        .Add(Shapes.RoundedBox(0.7f, 0.9f, it.length, 0.2f, steps: 2)).At(it.width / 2, 0.2f, 0).Mirrored()
        .Build());

    /// <summary>
    /// The shaft runs from -1 to 2 and the cone from there to 2.7, its upper part in the crayon's
    /// colour.
    /// </summary>
    private static Mesh Crayon(Color color) => new Model("Crayon")
        .Add(Shapes.Cylinder(0.3f, 3, sides: 6), color).Faceted().At(0, 0.5f, 0)
        .Add(Shapes.Cone(0.28f, 0.7f, sides: 6), Palette.Sand).Banded(color, Vector3.Up, 0.55f, 1).At(0, 2.35f, 0)
        .Build();
}
