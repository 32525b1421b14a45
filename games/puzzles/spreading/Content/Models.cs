/*
 * Builds meshes out of coloured primitive shapes, for the meal and for the things around it. In a
 * chain, the calls that follow an Add shape and place the part just added, and Build closes the
 * model. Several sizes depend on the spreading: the bread and the tray have to reach beyond the
 * two units that the dishes spread to each side, and the rolling pin has to clear the dough.
 */
namespace Vantorel.Games.Spreading;

/// <summary>Meshes for the kitchen table. The toast and the tray have their origin on the surface that is spread over.</summary>
internal static class Models
{
    /// <summary>
    /// Shared by the dollop, the jar, the borders and the splash, so that they match. The flat jam
    /// itself is painted with a picture and does not follow this colour.
    /// </summary>
    public static readonly Color Jam = Color.Hex("#f0305a");

    private static readonly Color Crust = Color.Hex("#c97b38");

    public static Mesh Toast()
    {
        // Gives the right half, which is mirrored. At its narrowest, 2.4, the crumb scaled by 0.92
        // is still 2.2 wide to each side, outside the jam's limit of 2.
        Vector2[] corners = Outlines.Symmetric(
            new(1.2f, 2.85f), new(2.75f, 2.6f), new(2.75f, 1.5f), new(2.4f, 1.2f), new(2.45f, -2.45f));
        var outline = Outlines.Rounded(corners, reach: 0.55f, steps: 5);
        return new Model("Toast")
            .Add(Shapes.Extrude(outline, 0.42f, bevel: 0.08f), Crust).Turned(90, 0, 0).At(0, -0.23f, 0)
            .Add(Shapes.Extrude(outline, 0.1f), Palette.Sand).Scaled(0.92f, 0.92f, 1).Turned(90, 0, 0).At(0, -0.05f, 0)
            .Build();
    }

    /// <summary>
    /// Stands on its origin, because the jam's controller scales its height down as the area grows:
    /// 1 - 2.25 / 16 = 0.86 for a start of 1.5 by 1.5, and nearly 0 at the end. It so sinks onto
    /// the toast.
    /// </summary>
    public static Mesh Dollop() => new Model("Dollop")
        .Add(Shapes.Dome(0.55f), Jam).Scaled(1, 0.8f, 1).At(0, 0.05f, 0)
        .Add(Shapes.Sphere(0.34f), Jam).At(0.04f, 0.45f, 0)
        .Add(Shapes.Sphere(0.18f), Jam).At(0.1f, 0.78f, 0.02f)
        .Build();

    /// <summary>
    /// The origin lies below the blade, since that is the point the dish moves to the finger.
    /// </summary>
    public static Mesh Knife()
    {
        var blade = Outlines.Rounded([new(-0.26f, 0.6f), new(0.16f, 0.6f), new(0.16f, -0.9f), new(-0.2f, -0.9f)], 0.22f);
        return new Model("Knife")
            .Add(Shapes.Extrude(blade, 0.05f), Palette.Mist).Turned(90, 0, 0).At(0, 0.3f, 0)
            .Add(Shapes.Capsule(0.17f, 1.3f), Palette.Blue).Turned(90, 0, 0).At(0, 0.3f, -1.35f)
            .Build();
    }

    /// <summary>
    /// The rim's inner face is at 2.2 - 0.15 = 2.05, just outside the dough's limit of 2.
    /// </summary>
    public static Mesh Tray() => new Model("Tray")
        .Add(Shapes.RoundedBox(4.5f, 0.44f, 4.5f), Palette.Slate).At(0, -0.22f, 0)
        .Add(Shapes.RoundedBox(4.7f, 0.5f, 0.3f, 0.14f), Palette.Steel).At(0, -0.1f, 2.2f).InRing(4)
        .Add(Shapes.RoundedBox(0.6f, 0.14f, 1.7f, 0.07f), Palette.Red).At(2.5f, 0, 0).Mirrored()
        .Build();

    /// <summary>
    /// The roller's underside is at 0.48 - 0.28 = 0.2, the height of the dough, so it rolls on top.
    /// </summary>
    public static Mesh RollingPin() => new Model("Rolling pin")
        .Add(Shapes.Cylinder(0.28f, 1.7f, bevel: 0.07f), Palette.Wood.Lighter(0.15f)).Turned(0, 0, 90).At(0, 0.48f, 0)
        .Add(Shapes.Capsule(0.13f, 0.7f), Palette.Blue).Turned(0, 0, 90).At(1.12f, 0.48f, 0).Mirrored()
        .Build();

    public static Mesh Tick() => new Model("Tick")
        .Add(Shapes.Disc(0.55f, sides: 28), Palette.Green)
        .Add(Shapes.Capsule(0.08f, 0.42f), Color.White).Turned(0, 0, 45).At(-0.16f, -0.09f, -0.09f)
        .Add(Shapes.Capsule(0.08f, 0.68f), Color.White).Turned(0, 0, -45).At(0.11f, 0, -0.09f)
        .Build();

    public static Mesh Strawberry() => new Model("Strawberry")
        .Add(Shapes.Sphere(0.32f), Palette.Red).Tapered(Vector3.Back, 0.45f).Scaled(1.3f, 1.1f, 1.3f).At(0, 0.28f, 0)
        .Add(Shapes.Sphere(0.025f, sides: 6), Palette.Yellow).At(0.11f, 0.54f, 0.12f).Mirrored().InRow(2, new(0, -0.04f, -0.2f))
        .Add(Plants.Tuft(Palette.Green)).Scaled(0.9f, 0.5f, 0.9f).Turned(70, 0, 0).At(0, 0.36f, 0.3f)
        .Build();

    public static Mesh JamJar() => new Model("Jam jar")
        .Add(Shapes.Cylinder(0.65f, 1.3f, bevel: 0.15f), Jam).Banded(Palette.Paper, Vector3.Up, 0.25f, 0.65f).At(0, 0.65f, 0)
        .Add(Shapes.Cylinder(0.6f, 0.22f, bevel: 0.05f), Palette.Gold).At(0, 1.38f, 0)
        .Build();

    public static Mesh Mug() => new Model("Mug")
        .Add(Shapes.Lathe([new(0, 0), new(0.55f, 0), new(0.68f, 0.2f), new(0.68f, 1.1f), new(0.56f, 1.1f), new(0.56f, 0.8f)]),
            Palette.Gold)
        .Add(Shapes.Circle(0.58f), Palette.Brown).At(0, 0.9f, 0)
        .Add(Shapes.Torus(0.3f, 0.09f), Palette.Gold).Turned(90, 0, 0).At(0.78f, 0.6f, 0)
        .Build();
}
