/*
 * Makes the meshes and materials that Block and Pieces put on their objects, and holds the sizes
 * that those two also use for colliders and spacing. Each mesh or material comes through Stock.Of,
 * with the flavour, colour or width passed along where there are variants. The order of Flavour
 * ties the colours and materials together: its number is the index into both. Most meshes are
 * raised so that they stand on y = 0, and can be placed without knowing their height.
 */
namespace Vantorel.Games.Tridle;

/// <summary>Meshes and materials. What is made of jelly is modelled in greys and takes its colour from its material.</summary>
internal static class Models
{
    /// <summary>
    /// Block derives the pitch of the cubes, the row's trigger and the cube's sphere from this, so
    /// a change here reaches them too.
    /// </summary>
    public const float CubeSide = 0.13f;
    public const float CubeHeight = 0.24f;
    public const float WallHeight = 0.42f;

    private static readonly Color Shaded = new(0.72f, 0.72f, 0.8f);

    /// <summary>
    /// Must follow the order of Flavour and have an entry for each value, because Jelly and Pool
    /// index it by the flavour's number: Gold is 1 and gives the second colour.
    /// </summary>
    public static IReadOnlyList<Color> Colors { get; } = [Palette.Blue, Palette.Gold, Palette.Pink];

    /// <summary>
    /// GetValues sorts by number, so a material's place in the list equals its flavour's number.
    /// Each read gives a new list, which its holder may change without touching another's.
    /// </summary>
    public static List<Material> Jellies => [.. Enum.GetValues<Flavour>().Select(Jelly)];

    public static Mesh Cube => Stock.Of(static () => new Model("Cube")
        .Add(Shapes.BevelledBox(CubeSide, CubeHeight, CubeSide, 0.028f), Shaded).FadingTo(Color.White).At(0, CubeHeight / 2, 0)
        .Build());

    /// <summary>A stepped pyramid of cubes, 0.48 tall.</summary>
    public static Mesh Pile => Stock.Of(static () =>
    {
        const float Pitch = 0.16f;
        var model = new Model("Pile");
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers are 4 by 2, 3 by 2 and 2 by 1 cubes, from the bottom up, so 16 in all.
            var (across, deep) = (4 - tier, Math.Min(2, 3 - tier));
            // The offset is that of the first cube, chosen to centre the row: four across start at
            // (1 - 4) * 0.16 / 2 = -0.24 and end at 0.24.
            model.Add(Shapes.BevelledBox(0.155f, Pitch, 0.155f, 0.03f), Shaded).FadingTo(Color.White)
                .At((1 - across) * Pitch / 2, (tier + 0.5f) * Pitch, (1 - deep) * Pitch / 2)
                .InRow(across, Vector3.Right * Pitch).InRow(deep, Vector3.Forward * Pitch);
        }
        return model.Build();
    });

    /// <summary>A mound of balls, 0.3 tall.</summary>
    public static Mesh Mound => Stock.Of(static () => new Model("Mound")
        .Add(Shapes.Sphere(0.085f, sides: 8)).At(0.21f, 0.05f, 0).InRing(8)
        .Add(Shapes.Sphere(0.085f, sides: 8)).At(0.12f, 0.15f, 0).InRing(5)
        .Add(Shapes.Sphere(0.085f, sides: 8)).At(0, 0.24f, 0)
        .Build());

    /// <summary>Points up and down.</summary>
    public static Mesh DoubleArrow => Stock.Of(static () => new Model("Arrow")
        .Add(Shapes.Box(0.07f, 0.16f, 0.02f))
        .Add(Shapes.Cone(0.11f, 0.12f, sides: 4)).Scaled(1, 1, 0.1f).At(0, 0.13f, 0).Mirrored(Vector3.Up)
        .Build());

    /// <summary>A take-off that rises along +z.</summary>
    public static Mesh Ramp => Stock.Of(static () => new Model("Ramp")
        .Add(Shapes.Wedge(0.72f, 0.3f, 0.7f, 0.015f), Shaded).FadingTo(Color.White).At(0, 0.15f, 0)
        .Build());

    /// <summary>Two arrowheads that lie on the slope of <see cref="Ramp"/>.</summary>
    public static Mesh RampArrows => Stock.Of(static () => new Model("Arrows")
        .Add(Shapes.Cone(0.24f, 0.24f, sides: 4)).Scaled(1, 1, 0.05f).Turned(67, 0, 0).At(0, 0.11f, -0.13f)
        .InRow(2, new(0, 0.12f, 0.28f))
        .Build());

    public static Material Jelly(Flavour flavour) => Stock.Of(flavour, static flavour =>
    {
        var jelly = Material.Lit(Colors[(int)flavour]);
        jelly.Gloss = 0.6f;
        jelly.Emission = Color.Mix(Color.Black, jelly.Color, 0.12f);
        return jelly;
    });

    /// <summary>
    /// The colour is built into the mesh, because Pieces shows a pool without giving it a material.
    /// </summary>
    public static Mesh Pool(Flavour flavour) => Stock.Of(Colors[(int)flavour], static color => new Model("Pool")
        .Add(Shapes.Torus(0.33f, 0.045f, sides: 18, tubeSides: 6), color).At(0, 0.03f, 0)
        .Add(Shapes.Cylinder(0.33f, 0.03f, sides: 18), color.Lighter(0.35f)).At(0, 0.015f, 0)
        .Build());

    public static Mesh Wall(float width) => Stock.Of(width, static width =>
    {
        const int Courses = 3;
        const float Course = WallHeight / Courses;
        var model = new Model("Wall").Add(Shapes.BevelledBox(width, 0.05f, 0.24f, 0.015f), Palette.Paper).At(0, WallHeight, 0);
        for (var course = 0; course < Courses; course++)
        {
            // Every second course gets one more, narrower brick, so that the upright joints do not
            // line up. A wall 0.8 wide has 3 bricks, then 4, then 3; one 2.4 wide has 9, then 10,
            // then 9.
            var bricks = Scalar.RoundToInt(width / 0.27f) + course % 2;
            model.Add(Shapes.BevelledBox(width / bricks, Course, 0.2f, 0.018f), Palette.Red.Darker(0.12f * (course % 2)))
                .At((width / bricks - width) / 2, (course + 0.5f) * Course, 0).InRow(bricks, Vector3.Right * (width / bricks));
        }
        return model.Build();
    });
}
