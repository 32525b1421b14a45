/*
 * Builds the game's meshes in code from simple shapes: loot and junk for the road, hats and
 * clothes for its people, and the parts of the hideout's gate. Each property gives Stock.Of a
 * builder that captures nothing, and for that reason Sack passes its colour along as an argument.
 * Within a chain, Add brings in a part, and the calls after it colour, turn, place or repeat that
 * part until the next Add. The name given to a loot model matters outside too, since Pieces.Item
 * names its template after the mesh.
 */
namespace Vantorel.Games.Jaspen;

/// <summary>Items are about a unit across and centred on their origin; hats fit a head of radius 1.</summary>
internal static class Models
{
    /// <summary>
    /// Used for the cap below and for the officer's outfit in Pieces, so that the two match.
    /// </summary>
    public static readonly Color Navy = Color.Hex("#3552c4");

    /// <summary>
    /// The notes are built as a model of their own, so that the final turn tilts box, band and coin
    /// together. The coin is 0.3 deep in a box of 0.26, and so stands out by 0.02 on either side.
    /// </summary>
    public static Mesh Cash => Stock.Of(static () => new Model(nameof(Cash))
        .Add(new Model("Notes")
            .Add(Shapes.BevelledBox(0.95f, 0.52f, 0.26f, 0.04f), Palette.Green).Banded(Palette.Paper, Vector3.Right, 0.38f, 0.62f)
            .Add(Shapes.Disc(0.13f, 0.3f, sides: 10), Palette.Gold)
            .Build()).Turned(20, 0, 18)
        .Build());

    /// <summary>
    /// The profile is a list of radius and height. The band is a share of the height: 0.69 of the
    /// 0.83 from -0.45 to 0.38 ends near 0.12, exactly at the widest ring, so only the part above
    /// it is in the second colour. Moving that ring means working out the band again.
    /// </summary>
    public static Mesh Diamond => Stock.Of(static () => new Model(nameof(Diamond))
        .Add(Shapes.Lathe([new(0, -0.45f), new(0.5f, 0.12f), new(0.3f, 0.38f), new(0, 0.38f)], sides: 7), Palette.Teal)
        .Banded(Palette.Sky, Vector3.Up, 0.69f, 1)
        .Build(faceted: true));

    /// <summary>
    /// The last point of the profile lies at 0.46, below the rim at 0.52, which leaves a hollow in
    /// the mouth.
    /// </summary>
    public static Mesh Vase => Stock.Of(static () => new Model(nameof(Vase))
        .Add(Shapes.Lathe(
            [
                new(0, -0.5f), new(0.22f, -0.5f), new(0.16f, -0.38f), new(0.36f, -0.1f), new(0.36f, 0.1f), new(0.14f, 0.34f),
                new(0.25f, 0.52f), new(0, 0.46f),
            ], sides: 12), Palette.Blue).Striped(Palette.Paper, Vector3.Up, 2)
        .Add(Shapes.Torus(0.15f, 0.04f, 10, 5), Palette.Gold).Turned(90, 0, 0).At(0.32f, 0.25f, 0).Mirrored()
        .Build());

    public static Mesh Gold => Stock.Of(static () =>
    {
        // One bar serves three times. The lower two lie at x 0.24 and -0.24, and being 0.44 wide
        // leave a gap of 0.04; the third sits 0.3 higher, which is the height of a bar.
        var bar = new Model("Bar").Add(Shapes.BevelledBox(0.44f, 0.3f, 0.85f, 0.04f), Palette.Gold).Tapered(Vector3.Up, 0.76f)
            .FadingTo(Palette.Yellow).Build();
        return new Model(nameof(Gold)).Add(bar).At(0.24f, -0.2f, 0).Mirrored().Add(bar).At(0, 0.1f, 0).Build();
    });

    /// <summary>
    /// The hat is made to sit on a head, so it is shrunk and lowered to centre it on the origin
    /// like the other items.
    /// </summary>
    public static Mesh Crown => Stock.Of(static () => new Model(nameof(Crown))
        .Add(Hats.Crown().Mesh).Scaled(0.85f).At(0, -0.95f, 0)
        .Add(Shapes.Dome(0.44f, sides: 12), Palette.Purple).At(0, -0.1f, 0)
        .Build());

    public static Mesh Boot => Stock.Of(static () => new Model(nameof(Boot))
        .Add(Shapes.Cylinder(0.22f, 0.7f, 0.04f, sides: 10), Palette.Brown).Banded(Palette.Wood, Vector3.Up, 0.8f, 1)
            .At(-0.2f, 0.12f, 0)
        .Add(Shapes.RoundedBox(0.88f, 0.34f, 0.44f, 0.15f, steps: 2), Palette.Brown).At(0.02f, -0.22f, 0)
        .Add(Shapes.BevelledBox(0.92f, 0.1f, 0.46f), Palette.Ink).Turned(0, 0, -10).At(0.03f, -0.46f, 0)
        .Build());

    /// <summary>
    /// The row starts at its first place and steps by 0.16, so the ribs stand at x -0.24, -0.08 and
    /// 0.08. The turn by -90 points both cones along +x: the head narrows to the nose, and the tail
    /// widens away from the body.
    /// </summary>
    public static Mesh Fishbone => Stock.Of(static () => new Model(nameof(Fishbone))
        .Add(Shapes.Rod(new(-0.4f, 0, 0), new(0.3f, 0, 0), 0.05f), Palette.Slate)
        .Add(Shapes.Capsule(0.045f, 0.55f, sides: 5), Palette.Slate).At(-0.24f, 0, 0).InRow(3, Vector3.Right * 0.16f)
        .Add(Shapes.Cone(0.3f, 0.42f, 0.05f, sides: 10), Palette.Slate).Scaled(1, 1, 0.6f).Turned(0, 0, -90).At(0.42f, 0, 0)
        .Add(Shapes.Cone(0.27f, 0.3f, sides: 6), Palette.Slate).Scaled(1, 1, 0.3f).Turned(0, 0, -90).At(-0.47f, 0, 0)
        .Add(Shapes.Sphere(0.07f, sides: 6), Palette.Paper).At(0.36f, 0.06f, 0.11f).Mirrored(Vector3.Forward)
        .Build());

    /// <summary>
    /// Case, dial and hands are 0.3, 0.32 and 0.35 deep. Each stands out a little beyond the one
    /// before, on both faces, or it would be hidden or flicker.
    /// </summary>
    public static Mesh AlarmClock => Stock.Of(static () => new Model("Alarm clock")
        .Add(Shapes.Disc(0.42f, 0.3f, sides: 14), Palette.Red)
        .Add(Shapes.Cylinder(0.31f, 0.32f, sides: 14), Palette.Paper).Turned(90, 0, 0)
        .Add(Shapes.Box(0.06f, 0.25f, 0.35f), Palette.Ink).At(0, 0.1f, 0)
        .Add(Shapes.Box(0.2f, 0.06f, 0.35f), Palette.Ink).At(0.08f, 0, 0)
        .Add(Shapes.Dome(0.2f, sides: 8), Palette.Steel).Turned(0, 0, -35).At(0.26f, 0.36f, 0).Mirrored()
        .Add(Shapes.Rod(new(0.2f, -0.3f, 0), new(0.32f, -0.52f, 0), 0.05f), Palette.Steel).Mirrored()
        .Build());

    /// <summary>
    /// The lower rim has a radius of 1.02, just enough to go round a head of radius 1.
    /// </summary>
    public static Mesh Bucket => Stock.Of(static () => new Model(nameof(Bucket))
        .Add(Shapes.Cone(1.02f, 1, 0.72f), Palette.Steel).Striped(Palette.Mist, Vector3.Up, 2).Turned(-18, 0, 12)
            .At(-0.1f, 0.9f, -0.22f)
        .Build());

    /// <summary>Rings round the eyes, on a band that is knotted behind.</summary>
    public static Mesh Mask => Stock.Of(static () => new Model(nameof(Mask))
        .Add(Hairdos.Short(Hairdos.Black).Mesh)
        .Add(Shapes.Torus(0.3f, 0.085f, 14, 5), Palette.Ink).Turned(90, 22, 0).At(0.37f, 0.02f, 0.88f).Mirrored()
        .Add(Shapes.Tube([new(0.62f, 0.04f, 0.78f), new(0.92f, 0.06f, 0.42f), new(1, 0.1f, -0.1f)], 0.1f, smoothing: 1),
            Palette.Ink)
        .Mirrored()
        .Build());

    /// <summary>
    /// The peak is a sphere pressed to 0.12 of its height. Peak and star both sit at +z, the side
    /// of the face.
    /// </summary>
    public static Mesh PoliceCap => Stock.Of(static () => new Model(nameof(PoliceCap))
        .Add(Shapes.Cone(0.82f, 0.55f, 1.08f), Navy).Banded(Palette.Paper, Vector3.Up, 0.1f, 0.35f).Turned(-8, 0, 0)
            .At(0, 0.88f, -0.05f)
        .Add(Shapes.Sphere(0.66f, 12), Palette.Ink).Scaled(1.1f, 0.12f, 1).At(0, 0.68f, 0.72f)
        .Add(Shapes.Extrude(Outlines.Star(5, 0.26f, 0.13f), 0.1f), Palette.Gold).At(0, 1.05f, 0.98f)
        .Add(Shapes.Dome(0.36f, sides: 10), Palette.Red).At(0, 1.14f, -0.08f)
        .Build());

    /// <summary>In the chest's space.</summary>
    public static Mesh Cape => Stock.Of(static () => new Model(nameof(Cape))
        .Add(Shapes.BevelledBox(1.15f, 0.9f, 0.06f, 0.02f), Palette.Purple).Tapered(Vector3.Up, new Vector3(0.4f, 1, 1))
        .Banded(Palette.Gold, Vector3.Up, 0, 0.08f).Turned(10, 0, 0).At(0, -0.14f, -0.27f)
        .Build());

    /// <summary>
    /// The boards hang at heights 0.55 and 1.07, on posts that stand on the ground and reach 1.4.
    /// The lamps differ in colour, so they are placed one by one instead of mirrored.
    /// </summary>
    public static Mesh Roadblock => Stock.Of(static () => new Model(nameof(Roadblock))
        .Add(Shapes.BevelledBox(1.8f, 0.36f, 0.12f), Palette.Red).Striped(Palette.Paper, Vector3.Right, 3).At(0, 0.55f, -0.1f)
        .InRow(2, Vector3.Up * 0.52f)
        .Add(Shapes.BevelledBox(0.16f, 1.4f, 0.16f), Palette.Ink).At(0.68f, 0.7f, 0.02f).Mirrored()
        .Add(Shapes.BevelledBox(0.3f, 0.14f, 0.8f), Palette.Ink).At(0.68f, 0.07f, 0).Mirrored()
        .Add(Shapes.Capsule(0.15f, 0.42f, sides: 8), Palette.Red).At(-0.68f, 1.52f, 0)
        .Add(Shapes.Capsule(0.15f, 0.42f, sides: 8), Palette.Blue).At(0.68f, 1.52f, 0)
        .Build());

    /// <summary>
    /// Disc and ring meet at radius 3.1 without overlapping, so they can share a height. The lift
    /// of 0.015 keeps them from flickering against the ground.
    /// </summary>
    public static Mesh Carpet => Stock.Of(static () => new Model(nameof(Carpet))
        .Add(Shapes.Circle(3.1f, sides: 48), Palette.Red.Darker(0.3f)).At(0, 0.015f, 0)
        .Add(Shapes.Ring(3.1f, 3.3f, sides: 48), Palette.Gold).At(0, 0.015f, 0)
        .Build());

    /// <summary>
    /// A post 0.9 wide at 3.45 has its inner face at 3, where the wing's hinge belongs. It is 4.6
    /// high around y 1, so its foot reaches 1.3 below the ground and shows no gap.
    /// </summary>
    public static Mesh Gateposts => Stock.Of(static () => new Model(nameof(Gateposts))
        .Add(Shapes.BevelledBox(0.9f, 4.6f, 0.9f, 0.08f), Palette.Purple).Striped(Palette.Purple.Darker(0.15f), Vector3.Up, 4)
        .At(3.45f, 1, 0).Mirrored()
        .Add(Shapes.BevelledBox(1.15f, 0.3f, 1.15f, 0.08f), Palette.Paper).At(3.45f, 3.35f, 0).Mirrored()
        .Add(Diamond).Scaled(1.1f).At(3.45f, 3.95f, 0).Mirrored()
        .Build());

    /// <summary>Reaches from its hinge to the middle of the road along +x.</summary>
    public static Mesh GateWing => Stock.Of(static () =>
    {
        const int Bars = 7;
        var wing = new Model(nameof(GateWing))
            .Add(Shapes.BevelledBox(2.96f, 0.8f, 0.16f), Palette.Purple).At(1.5f, 0.5f, 0)
            .Add(Shapes.BevelledBox(2.96f, 0.14f, 0.16f), Palette.Gold).At(1.5f, 0.95f, 0).InRow(2, Vector3.Up * 1.1f);
        for (var bar = 0; bar < Bars; bar++)
        {
            // The tops follow a quarter of a sine wave from the hinge to the middle of the road:
            // 2.3 for bar 0, 2.75 for bar 2 and 3.2 for bar 6. With the other wing turned round,
            // the two form one arch.
            var top = new Vector3(0.25f + bar * 0.43f, 2.3f + 0.9f * MathF.Sin(bar * MathF.PI / 2 / (Bars - 1)), 0);
            // The bars start at 0.9, the upper edge of the panel, which is 0.8 high around 0.5.
            wing.Add(Shapes.Rod(top.WithY(0.9f), top, 0.06f), Palette.Gold)
                .Add(Shapes.Cone(0.14f, 0.34f, sides: 6), Palette.Gold).At(top);
        }

        return wing.Build();
    });

    /// <summary>Its one blend shape opens its mouth.</summary>
    public static Mesh Sack(Color cloth) => Stock.Of(cloth, static cloth =>
    {
        var sack = new Model(nameof(Sack))
            .Add(Shapes.Lathe(
                [
                    new(0, -0.5f), new(0.32f, -0.46f), new(0.5f, -0.25f), new(0.52f, 0), new(0.42f, 0.24f), new(0.15f, 0.48f),
                    new(0.28f, 0.7f), new(0.22f, 0.7f), new(0, 0.52f),
                ], sides: 14, crease: 70), cloth)
            .Add(Shapes.Torus(0.16f, 0.05f, 12, 5), Palette.Red).At(0, 0.48f, 0)
            .Add(Shapes.Extrude(Outlines.Star(5, 0.24f, 0.12f), 0.1f), cloth.Darker(0.55f)).At(0, -0.08f, -0.49f)
            .Build();
        // One offset for each vertex, in the same order, pushing it outwards without changing its
        // height. The push grows from nothing at y 0.2 to 1.5 times the distance from the axis at
        // 0.48, so the neck's radius of 0.15 opens to 0.375.
        var opening = new Vector3[sack.Positions.Count];
        for (var i = 0; i < opening.Length; i++)
            opening[i] = sack.Positions[i].WithY(0) * 1.5f * Scalar.InverseMix(0.2f, 0.48f, sack.Positions[i].Y);
        sack.BlendShapes.Add(new BlendShape("Open", opening));
        return sack;
    });
}
