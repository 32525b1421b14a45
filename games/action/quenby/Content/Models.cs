namespace Vantorel.Games.Quenby;

/// <summary>The meshes. What a theme paints is white and grey. Faces look along +z, and the cannon along -z.</summary>
internal static class Models
{
    public const float PaneHeight = 1.15f;
    public const float PaneThickness = 0.14f;
    private const float PaneWidth = 0.9f;
    private const float FootHeight = 0.07f;
    private const float Front = PaneThickness / 2;

    private static readonly Color Shade = Color.White.Shaded(0.8f);
    private static readonly Color Glint = Color.White.WithAlpha(0.75f);
    private static readonly Vector2[] Chevron =
        Outlines.Symmetric(new(0, 0.16f), new(0.2f, -0.04f), new(0.2f, -0.18f), new(0, 0));

    /// <summary>The disc on which a pane swivels.</summary>
    public static Mesh Foot { get; } = new Model("Foot")
        .Add(Shapes.Cylinder(0.34f, FootHeight, bevel: 0.02f, sides: 14), Shade).At(0, (FootHeight - PaneHeight) / 2, 0)
        .Build();

    public static Mesh Pane { get; } = new Model("Pane")
        .Add(Shapes.Extrude(PaneOutline(inset: 0), PaneThickness, bevel: 0.04f), Color.White).At(0, FootHeight / 2, 0)
        .Build();

    /// <summary>The reflected sky and the glints on both sides, which make a slab read as glass.</summary>
    public static Mesh Sheen { get; } = new Model("Sheen")
        .Add(Shapes.Extrude(PaneOutline(inset: 0.07f), PaneThickness + 0.008f), Color.White.WithAlpha(0.12f))
        .FadingTo(Color.White.WithAlpha(0.62f)).At(0, FootHeight / 2, 0)
        .Add(Streak(new(0.1f, 0.5f), new(0.24f, 0.5f), new(0.38f, 0.36f), new(0.38f, 0.22f)), Glint)
        .Add(Streak(new(-0.38f, -0.06f), new(-0.38f, -0.2f), new(-0.15f, -0.43f), new(-0.01f, -0.43f)), Glint)
        .Add(Streak(new(-0.38f, -0.26f), new(-0.38f, -0.31f), new(-0.26f, -0.43f), new(-0.21f, -0.43f)), Glint)
        .Build();

    public static Mesh Eyes { get; } = new Model("Eyes")
        .Add(Shapes.Sphere(0.15f, sides: 12), Color.White).Scaled(1, 1.15f, 0.35f).At(0.175f, 0.12f, Front).Mirrored()
        .Add(Shapes.Sphere(0.092f, sides: 10), Palette.Ink).Scaled(1, 1.15f, 0.4f).At(0.165f, 0.115f, Front + 0.04f).Mirrored()
        .Add(Shapes.Sphere(0.03f, sides: 6), Color.White).At(-0.19f, 0.16f, Front + 0.065f).InRow(2, new(0.33f, 0, 0))
        .Build();

    /// <summary>A unit wide and high, and flat in y, as the face controller scales it.</summary>
    public static Mesh Mouth { get; } = new Model("Mouth")
        .Add(Shapes.Cylinder(0.5f, 1, sides: 12), Palette.Ink)
        .Add(Shapes.Cylinder(0.28f, 1.3f, sides: 8), Palette.Red.Lighter()).Scaled(1, 1, 0.7f).At(0, 0, 0.25f)
        .Build();

    public static Mesh Splinter { get; } = Shapes.Extrude(Outlines.Polygon(3), 0.15f);

    /// <summary>Its top is at its origin. The spokes and studs show it turning.</summary>
    public static Mesh Table { get; } = new Model("Table")
        .Add(Shapes.Cylinder(Stage.TableRadius, 0.36f, bevel: 0.08f, sides: 48), Color.White).At(0, -0.18f, 0)
        .Add(Shapes.Extrude([new(0, 0), new(-0.52f, 2.62f), new(0, 2.67f), new(0.52f, 2.62f)], 0.01f), Color.Hex("#e4e4f2"))
        .Turned(90, 0, 0).InRing(8)
        .Add(Shapes.Sphere(0.09f, sides: 8), Shade).At(0, -0.18f, Stage.TableRadius).InRing(24)
        .Build();

    /// <summary>The table's drum and the pier on which the cannon stands, from the ground up.</summary>
    public static Mesh Stand { get; } = new Model("Stand")
        .Add(Shapes.Cylinder(Stage.TableRadius + 0.3f, 0.3f, bevel: 0.08f, sides: 48), Palette.Paper).At(0, 0.15f, 0)
        .Add(Shapes.Cylinder(Stage.TableRadius - 0.25f, 0.5f, sides: 32), Palette.Slate).At(0, 0.5f, 0)
        .Add(Shapes.BevelledBox(2.1f, 0.16f, 0.5f, bevel: 0.03f), Palette.Wood).At(0, Stage.TableHeight - 0.09f, 3.2f)
        .InRow(9, new(0, 0, 0.53f))
        .Add(Shapes.Cylinder(0.14f, Stage.TableHeight + 0.2f, bevel: 0.04f, sides: 10), Palette.Brown)
        .At(1.1f, Stage.TableHeight / 2 + 0.1f, 3.5f).InRow(2, new(0, 0, 3.8f)).Mirrored()
        .Build();

    /// <summary>Chevrons along the line of fire, from the muzzle to the far edge of the table.</summary>
    public static Mesh Track { get; } = new Model("Track")
        .Add(Shapes.Extrude(Chevron, 0.01f), Color.White)
        .Turned(-90, 0, 0).At(0, 0, -2.5f).InRow(14, new(0, 0, 0.52f))
        .Build();

    public static Mesh Barrel { get; } = new Model("Barrel")
        .Add(Shapes.Cone(0.46f, 1.5f, topRadius: 0.33f, sides: 20), Color.White).Pointing(Vector3.Back).At(0, 0, -0.35f)
        .Add(Shapes.Sphere(0.46f, sides: 20), Color.White).At(0, 0, 0.4f)
        .Add(Shapes.Sphere(0.13f, sides: 10), Shade).At(0, 0, 0.92f)
        .Build();

    public static Mesh BarrelBands { get; } = new Model("Barrel bands")
        .Add(Shapes.Torus(0.34f, 0.09f), Color.White).Turned(90, 0, 0).At(0, 0, -1.1f)
        .Add(Shapes.Torus(0.43f, 0.05f), Color.White).Turned(90, 0, 0).At(0, 0, 0.1f)
        .Add(Shapes.Tube([new(0, 0.4f, 0.5f), new(0, 0.62f, 0.55f), new(0.1f, 0.7f, 0.7f)], 0.035f, smoothing: 1), Color.White)
        .Build();

    /// <summary>Wheels and an axle, about the barrel's pivot.</summary>
    public static Mesh Carriage { get; } = new Model("Carriage")
        .Add(Wheel()).Turned(0, 0, 90).At(0.64f, 0, 0).Mirrored()
        .Add(Shapes.Rod(new(-0.76f, 0, 0), new(0.76f, 0, 0), 0.1f), Palette.Slate)
        .Build();

    private static Mesh Streak(params Vector2[] corners) => Shapes.Extrude(corners, PaneThickness + 0.016f);

    private static Mesh Wheel() => new Model("Wheel")
        .Add(Shapes.Torus(0.47f, 0.105f), Palette.Brown)
        .Add(Shapes.Box(0.08f, 0.08f, 0.92f), Palette.Sand).InRing(3)
        .Build();

    private static Vector2[] PaneOutline(float inset)
    {
        var (x, y) = (PaneWidth / 2 - inset, (PaneHeight - FootHeight) / 2 - inset);
        return Outlines.Rounded([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], reach: 0.14f);
    }
}
