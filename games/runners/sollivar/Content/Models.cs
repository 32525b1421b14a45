/*
 * Builds the meshes of the pickups, headgear, wings and scenery in code, out of simple shapes and
 * palette colours. A part is added to a Model, the calls chained after it colour and place that
 * part, and Build turns the whole into a mesh. The builders go to Stock.Of as static lambdas,
 * which can capture nothing, so a size or colour has to be passed in beside the lambda. Some
 * meshes are parts of others: Imp wears Horns, and Embers strews Flame over a bed that it shares
 * in form with Flowerbed.
 */
namespace Vantorel.Games.Sollivar;

/// <summary>Pickups are about a unit across and centred on their origin; hats fit a head of radius 1.</summary>
internal static class Models
{
    /// <summary>The height of a stand's front row. The back row is three times as high.</summary>
    public const float StepHeight = 0.4f;

    private static readonly Color Soot = Palette.Ink.Lighter(0.08f);

    /// <summary>
    /// The points give only the right half, from the notch at y 0.22 down to the tip at -0.5.
    /// Symmetric supplies the left.
    /// </summary>
    public static Mesh Heart => Stock.Of(static () => new Model(nameof(Heart))
        .Add(Shapes.Extrude(
            Outlines.Rounded(Outlines.Symmetric(new(0, 0.22f), new(0.2f, 0.48f), new(0.5f, 0.36f), new(0.5f, 0), new(0, -0.5f)),
                0.14f, 2),
            0.3f, bevel: 0.07f), Palette.Green).FadingTo(Palette.Lime)
        .Build());

    /// <summary>
    /// One flattened leaf, raised by 0.28, is repeated five times about the forward axis, so the
    /// clover stands upright and faces along z.
    /// </summary>
    public static Mesh Clover => Stock.Of(static () => new Model(nameof(Clover))
        .Add(Shapes.Sphere(0.23f, sides: 8), Palette.Green).Scaled(1, 1.1f, 0.6f).At(0, 0.28f, 0).InRing(5, Vector3.Forward)
        .Add(Shapes.Sphere(0.19f, sides: 8), Palette.Yellow)
        .Build());

    /// <summary>
    /// The ribbons are 0.04 larger than the box in height and length, so they stand out by 0.02
    /// instead of flickering in the same plane.
    /// </summary>
    public static Mesh Present => Stock.Of(static () => new Model(nameof(Present))
        .Add(Shapes.BevelledBox(0.68f, 0.6f, 0.68f), Palette.Green).At(0, -0.1f, 0)
        .Add(Shapes.Box(0.72f, 0.64f, 0.16f), Palette.Paper).At(0, -0.1f, 0)
        .Add(Shapes.Box(0.16f, 0.64f, 0.72f), Palette.Paper).At(0, -0.1f, 0)
        .Add(Shapes.Torus(0.12f, 0.05f, 8, 4), Palette.Paper).Turned(90, 0, 0).At(0.15f, 0.33f, 0).Mirrored()
        .Build());

    public static Mesh Flame => Stock.Of(static () =>
    {
        // Each point is a radius and a height. The radius is 0 at both ends, which closes the
        // tongue at its foot and its tip.
        var tongue =
            Shapes.Lathe([new(0, -0.45f), new(0.3f, -0.36f), new(0.38f, -0.12f), new(0.22f, 0.2f), new(0, 0.62f)], sides: 8);
        // The same tongue serves twice: once at full size, then at 0.6 as three smaller ones that
        // lean outwards around it.
        return new Model(nameof(Flame))
            .Add(tongue, Palette.Red).FadingTo(Palette.Orange)
            .Add(tongue, Palette.Red).FadingTo(Palette.Gold).Scaled(0.6f).Turned(0, 0, -22).At(0.25f, -0.06f, 0).InRing(3)
            .Build();
    });

    public static Mesh Bomb => Stock.Of(static () => new Model(nameof(Bomb))
        .Add(Shapes.Sphere(0.4f, sides: 12), Soot).Banded(Palette.Red, Vector3.Up, 0.35f, 0.65f).At(0, -0.08f, 0)
        .Add(Shapes.Cylinder(0.13f, 0.16f, sides: 8), Palette.Steel).At(0, 0.34f, 0)
        .Add(Shapes.Rod(new(0, 0.4f, 0), new(0.14f, 0.56f, 0), 0.035f), Palette.Sand)
        .Add(Shapes.Sphere(0.1f, sides: 6), Palette.Orange).At(0.17f, 0.6f, 0)
        .Build());

    /// <summary>A horned head with a face on either side.</summary>
    public static Mesh Imp => Stock.Of(static () => new Model(nameof(Imp))
        .Add(Shapes.Sphere(0.4f, sides: 12), Palette.Red)
        .Add(Horns(1)).Scaled(0.36f)
        .Add(Shapes.Sphere(0.1f, sides: 6), Palette.Yellow).Scaled(1.2f, 0.6f, 0.6f).Turned(0, 20, 25).At(0.15f, 0.06f, 0.35f)
        .Mirrored().InRing(2)
        .Build());

    /// <summary>
    /// Even the lower edge of the tilted ring stays near 1.4, so it floats clear of a head whose
    /// top is at 1.
    /// </summary>
    public static Mesh Halo => Stock.Of(static () => new Model(nameof(Halo))
        .Add(Shapes.Torus(0.72f, 0.11f, 16, 6), Palette.Gold).Turned(-12, 0, 0).At(0, 1.68f, -0.15f)
        .Build());

    public static Mesh Garland => Stock.Of(static () => new Model(nameof(Garland))
        .Add(Shapes.Torus(0.9f, 0.1f, 16, 5), Palette.Green).At(0, 0.68f, -0.05f)
        .Add(new Model("Daisy")
            .Add(Shapes.Extrude(Outlines.Star(6, 0.3f, 0.19f), 0.08f), Color.White)
            .Add(Shapes.Sphere(0.11f, sides: 6), Palette.Gold)
            .Build()).Turned(-30, 0, 0).At(0, 0.74f, 0.98f).InRing(7)
        .Build());

    /// <summary>Reaches from its root along +x.</summary>
    public static Mesh FeatherWing => Stock.Of(static () =>
    {
        var wing = new Model(nameof(FeatherWing));
        for (var feather = 0; feather < 4; feather++)
        {
            // The four feathers are 1.15, 0.98, 0.81 and 0.64 long, at 34, 12, -10 and -32
            // degrees, so the longest is on top.
            var (length, angle) = (1.15f - feather * 0.17f, 34 - feather * 22);
            // A sphere of radius 0.5 is one unit across, so scaling by the length gives that
            // length. Moving it half as far along its own direction brings its inner end to the
            // root, where the feathers meet.
            wing.Add(Shapes.Sphere(0.5f, sides: 8), Color.White).FadingTo(Palette.Sky.Lighter(0.3f), Vector3.Right)
                .Scaled(length, 0.28f, 0.1f).Turned(0, 0, angle)
                .At(Quaternion.FromEuler(0, 0, angle) * Vector3.Right * length / 2);
        }

        return wing.Build();
    });

    /// <inheritdoc cref="FeatherWing"/>
    public static Mesh BatWing => Stock.Of(static () => new Model(nameof(BatWing))
        .Add(Shapes.Extrude(
            [
                new(0, 0.08f), new(0.45f, 0.58f), new(1.1f, 0.3f), new(0.82f, 0.18f), new(0.8f, -0.14f), new(0.52f, 0),
                new(0.36f, -0.28f), new(0.2f, -0.08f), new(0, -0.12f),
            ], 0.05f), Palette.Purple.Darker(0.35f))
        .Add(Shapes.Tube([new(0, 0.08f, 0), new(0.45f, 0.58f, 0), new(1.1f, 0.3f, 0)], 0.06f, 0.025f), Soot)
        .Build());

    /// <summary>In the space of the hips.</summary>
    public static Mesh Tail => Stock.Of(static () => new Model(nameof(Tail))
        .Add(Shapes.Tube(
            [new(0, 0, -0.1f), new(0, -0.15f, -0.45f), new(0.2f, 0, -0.7f), new(0.3f, 0.25f, -0.72f)],
            0.06f, 0.035f, smoothing: 2), Palette.Red)
        .Add(Shapes.Cone(0.14f, 0.26f, sides: 4), Palette.Red).Turned(0, 0, -20).At(0.33f, 0.34f, -0.72f)
        .Build());

    /// <summary>
    /// The origin is where the hand holds the shaft, which reaches 0.4 below it and 0.8 above.
    /// </summary>
    public static Mesh Fork => Stock.Of(static () => new Model(nameof(Fork))
        .Add(Shapes.Rod(new(0, -0.4f, 0), new(0, 0.8f, 0), 0.03f), Soot)
        .Add(Shapes.BevelledBox(0.38f, 0.06f, 0.06f, 0.02f), Palette.Gold).At(0, 0.8f, 0)
        .Add(Shapes.Cone(0.05f, 0.32f, sides: 5), Palette.Gold).At(-0.16f, 0.97f, 0).InRow(3, Vector3.Right * 0.16f)
        .Build());

    /// <summary>
    /// The size also picks the colour: red below 1, sand from 1 up. The position follows the
    /// scaling and is not scaled, so horns of any size are rooted at the same spot, just inside a
    /// head of radius 1.
    /// </summary>
    public static Mesh Horns(float size) => Stock.Of(size, static size => new Model(nameof(Horns))
        .Add(Shapes.Tube([new(0, 0, 0), new(0.5f, 0.4f, 0), new(0.42f, 1.05f, 0)], 0.3f, 0.02f, smoothing: 2),
            size < 1 ? Palette.Red : Palette.Sand)
        .Scaled(size).At(0.6f, 0.7f, 0.1f).Mirrored()
        .Build());

    /// <summary>The track of a carousel.</summary>
    public static Mesh Turntable(float radius) => Stock.Of(radius, static radius => new Model(nameof(Turntable))
        .Add(Shapes.Ring(radius - 0.12f, radius + 0.12f, sides: 40), Palette.Purple.Lighter(0.3f)).At(0, 0.015f, 0)
        .Add(Shapes.Extrude(Outlines.Star(8, 0.9f, 0.5f), 0.02f), Palette.Purple.Lighter(0.3f)).Turned(90, 0, 0).At(0, 0.01f, 0)
        .Build());

    public static Mesh Flowerbed(float width, float length) => Stock.Of((width, length), static it =>
        Strewn(Bed(it.width, it.length, Palette.Green.Darker(0.1f), Palette.Lime), Plants.Flower(Color.White), 0.8f,
            it.width, it.length));

    public static Mesh Embers(float width, float length) => Stock.Of((width, length), static it =>
        Strewn(Bed(it.width, it.length, Palette.Red.Darker(0.35f), Palette.Red), Flame, 0.5f, it.width, it.length));

    /// <summary>
    /// Each block is raised by half its height to rest on the ground, and the back one is set back
    /// by the depth of the front one, so they touch. The bands differ in share but not in look: 0.2
    /// of 0.4 and 0.07 of 1.2 are both about 0.08.
    /// </summary>
    public static Mesh Stand(Color color) => Stock.Of(color, static color => new Model(nameof(Stand))
        .Add(Shapes.BevelledBox(2.6f, StepHeight, 1.3f, 0.08f), color).Banded(color.Lighter(0.5f), Vector3.Up, 0.8f, 1)
        .At(0, StepHeight / 2, 0)
        .Add(Shapes.BevelledBox(3.2f, 3 * StepHeight, 1.3f, 0.08f), color).Banded(color.Lighter(0.5f), Vector3.Up, 0.93f, 1)
        .At(0, 1.5f * StepHeight, 1.3f)
        .Build());

    /// <summary>
    /// The floor is 0.02 thicker than the rim and 0.15 narrower on each side, so it shows above the
    /// rim with a border left around it.
    /// </summary>
    private static Model Bed(float width, float length, Color rim, Color floor) => new Model("Zone")
        .Add(Shapes.BevelledBox(width, 0.08f, length, 0.03f), rim)
        .Add(Shapes.Box(width - 0.3f, 0.1f, length - 0.3f), floor);

    /// <summary>
    /// Adds to the bed that it is given and builds it, so each call needs a fresh one.
    /// </summary>
    private static Mesh Strewn(Model bed, Mesh thing, float scale, float width, float length)
    {
        const int Things = 12;
        for (var i = 0; i < Things; i++)
        {
            // Even things go to one side of the middle and odd ones to the other, at 0.28 of the
            // width.
            var side = i % 2 == 0 ? 0.28f : -0.28f;
            // Steps of 77 degrees give all twelve a different heading. The lift puts the lowest
            // point of the scaled mesh at height 0. Along a length of 9, the things run from
            // -4.125 to 4.125, 0.75 apart, so none hangs over an end.
            bed.Add(thing).Scaled(scale).Turned(0, i * 77, 0)
                .At(side * width, -thing.Bounds.Min.Y * scale, ((i + 0.5f) / Things - 0.5f) * length);
        }

        return bed.Build();
    }
}
