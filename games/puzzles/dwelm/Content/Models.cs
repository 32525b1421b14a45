namespace Vantorel.Games.Dwelm;

/// <summary>The meshes. The floor's top is at height 0, and whatever has a front turns it to +x, where the camera is.</summary>
internal static class Models
{
    public const float TileDepth = 0.25f;
    public const float BallRadius = 0.38f;

    private const float WallHeight = 0.42f;

    private static readonly Color Yarn = Color.Hex("#fdfdff");
    private static readonly Color Clay = Color.Hex("#f08a4b");

    /// <summary>Four little squares, in two shades of its material.</summary>
    public static Mesh Tile { get; } = new Model("Tile")
        .Add(Shapes.Box(1, TileDepth, 1), Color.White.Shaded(0.8f)).At(0, -TileDepth / 2 - 0.01f, 0)
        .Add(Shapes.Plane(0.47f, 0.47f), Color.White).At(0.24f, 0, 0.24f).InRing(2)
        .Add(Shapes.Plane(0.47f, 0.47f), Color.White.Shaded(0.92f)).At(-0.24f, 0, 0.24f).InRing(2)
        .Build();

    /// <summary>Its coping and its half bricks meet its neighbours', so that a run of cells is one wall.</summary>
    public static Mesh Wall { get; } = new Model("Wall")
        .Add(Shapes.Box(1, WallHeight + TileDepth, 1), Color.White.Shaded(0.6f)).FadingTo(Color.White.Shaded(0.8f))
        .At(0, (WallHeight - TileDepth) / 2 - 0.01f, 0)
        .Add(Shapes.Box(1.08f, 0.08f, 1.08f), Color.White.Shaded(0.8f)).At(0, WallHeight - 0.04f, 0)
        .Add(Shapes.Plane(0.44f, 0.94f), Color.White).At(-0.25f, WallHeight + 0.01f, 0)
        .Add(Shapes.Plane(0.44f, 0.47f), Color.White.Shaded(0.94f)).At(0.25f, WallHeight + 0.01f, 0.265f)
        .Mirrored(Vector3.Forward)
        .Build();

    /// <summary>What furniture stands on, in the colour of the walls, so that it never looks like floor.</summary>
    public static Mesh Plinth { get; } = new Model("Plinth")
        .Add(Shapes.BevelledBox(1, TileDepth + 0.1f, 1, bevel: 0.05f), Color.White).At(0, (0.1f - TileDepth) / 2, 0)
        .Build();

    public static Mesh Mop { get; } = new Model("Mop")
        .Add(Strand(0.47f), Yarn).InRing(14)
        .Add(Strand(0.37f), Palette.Sky.Lighter(0.55f)).Turned(0, 13, 0).At(0, 0.07f, 0).InRing(14)
        .Add(Shapes.Dome(0.27f), Palette.Blue).At(0, 0.27f, 0)
        .Add(Shapes.Sphere(0.115f, sides: 10), Color.White).At(0.13f, 0.47f, 0.115f).Mirrored(Vector3.Forward)
        .Add(Shapes.Sphere(0.06f, sides: 8), Palette.Ink).At(0.175f, 0.535f, 0.11f).Mirrored(Vector3.Forward)
        .Add(Shapes.Rod(new(-0.05f, 0.4f, 0), new(-0.5f, 1.7f, 0.3f), 0.06f), Palette.Gold)
        .Add(Shapes.Rod(new(-0.43f, 1.5f, 0.254f), new(-0.54f, 1.82f, 0.328f), 0.085f), Palette.Blue)
        .Build();

    public static Mesh Plant { get; } = new Model("Plant")
        .Add(Shapes.Cone(0.26f, 0.42f, topRadius: 0.36f), Clay).At(0, 0.3f, 0)
        .Add(Shapes.Torus(0.35f, 0.05f, sides: 14, tubeSides: 5), Clay.Lighter()).At(0, 0.51f, 0)
        .Add(Shapes.Circle(0.33f, sides: 12), Palette.Brown).At(0, 0.52f, 0)
        .Add(Shapes.Sphere(0.25f, sides: 8), Palette.Green.Darker(0.1f)).Scaled(0.45f, 0.16f, 1).Turned(-30, 0, 0)
        .At(0, 0.68f, 0.25f).InRing(7)
        .Add(Shapes.Sphere(0.2f, sides: 8), Palette.Lime).Scaled(0.45f, 0.16f, 1).Turned(-52, 0, 0).At(0, 0.82f, 0.13f).InRing(5)
        .Build();

    public static Mesh Bucket { get; } = new Model("Bucket")
        .Add(Shapes.Cone(0.28f, 0.5f, topRadius: 0.37f), Palette.Steel).At(0, 0.34f, 0)
        .Add(Shapes.Torus(0.37f, 0.045f, sides: 16, tubeSides: 5), Palette.Slate).At(0, 0.6f, 0)
        .Add(Shapes.Circle(0.35f, sides: 16), Palette.Sky).At(0, 0.6f, 0)
        .Add(Shapes.Sphere(0.11f, sides: 8), Color.White).At(0.13f, 0.62f, 0.12f)
        .Add(Shapes.Sphere(0.07f, sides: 8), Color.White).At(0.18f, 0.62f, -0.05f).InRow(2, new(-0.22f, 0, 0.24f))
        .Add(Shapes.Tube([new(0, 0.6f, -0.39f), new(-0.2f, 0.85f, -0.24f), new(-0.2f, 0.85f, 0.24f), new(0, 0.6f, 0.39f)], 0.03f,
            smoothing: 3), Palette.Slate)
        .Build();

    /// <summary>Two cells long, from its origin along +z.</summary>
    public static Mesh Sofa { get; } = new Model("Sofa")
        .Add(Shapes.RoundedBox(0.26f, 0.8f, 1.86f, 0.11f, steps: 2), Palette.Purple.Darker(0.12f)).At(-0.32f, 0.45f, 0.5f)
        .Add(Shapes.RoundedBox(0.86f, 0.58f, 0.24f, 0.11f, steps: 2), Palette.Purple).At(0, 0.36f, -0.33f)
        .InRow(2, new(0, 0, 1.66f))
        .Add(Shapes.RoundedBox(0.7f, 0.36f, 0.7f, 0.1f, steps: 2), Palette.Purple.Lighter()).At(0.1f, 0.27f, 0.145f)
        .InRow(2, new(0, 0, 0.71f))
        .Add(Shapes.RoundedBox(0.16f, 0.38f, 0.38f, 0.07f, steps: 2), Palette.Gold).Turned(0, 20, 30).At(-0.06f, 0.58f, 0.05f)
        .Build();

    /// <summary>Two cells by two, laid for tea, about its origin.</summary>
    public static Mesh Table { get; } = new Model("Table")
        .Add(Shapes.Cylinder(0.1f, 0.55f, sides: 8), Palette.Brown).At(0.55f, 0.35f, 0.55f).InRing(4)
        .Add(Shapes.RoundedBox(1.75f, 0.14f, 1.75f, 0.07f, steps: 2), Palette.Wood).At(0, 0.65f, 0)
        .Add(Shapes.Cylinder(0.23f, 0.04f, bevel: 0.015f, sides: 14), Color.White).At(0.52f, 0.74f, 0.52f).InRing(4)
        .Add(Shapes.Sphere(0.1f, sides: 8), Palette.Orange).At(0.52f, 0.82f, 0.52f).InRing(2)
        .Add(Shapes.Cylinder(0.34f, 0.24f, bevel: 0.05f), Palette.Pink).At(0, 0.84f, 0)
        .Add(Shapes.Sphere(0.06f, sides: 6), Color.White).At(0.23f, 0.97f, 0).InRing(8)
        .Build();

    public static Mesh Ball { get; } = new Model("Ball")
        .Add(Shapes.Sphere(BallRadius), Palette.Orange).Striped(Color.White, Vector3.Up, 2).Turned(60, 30, 0)
        .Build();

    /// <summary>A red can with a cross on its lid.</summary>
    public static Mesh Can { get; } = new Model("Can")
        .Add(Shapes.Cylinder(0.36f, 0.62f, bevel: 0.03f), Palette.Red).Banded(Color.White, Vector3.Up, 0.3f, 0.55f)
        .At(0, 0.31f, 0)
        .Add(Shapes.Torus(0.35f, 0.04f, sides: 16, tubeSides: 5), Palette.Red.Darker()).At(0, 0.62f, 0)
        .Add(Shapes.Box(0.48f, 0.02f, 0.11f), Color.White).Turned(0, 45, 0).At(0, 0.63f, 0).Mirrored()
        .Build();

    public static Mesh WarningPlate { get; } = new Model("Warning plate")
        .Add(Plinth, Palette.Gold).Striped(Palette.Ink, Vector3.Right + Vector3.Forward, 4)
        .Build();

    public static Mesh Puddle { get; } = new Model("Puddle")
        .Add(Shapes.Cylinder(1.05f, 0.06f, bevel: 0.02f), Palette.Red)
        .Add(Shapes.Cylinder(0.5f, 0.06f, bevel: 0.02f), Palette.Red).At(1, 0, 0.2f).InRing(5)
        .Add(Shapes.Cylinder(0.16f, 0.06f, bevel: 0.02f), Palette.Red).At(1.3f, 0, 1.1f).InRing(7)
        .Build();

    private static Mesh Strand(float reach) => Shapes.Tube(
        [new(0, 0.27f, 0.1f), new(0.02f, 0.2f, reach * 0.65f), new(0.08f, 0.06f, reach)], 0.065f, smoothing: 2, sides: 5);
}
