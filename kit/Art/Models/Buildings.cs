/*
 * Builds houses, towers and beach or snow props from simple shapes. Each method hands its
 * parameters to Stock.Of together with a static builder, which can capture nothing, so whatever
 * varies a mesh has to be part of that value. In the builder, an Add starts a part, and the calls
 * after it colour, turn, place or repeat that part until the next Add. Sizes are written out by
 * hand, so moving one part often means moving its neighbours.
 */
namespace Vantorel.Kit;

/// <summary>Lean, vertex-coloured meshes of things that people put up. Each stands on its origin.</summary>
public static class Buildings
{
    private const float Storey = 1.9f;
    private const float TowerWidth = 4.6f;

    private static readonly Color Pane = Color.Hex("#5f8fdc");

    /// <summary>
    /// The roof is one slab, mirrored. Its 39 degrees follow the gable, which rises 1.3 over 1.6,
    /// so a new outline needs a new angle. Door and panes lie 0.02 outside the walls so that they
    /// don't flicker against them, and InRing(2) repeats the front at the back.
    /// </summary>
    public static Mesh House(Color walls, Color roof) => Stock.Of((walls, roof), static it => new Model(nameof(House))
        .Add(Shapes.Extrude([new(-1.6f, 0), new(-1.6f, 2.1f), new(0, 3.4f), new(1.6f, 2.1f), new(1.6f, 0)], 3.6f), it.walls)
        .Add(Shapes.Box(2.6f, 0.22f, 4.2f), it.roof).Turned(0, 0, -39).At(0.95f, 2.75f, 0).Mirrored()
        .Add(Shapes.Box(0.5f, 1.2f, 0.5f), Palette.Steel).At(0.8f, 3.3f, 0.8f)
        .Add(Shapes.Quad(0.8f, 1.5f), Palette.Brown).At(-0.6f, 0.75f, -1.82f).InRing(2)
        .Add(Shapes.Quad(0.75f, 0.75f), Pane).At(0.65f, 1.25f, -1.82f).InRing(2)
        .Add(Shapes.Quad(0.75f, 0.75f), Pane).Turned(0, 90, 0).At(-1.62f, 1.2f, 0.8f).Mirrored(Vector3.Forward).Mirrored()
        .Build());

    /// <summary>A city block with windows all round.</summary>
    public static Mesh Tower(Color walls, int storeys) => Stock.Of((walls, storeys), static it =>
    {
        // Three storeys give 6.3. The extra 0.6 leaves room for the ledge: the top windows then
        // end at about 5.73, and the ledge begins at about 6.13.
        var height = it.storeys * Storey + 0.6f;
        // The window part is repeated by column, storey and side, so three storeys have 3 * 3 * 4
        // = 36 panes.
        return new Model(nameof(Tower))
            .Add(Shapes.Box(TowerWidth + 1.2f, 0.2f, TowerWidth + 1.2f), Palette.Mist).At(0, 0.05f, 0)
            .Add(Shapes.Box(TowerWidth, height, TowerWidth), it.walls).At(0, height / 2, 0)
            .Add(Shapes.Box(TowerWidth + 0.4f, 0.35f, TowerWidth + 0.4f), it.walls.Lighter(0.55f)).At(0, height, 0)
            .Add(Shapes.Box(1.6f, 0.8f, 1.3f), Palette.Steel).At(0.7f, height + 0.5f, 0.6f)
            .Add(Shapes.Quad(0.85f, 1.05f), Pane).FadingTo(Pane.Lighter(0.4f)).At(-1.35f, 1.4f, -TowerWidth / 2 - 0.03f)
            .InRow(3, Vector3.Right * 1.35f).InRow(it.storeys, Vector3.Up * Storey).InRing(4)
            .Build();
    });

    /// <summary>The outline of a distant tower, of radius and height 1.</summary>
    public static Mesh Block(Color walls) => Stock.Of(walls, static walls => new Model(nameof(Block))
        .Add(Shapes.Box(1.2f, 0.88f, 1.2f), walls).At(0, 0.44f, 0)
        .Add(Shapes.Box(0.7f, 1, 0.7f), walls.Lighter(0.15f)).At(0, 0.5f, 0)
        .Build());

    /// <summary>
    /// The white band starts at 0.3 of the canopy's height, about 0.17, above the underside's
    /// highest point of 0.1, so the underside keeps the cloth's colour.
    /// </summary>
    public static Mesh Parasol(Color cloth) => Stock.Of(cloth, static cloth => new Model(nameof(Parasol))
        .Add(Shapes.Cylinder(0.05f, 2.3f, sides: 4), Palette.Paper).At(0, 1.15f, 0)
        .Add(Shapes.Lathe([new(0, 0.1f), new(1.3f, 0), new(0.8f, 0.35f), new(0, 0.55f)], sides: 8), cloth)
        .Banded(Color.White, Vector3.Up, 0.3f, 0.64f).Faceted().At(0, 1.9f, 0)
        .Add(Shapes.Plane(0.9f, 1.8f), cloth).Striped(Color.White, Vector3.Forward, 2).At(0.8f, 0.02f, 0)
        .Build());

    /// <summary>
    /// The scarf hides where head and body overlap. The face looks along -z, like the front of the
    /// house.
    /// </summary>
    public static Mesh Snowman(Color scarf) => Stock.Of(scarf, static scarf => new Model(nameof(Snowman))
        .Add(Shapes.Sphere(0.68f, sides: 12), Color.White).At(0, 0.55f, 0)
        .Add(Shapes.Sphere(0.45f, sides: 12), Color.White).At(0, 1.5f, 0)
        .Add(Shapes.Cylinder(0.42f, 0.16f, sides: 8), scarf).At(0, 1.17f, 0)
        .Add(Shapes.Cone(0.33f, 0.45f, 0.24f, sides: 8), Palette.Slate).At(0, 2.05f, 0)
        .Add(Shapes.Cone(0.09f, 0.4f, sides: 4), Palette.Orange).Pointing(Vector3.Back).At(0, 1.5f, -0.6f)
        .Add(Shapes.Box(0.08f), Palette.Ink).At(0.15f, 1.64f, -0.38f).Mirrored()
        .Build());
}
