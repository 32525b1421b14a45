/*
 * Models the furniture of the sets out of simple shapes. A method builds its mesh through
 * Stock.Of, and Piece wraps it in a scene node that takes the mesh's name; Role and Actor use
 * Piece for costumes as well. The builders are static lambdas, which can't capture, so a colour
 * that the caller picks is passed in beside the lambda. Shelf and PottedPlant are meshes that
 * several pieces share. Call order matters in a model: At, Scaled, InRow, Mirrored and the like
 * act on the part added just before them.
 */
namespace Vantorel.Kit.Stories;

/// <summary>What furnishes a room. It stands on its origin, or hangs by its middle, and faces -z.</summary>
public static class Furniture
{
    /// <summary>The height of the top of a <see cref="Table"/>.</summary>
    public const float TableTop = 0.62f;

    private static readonly Color Crust = Color.Hex("#e09a45");
    private static readonly Color Brick = Color.Hex("#e2694a");

    /// <summary>
    /// The cloth is 0.2 high and centred 0.1 below TableTop, so its upper edge lies exactly there.
    /// The white circle floats 0.004 above it, because two faces at one height would flicker.
    /// </summary>
    public static SceneObject Table(Color cloth) => Piece(Stock.Of(cloth, static cloth => new Model(nameof(Table))
        .Add(Shapes.Cone(0.24f, 0.08f, 0.05f), Palette.Brown).At(0, 0.04f, 0)
        .Add(Shapes.Cylinder(0.05f, 0.5f, sides: 8), Palette.Brown).At(0, 0.28f, 0)
        .Add(Shapes.Cone(0.4f, 0.2f, 0.36f, sides: 28), cloth).Banded(Color.White, Vector3.Up, 0.15f, 0.4f)
        .At(0, TableTop - 0.1f, 0)
        .Add(Shapes.Circle(0.26f), Color.White).At(0, TableTop + 0.004f, 0)
        .Build()));

    /// <summary>
    /// The ring and the inner circle can share a height, as the circle ends at 1.15 and the ring
    /// begins at 1.45. Both must stay above the base at 0.01.
    /// </summary>
    public static SceneObject Rug(Color wool) => Piece(Stock.Of(wool, static wool => new Model(nameof(Rug))
        .Add(Shapes.Circle(1.75f, 64), wool).At(0, 0.01f, 0)
        .Add(Shapes.Ring(1.45f, 1.56f, 64), Palette.Paper).At(0, 0.016f, 0)
        .Add(Shapes.Circle(1.15f, 64), wool.Lighter(0.25f)).At(0, 0.016f, 0)
        .Build()));

    /// <summary>
    /// The worktop is centred at 0.95 and 0.1 thick, so the doughnuts stand at y = 1. The pink ones
    /// are at x = -0.8, 0 and 0.8, and the brown ones fill the gaps at -0.4 and 0.4.
    /// </summary>
    public static SceneObject Counter(Color paint) => Piece(Stock.Of(paint, static paint => new Model(nameof(Counter))
        .Add(Shapes.BevelledBox(2.1f, 0.9f, 0.7f), paint).At(0, 0.45f, 0)
        .Add(Shapes.BevelledBox(0.54f, 0.6f, 0.06f, 0.02f), paint.Lighter()).At(-0.66f, 0.46f, -0.35f).InRow(3, new(0.66f, 0, 0))
        .Add(Shapes.BevelledBox(2.25f, 0.1f, 0.8f, 0.03f), Palette.Paper).At(0, 0.95f, 0)
        .Add(Sweets.Doughnut(Palette.Pink)).Scaled(0.14f).At(-0.8f, 1, -0.15f).InRow(3, new(0.8f, 0, 0))
        .Add(Sweets.Doughnut(Palette.Brown)).Scaled(0.14f).At(-0.4f, 1, -0.15f).InRow(2, new(0.8f, 0, 0))
        .Build()));

    /// <summary>
    /// The paper arch and the glowing mouth are flattened domes, each set further towards -z so
    /// that it shows in front of the last. The flue is 6 long around y = 4.6, so it starts at 1.6,
    /// inside the dome, whose top is at about 1.76.
    /// </summary>
    public static SceneObject Oven() => Piece(Stock.Of(static () => new Model(nameof(Oven))
        .Add(Shapes.BevelledBox(1.5f, 0.9f, 0.9f), Brick).Striped(Brick.Darker(0.12f), Vector3.Up, 2).At(0, 0.45f, 0)
        .Add(Shapes.Dome(0.72f), Brick).Striped(Brick.Darker(0.12f), Vector3.Up, 2).Scaled(1, 1.2f, 0.6f).At(0, 0.9f, 0)
        .Add(Shapes.Dome(0.44f), Palette.Paper).Scaled(1, 1.15f, 0.2f).At(0, 0.9f, -0.4f)
        .Add(Shapes.Dome(0.35f), Palette.Orange).FadingTo(Palette.Ink).Scaled(1, 1.15f, 0.2f).At(0, 0.91f, -0.46f)
        .Add(Shapes.Cylinder(0.17f, 6, sides: 12), Palette.Steel).Striped(Palette.Slate, Vector3.Up, 1).At(0, 4.6f, 0.1f)
        .Build()));

    /// <summary>
    /// The loaves are capsules laid on their sides. With a radius of 0.13 at y = 0.16 they sink
    /// 0.01 into the board, whose top is at 0.04.
    /// </summary>
    public static SceneObject BreadShelf() => Piece(Stock.Of(static () => new Model(nameof(BreadShelf))
        .Add(Shelf)
        .Add(Shapes.Capsule(0.13f, 0.46f, 10), Crust).Striped(Palette.Sand, Vector3.Up, 2).Turned(0, 0, 90)
            .At(-0.58f, 0.16f, -0.18f)
        .InRow(3, new(0.58f, 0, 0))
        .Build()));

    public static SceneObject BookShelf() => Piece(Stock.Of(static () =>
    {
        var shelf = new Model(nameof(BookShelf)).Add(Shelf).Add(PottedPlant).Scaled(0.4f).At(0.62f, 0.04f, -0.18f);
        // One book for each bright colour. Nine fit: the ninth ends at x = 0.42, while a tenth
        // would reach 0.555, into the pot, whose rim begins at about 0.51.
        for (var i = 0; i < Palette.Bright.Count; i++)
        {
            // The remainder runs 0, 2, 1 and repeats, so the heights go 0.34, 0.44, 0.39 and
            // neighbours always differ.
            var height = 0.34f + 0.05f * (i * 2 % 3);
            // Books are 0.12 wide on steps of 0.135, which leaves a gap of 0.015. Adding half the
            // height to 0.04 stands them on the board, however tall they are.
            shelf.Add(Shapes.BevelledBox(0.12f, height, 0.25f, 0.015f), Palette.Bright[i].Lighter(0.15f))
                .Banded(Palette.Paper, Vector3.Up, 0.65f, 0.78f).At(-0.72f + 0.135f * i, 0.04f + height / 2, -0.16f);
        }
        return shelf.Build();
    }));

    /// <summary>
    /// Only the right half is modelled. The seat cushion is 0.92 wide around x = 0.46, so it ends
    /// at 0 and meets its mirror image there; a new width needs a new centre.
    /// </summary>
    public static SceneObject Sofa(Color cloth) => Piece(Stock.Of(cloth, static cloth => new Model(nameof(Sofa))
        .Add(Shapes.RoundedBox(2.1f, 0.3f, 0.8f, 0.08f), cloth.Darker(0.15f)).At(0, 0.22f, 0)
        .Add(Shapes.RoundedBox(0.92f, 0.2f, 0.7f, 0.09f), cloth.Lighter(0.15f)).At(0.46f, 0.44f, -0.08f).Mirrored()
        .Add(Shapes.RoundedBox(0.96f, 0.8f, 0.28f, 0.13f), cloth).At(0.47f, 0.8f, 0.28f).Mirrored()
        .Add(Shapes.RoundedBox(0.28f, 0.62f, 0.85f, 0.13f), cloth).At(1.05f, 0.42f, 0).Mirrored()
        .Add(Shapes.RoundedBox(0.38f, 0.38f, 0.14f, 0.07f), Palette.Gold).Turned(15, 0, 14).At(0.68f, 0.72f, 0.05f).Mirrored()
        .Build()));

    /// <summary>
    /// The shade reaches from y = 1.71 to 2.19 and so hides the end of the pole at 1.8.
    /// </summary>
    public static SceneObject Lamp(Color shade) => Piece(Stock.Of(shade, static shade => new Model(nameof(Lamp))
        .Add(Shapes.Dome(0.22f), Palette.Gold).Scaled(1, 0.4f, 1)
        .Add(Shapes.Cylinder(0.03f, 1.8f, sides: 8), Palette.Gold).At(0, 0.9f, 0)
        .Add(Shapes.Cone(0.38f, 0.48f, 0.2f), shade).Banded(Palette.Paper, Vector3.Up, 0, 0.15f).At(0, 1.95f, 0)
        .Build()));

    public static SceneObject Plant() => Piece(PottedPlant);

    /// <summary>
    /// The view is built up in thin layers towards the room: pane at z = -0.05, cloud and hill at
    /// -0.06, bars at -0.08, curtains at -0.14. Keep that order, or a nearer layer disappears
    /// behind a further one.
    /// </summary>
    public static SceneObject Window(Color curtains) => Piece(Stock.Of(curtains, static curtains => new Model(nameof(Window))
        .Add(Shapes.BevelledBox(1.3f, 1.5f, 0.1f, 0.03f), Color.White)
        .Add(Shapes.Box(1.12f, 1.32f, 0.02f), Palette.Sky.Lighter(0.5f)).FadingTo(Palette.Blue.Lighter()).At(0, 0, -0.05f)
        .Add(Terrain.Cloud).Scaled(0.14f, 0.14f, 0.02f).At(0, 0.22f, -0.06f)
        .Add(Shapes.Dome(0.5f), Palette.Green).Scaled(1, 0.6f, 0.02f).At(0, -0.66f, -0.06f)
        .Add(Shapes.Box(1.2f, 0.05f, 0.04f), Color.White).At(0, 0, -0.08f)
        .Add(Shapes.Box(0.05f, 1.4f, 0.04f), Color.White).At(0, 0, -0.08f)
        .Add(Shapes.Capsule(0.08f, 1.7f, 8), curtains).At(0.56f, -0.04f, -0.14f).InRow(2, new(0.14f, 0, 0)).Mirrored()
        .Add(Shapes.RoundedBox(1.7f, 0.2f, 0.24f, 0.08f), curtains.Darker(0.12f)).At(0, 0.8f, -0.12f)
        .Build()));

    /// <summary>
    /// A capsule leaning outwards and its mirror image cross at their lower ends, which makes the
    /// heart.
    /// </summary>
    public static SceneObject Picture(Color heart) => Piece(Stock.Of(heart, static heart => new Model(nameof(Picture))
        .Add(Shapes.BevelledBox(0.66f, 0.76f, 0.08f, 0.03f), Palette.Gold)
        .Add(Shapes.Box(0.5f, 0.6f, 0.02f), Palette.Paper).At(0, 0, -0.04f)
        .Add(Shapes.Capsule(0.09f, 0.34f, 10), heart).Scaled(1, 1, 0.2f).Turned(0, 0, -40).At(0.05f, 0, -0.05f).Mirrored()
        .Build()));

    /// <summary>A string of pennants, 8 wide, that hangs from its origin's height.</summary>
    public static SceneObject Bunting() => Piece(Stock.Of(static () =>
    {
        // Must be even. Halving is done in whole numbers, so 21 would give 10 and push the row
        // 0.18 off centre.
        const int Pennants = 22;
        var bunting = new Model(nameof(Bunting));
        for (var i = 0; i < Pennants; i++)
        {
            // Runs from -3.78 to 3.78 in steps of 0.36, with the middle of the row at 0.
            var x = (i - Pennants / 2 + 0.5f) * 0.36f;
            // The string follows 0.2 × cos(1.5x), whose slope is -0.3 × sin(1.5x). A slope of 0.3
            // is an angle of about 17 degrees, so the turn keeps each pennant square to the
            // string; change the wave and the 17 must follow. The cone's lower radius of 0 points
            // it downwards.
            bunting.Add(Shapes.Cone(0, 0.36f, 0.18f, sides: 4), Palette.Bright[i % Palette.Bright.Count].Lighter(0.15f))
                .Scaled(1, 1, 0.1f).Turned(0, 0, -17 * MathF.Sin(1.5f * x)).At(x, 0.2f * MathF.Cos(1.5f * x) - 0.4f, -0.08f);
        }
        return bunting.Build();
    }));

    /// <summary>
    /// The velvet back is as thick as the gold one but 0.08 nearer to -z, so the gold shows only as
    /// a border.
    /// </summary>
    public static SceneObject Throne(Color velvet) => Piece(Stock.Of(velvet, static velvet => new Model(nameof(Throne))
        .Add(Shapes.BevelledBox(1.7f, 0.2f, 1.1f), Palette.Paper).At(0, 0.1f, 0)
        .Add(Shapes.RoundedBox(1.1f, 2.2f, 0.2f, 0.09f), Palette.Gold).At(0, 1.3f, 0.35f)
        .Add(Shapes.RoundedBox(0.8f, 1.5f, 0.2f, 0.09f), velvet).At(0, 1.45f, 0.27f)
        .Add(Shapes.RoundedBox(0.9f, 0.5f, 0.7f, 0.1f), velvet).At(0, 0.45f, 0)
        .Add(Shapes.RoundedBox(0.2f, 0.8f, 0.8f, 0.08f), Palette.Gold).At(0.55f, 0.6f, 0).Mirrored()
        .Add(Shapes.Sphere(0.13f, 12), Palette.Gold).At(0.46f, 2.48f, 0.35f).Mirrored()
        .Add(Shapes.Extrude(Outlines.Star(5, 0.28f, 0.14f), 0.1f), Palette.Gold).At(0, 2.58f, 0.35f)
        .Build()));

    public static SceneObject Banner(Color cloth) => Piece(Stock.Of(cloth, static cloth => new Model(nameof(Banner))
        .Add(Shapes.Extrude([new(-0.38f, 0.9f), new(0.38f, 0.9f), new(0.38f, -0.6f), new(0, -0.95f), new(-0.38f, -0.6f)],
            0.06f), cloth)
        .Banded(Palette.Gold, Vector3.Up, 0.82f, 0.88f)
        .Add(Shapes.Extrude(Outlines.Star(5, 0.24f, 0.11f), 0.1f), Palette.Gold)
        .Add(Shapes.Capsule(0.05f, 1, 8), Palette.Gold).Turned(0, 0, 90).At(0, 0.9f, -0.04f)
        .Build()));

    public static SceneObject Pillar() => Piece(Stock.Of(static () => new Model(nameof(Pillar))
        .Add(Shapes.BevelledBox(0.7f, 0.35f, 0.7f), Palette.Paper).At(0, 0.175f, 0)
        .Add(Shapes.Torus(0.27f, 0.07f), Palette.Gold).At(0, 0.4f, 0)
        .Add(Shapes.Cylinder(0.25f, 8, sides: 12), Palette.Paper).Faceted().At(0, 4, 0)
        .Build()));

    /// <summary>
    /// The seat slats lie at z = -0.18, 0 and 0.18. The second back slat is 0.21 higher and 0.03
    /// further back than the first, so the backrest leans.
    /// </summary>
    public static SceneObject Bench(Color paint) => Piece(Stock.Of(paint, static paint => new Model(nameof(Bench))
        .Add(Shapes.BevelledBox(1.9f, 0.07f, 0.16f, 0.02f), paint).At(0, 0.42f, -0.18f).InRow(3, new(0, 0, 0.18f))
        .Add(Shapes.BevelledBox(1.9f, 0.16f, 0.06f, 0.02f), paint).At(0, 0.64f, 0.28f).InRow(2, new(0, 0.21f, 0.03f))
        .Add(Shapes.BevelledBox(0.08f, 0.4f, 0.5f, 0.02f), Palette.Slate).At(0.75f, 0.2f, 0).Mirrored()
        .Add(Shapes.BevelledBox(0.08f, 0.9f, 0.07f, 0.02f), Palette.Slate).At(0.75f, 0.45f, 0.35f).Mirrored()
        .Build()));

    /// <summary>
    /// The parts overlap by about 0.005: the post ends at 2.4 where the lantern begins at 2.395,
    /// and the lantern ends at 2.745 where the roof begins at 2.74.
    /// </summary>
    public static SceneObject StreetLamp() => Piece(Stock.Of(static () => new Model(nameof(StreetLamp))
        .Add(Shapes.Cone(0.14f, 0.5f, 0.06f), Palette.Slate).At(0, 0.25f, 0)
        .Add(Shapes.Cylinder(0.045f, 2.4f, sides: 8), Palette.Slate).At(0, 1.2f, 0)
        .Add(Shapes.Cone(0.12f, 0.35f, 0.2f, sides: 6), Palette.Yellow).Faceted().At(0, 2.57f, 0)
        .Add(Shapes.Cone(0.28f, 0.2f, sides: 6), Palette.Slate).Faceted().At(0, 2.84f, 0)
        .Build()));

    internal static SceneObject Piece(Mesh mesh) => Node(mesh.Name).With(Look(mesh));

    /// <summary>
    /// The board lies between z = -0.36 and 0, so its back is flush with a wall at the origin. Its
    /// top is at y = 0.04, on which the things that stand on it rely.
    /// </summary>
    private static Mesh Shelf => Stock.Of(static () => new Model(nameof(Shelf))
        .Add(Shapes.BevelledBox(1.8f, 0.08f, 0.36f, 0.02f), Palette.Wood).At(0, 0, -0.18f)
        .Add(Shapes.BevelledBox(0.07f, 0.2f, 0.2f, 0.02f), Palette.Brown).At(0.65f, -0.12f, -0.1f).Mirrored()
        .Build());

    /// <summary>
    /// Named after Plant, so that the node which Piece makes is called that too. Six leaves lean
    /// out by 28 degrees around three taller ones at 10.
    /// </summary>
    private static Mesh PottedPlant => Stock.Of(static () => new Model(nameof(Plant))
        .Add(Shapes.Cone(0.2f, 0.42f, 0.28f), Brick).Banded(Palette.Paper, Vector3.Up, 0.7f, 0.85f).At(0, 0.21f, 0)
        .Add(Shapes.Sphere(0.4f, 8), Palette.Green).Scaled(0.35f, 1, 0.12f).Turned(28, 0, 0).At(0, 0.72f, 0.22f).InRing(6)
        .Add(Shapes.Sphere(0.48f, 8), Palette.Lime).Scaled(0.3f, 1, 0.12f).Turned(10, 0, 0).At(0, 0.88f, 0.1f).InRing(3)
        .Build());
}
