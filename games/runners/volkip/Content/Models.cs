/*
 * Composes the game's meshes from simple shapes and holds the sizes and colours that other code
 * must agree with. Each mesh is a recipe handed to Stock.Of, together with its sizes or colour
 * where it has any. The parts that should follow the cable's material are white, while the others
 * carry their own colours. TreeRadiusAt ties the tree's mesh to the path that the end area winds
 * around it, so both change together.
 */
namespace Vantorel.Games.Volkip;

/// <summary>Volkip's meshes and the colours of its two materials.</summary>
internal static class Models
{
    /// <summary>
    /// Also the height of the cable's centre line above a segment's origin. The colliders, the bulb
    /// sockets and the wire inside the cable all rely on it, so a new value moves them along with
    /// the mesh.
    /// </summary>
    public const float CableRadius = 0.36f;
    /// <summary>
    /// The height of the posts and of the middle of the crossbar that rests on them.
    /// </summary>
    public const float GuillotineHeight = 3.5f;
    public const float TreeHeight = 6.2f;
    public const float TreeRadius = 2.1f;

    /// <summary>The height of the tree's lowest branches.</summary>
    public const float TreeSkirt = 0.7f;

    /// <summary>
    /// Applied to the plug and its trim alike, so that the connector and the eyes stay in place on
    /// the body.
    /// </summary>
    private const float PlugSize = 1.45f;

    public static readonly Color Metal = Color.Hex("#b4c2e0");
    public static readonly Color Plastic = Color.Hex("#ff3d9a");
    /// <summary>
    /// The colour to which a lost metal segment fades, and that of the debris when water takes a
    /// segment.
    /// </summary>
    public static readonly Color Rust = Color.Hex("#c4622a");

    /// <summary>Longer than the spacing of the segments, so that they overlap. It takes its material's colour.</summary>
    public static Mesh Link => Stock.Of(static () => new Model(nameof(Link))
        .Add(Shapes.Capsule(CableRadius, 1.2f, sides: 12), Color.White).Banded(Color.White.Shaded(0.7f), Vector3.Up, 0.44f, 0.56f)
        .Turned(90, 0, 0).At(0, CableRadius, 0)
        .Build());

    /// <summary>Its sleeve reaches back to the first link, which trails by two spacings.</summary>
    public static Mesh Plug => Stock.Of(static () => AtPlugSize(new Model(nameof(Plug))
        .Add(Shapes.RoundedBox(1, 0.62f, 1.05f, 0.22f), Color.White).At(0, 0.31f, -0.05f)
        .Add(Shapes.Cone(0.27f, 0.55f, 0.31f, sides: 12), Color.White).Striped(Color.White.Shaded(0.72f), Vector3.Up, 2)
        .Turned(90, 0, 0).At(0, 0.28f, -0.78f)));

    /// <summary>What keeps its colours whatever the cable is made of: the connector and the eyes.</summary>
    public static Mesh PlugTrim => Stock.Of(static () => AtPlugSize(new Model(nameof(PlugTrim))
        .Add(Shapes.BevelledBox(0.62f, 0.22f, 0.6f, 0.07f), Palette.Gold).At(0, 0.32f, 0.72f)
        .Add(Shapes.Box(0.09f, 0.02f, 0.32f), Palette.Brown).At(-0.18f, 0.435f, 0.79f).InRow(4, Vector3.Right * 0.12f)
        .Add(Shapes.Sphere(0.2f, sides: 12), Color.White).At(0.22f, 0.66f, 0.02f).Mirrored()
        .Add(Shapes.Sphere(0.11f, sides: 10), Palette.Ink).At(0.22f, 0.79f, -0.03f).Mirrored()));

    /// <summary>
    /// The glass is white so that the colour given along with the mesh shows. It starts at 0.22,
    /// just inside the socket, which ends at 0.24, so no gap opens between them.
    /// </summary>
    public static Mesh Bulb => Stock.Of(static () => new Model(nameof(Bulb))
        .Add(Shapes.Cylinder(0.13f, 0.24f, sides: 8), Palette.Slate).Striped(Palette.Mist, Vector3.Up, 1).At(0, 0.12f, 0)
        .Add(Shapes.Lathe([new(0.12f, 0), new(0.26f, 0.22f), new(0.28f, 0.38f), new(0.18f, 0.56f), new(0, 0.62f)], sides: 10),
            Color.White).At(0, 0.22f, 0)
        .Build());

    public static Mesh Tree => Stock.Of(static () =>
    {
        const int Tiers = 4;
        var needles = Color.Hex("#1fa968");
        // The pot reaches up to 0.6 and the trunk spans 0.4 to 1, which joins the pot to the
        // lowest branches at 0.7.
        var tree = new Model(nameof(Tree))
            .Add(Shapes.Cone(0.6f, 0.6f, 0.75f), Palette.Red).Banded(Palette.Gold, Vector3.Up, 0.7f, 1).At(0, 0.3f, 0)
            .Add(Shapes.Cylinder(0.35f, 0.6f, sides: 10), Palette.Brown).At(0, 0.7f, 0);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Dividing by 4.4 puts the feet 1.25 apart, at 0.7, 1.95, 3.2 and 4.45. Tiers are up
            // to 2.5 high, so each reaches well into the next.
            var foot = Scalar.Mix(TreeSkirt, TreeHeight, tier / (Tiers + 0.4f));
            // The cap on the height makes the last tier, which starts at 4.45, only 1.75 high, so
            // that its tip ends exactly at TreeHeight.
            var (radius, height) = (TreeRadiusAt(foot), MathF.Min(2.5f, TreeHeight - foot));
            // Runs from the axis out along the underside, around a small lip and back to the axis
            // at the tip, which closes the shape at both ends.
            Vector2[] profile =
                [new(0, 0), new(radius - 0.15f, 0), new(radius, 0.16f), new(radius * 0.6f, height * 0.45f), new(0, height)];
            tree.Add(Shapes.Lathe(profile, sides: 18), needles).FadingTo(Palette.Lime).At(0, foot, 0);
        }
        return tree.Build();
    });

    /// <summary>
    /// Falls evenly from TreeRadius at the skirt to zero at 0.4 above the tip, so that some width
    /// is left near the top. At 3.2 it is 2.1 * (6.6 - 3.2) / 5.9, about 1.21. The winding path
    /// adds 0.1 to this to lie just outside the branches.
    /// </summary>
    public static float TreeRadiusAt(float height) => TreeRadius * Scalar.InverseMix(TreeHeight + 0.4f, TreeSkirt, height);

    /// <summary>A spring of cable that stands on its side.</summary>
    public static Mesh Coil(Color color) => Stock.Of(color, static color =>
    {
        const int Points = 27;
        // The 26 steps of 36 degrees make 2.6 turns, while z goes from -0.4 to 0.4. Dividing by
        // Points - 1 as a float is what lets the last point reach the far end.
        Vector3[] helix = [.. Enumerable.Range(0, Points).Select(i =>
            Quaternion.FromEuler(0, 0, i * 36) * new Vector3(0, 0.42f, (i / (Points - 1f) - 0.5f) * 0.8f))];
        // The balls are wider than the tube, 0.17 against 0.13, and so cover its two ends.
        return new Model(nameof(Coil))
            .Add(Shapes.Tube(helix, 0.13f, sides: 6), color).FadingTo(color.Lighter(0.3f))
            .Add(Shapes.Sphere(0.17f, sides: 8), Palette.Gold).At(helix[0])
            .Add(Shapes.Sphere(0.17f, sides: 8), Palette.Gold).At(helix[^1])
            .Build();
    });

    /// <summary>
    /// The posts stand outside the given width: at a width of 6 their centres are at 3.2 on either
    /// side and their inner faces at 2.99. The static lambda cannot capture the width, so it is
    /// passed in.
    /// </summary>
    public static Mesh GuillotineFrame(float width) => Stock.Of(width, static width => new Model(nameof(GuillotineFrame))
        .Add(Shapes.BevelledBox(0.42f, GuillotineHeight, 0.6f, 0.08f), Palette.Gold)
        .At(width / 2 + 0.2f, GuillotineHeight / 2, 0).Mirrored()
        .Add(Shapes.BevelledBox(0.7f, 0.5f, 1.1f, 0.1f), Palette.Slate).At(width / 2 + 0.25f, 0.2f, 0).Mirrored()
        .Add(Shapes.BevelledBox(width + 1.2f, 0.45f, 0.7f, 0.1f), Palette.Red).Striped(Color.White, Vector3.Right, 5)
        .At(0, GuillotineHeight, 0)
        .Add(Shapes.Box(width, 0.03f, 0.8f), Palette.Gold).Striped(Palette.Ink, Vector3.Right, 7).At(0, 0.015f, 0)
        .Build());

    /// <summary>Its origin is the lowest point of its teeth.</summary>
    public static Mesh Blade(float width) => Stock.Of(width, static width =>
    {
        const int Teeth = 7;
        // Gives 15 points from left to right, with even ones at 0.4 and odd ones at 0, which makes
        // seven tips between two raised ends. The two upper corners added below run from right to
        // left, so the outline goes around once without crossing itself.
        var edge = Enumerable.Range(0, 2 * Teeth + 1)
            .Select(i => new Vector2((i / (2f * Teeth) - 0.5f) * width, i % 2 == 0 ? 0.4f : 0));
        return new Model(nameof(Blade))
            .Add(Shapes.Extrude([.. edge, new(width / 2, 1.05f), new(-width / 2, 1.05f)], 0.1f), Palette.Steel.Darker(0.2f))
            .FadingTo(Palette.Steel.Lighter(0.5f))
            .Add(Shapes.BevelledBox(width, 0.3f, 0.3f), Palette.Ink).At(0, 1.1f, 0)
            .Build();
    });

    /// <summary>A level sheet with round corners, lying on the road.</summary>
    public static Mesh Pool(float width, float length, float height) => Stock.Of((width, length, height), static it =>
    {
        var (x, y) = (it.width / 2, it.length / 2);
        var outline = Outlines.Rounded([new(-x, -y), new(-x, y), new(x, y), new(x, -y)], reach: 1.1f, steps: 5);
        return new Model(nameof(Pool)).Add(Shapes.Extrude(outline, 2 * it.height), Color.White).Turned(90, 0, 0).Build();
    });

    /// <summary>It lies face up, from its port at the origin along +z.</summary>
    public static Mesh Phone => Stock.Of(static () => new Model(nameof(Phone))
        .Add(Shapes.RoundedBox(3.6f, 0.6f, 6.6f, 0.28f), Palette.Purple).At(0, 0, 3.3f)
        .Add(Shapes.BevelledBox(3.15f, 0.1f, 5.9f, 0.04f), Palette.Ink).At(0, 0.28f, 3.35f)
        .Add(Shapes.BevelledBox(0.8f, 0.3f, 0.1f, 0.04f), Palette.Ink)
        .Add(Shapes.Box(0.9f, 0.02f, 0.14f), Palette.Slate).At(0, 0.34f, 6)
        .Add(Shapes.BevelledBox(2, 0.04f, 3.6f, 0.015f), Color.White).At(0, 0.34f, 3.1f)
        .Add(Shapes.BevelledBox(0.8f, 0.04f, 0.3f, 0.015f), Color.White).At(0, 0.34f, 5.05f)
        .Add(Shapes.Box(1.74f, 0.04f, 3.34f), Palette.Ink).At(0, 0.35f, 3.1f)
        .Build());

    /// <summary>What fills the phone's battery, from its origin along +z.</summary>
    public static Mesh Charge => Stock.Of(static () =>
        new Model(nameof(Charge)).Add(Shapes.Plane(1.54f, 3.14f), Color.White).At(0, 0, 1.57f).Build());

    /// <summary>
    /// Stands upright in the x-y plane, 1.8 high around its origin, so whoever lays it on the phone
    /// has to pitch it by 90 degrees. It sets no colour of its own.
    /// </summary>
    public static Mesh Bolt => Stock.Of(static () => Shapes.Extrude(
        [new(0.25f, 0.9f), new(-0.5f, -0.12f), new(-0.05f, -0.12f), new(-0.25f, -0.9f), new(0.5f, 0.15f), new(0.05f, 0.15f)],
        thickness: 0.06f));

    /// <summary>
    /// Builds the parts into one mesh before scaling, so that their offsets grow with them about
    /// the shared origin: the connector's centre moves from 0.72 to about 1.04 along z. The name is
    /// carried over to the scaled mesh.
    /// </summary>
    private static Mesh AtPlugSize(Model part)
    {
        var mesh = part.Build();
        return new Model(mesh.Name).Add(mesh).Scaled(PlugSize).Build();
    }
}
