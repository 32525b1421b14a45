namespace Vantorel.Kit;

// What a course is built from. The tops of roads and platforms are at the height of their origin.
public static partial class Props
{
    private const float BandLength = 2.5f;
    private const float KerbWidth = 0.35f;
    private const float ArchHeight = 4.6f;
    private const float GateHeight = 2.8f;

    /// <summary>A straight, banded road from the origin along +z, with striped kerbs outside its width.</summary>
    public static SceneObject Road(Theme theme, float width, float length, float depth = 0.8f)
    {
        var kerb = Shapes.BevelledBox(KerbWidth, depth + 0.14f, length, 0.07f);
        return Node(nameof(Road)).With(
            Node("Surface").At(0, -depth / 2, length / 2).With(
                Look(Shapes.Box(width, depth, length), Surfaces.Striped(theme.Road, Surfaces.BandOf(theme.Road), BandLength))),
            Repeat(2, side => Node("Kerb").At((side - 0.5f) * (width + KerbWidth), 0.07f - depth / 2, length / 2).With(
                Look(kerb, Surfaces.Striped(theme.Accent, Color.White, BandLength)))));
    }

    /// <summary>A rounded slab of the theme's ground, or another colour, on a block of its rock.</summary>
    public static SceneObject Platform(Theme theme, float width, float length, float depth = 2, Color? top = null) =>
        Still(Stock.Of((width, length, depth, top: top ?? theme.Ground, theme.Rock), static it => new Model(nameof(Platform))
            .Add(Shapes.RoundedBox(it.width, 0.45f, it.length, 0.16f, steps: 2), it.top).At(0, -0.225f, 0)
            .Add(Shapes.BevelledBox(it.width - 0.25f, it.depth - 0.2f, it.length - 0.25f, 0.15f), it.Rock.Darker(0.15f))
            .FadingTo(it.Rock.Lighter(0.1f)).At(0, -0.1f - it.depth / 2, 0)
            .Build()));

    /// <summary>A round platform on a crag that narrows downwards. With 6 sides it is a hexagon.</summary>
    public static SceneObject Island(Theme theme, float radius, float depth = 3, int sides = 24, Color? top = null) =>
        Still(Stock.Of((radius, depth, sides, top: top ?? theme.Ground, theme.Rock), static it => new Model(nameof(Island))
            .Add(Shapes.Cylinder(it.radius, 0.45f, 0.12f, it.sides), it.top).At(0, -0.225f, 0)
            .Add(Shapes.Lathe(
            [
                new(0, -it.depth), new(it.radius * 0.6f, -it.depth * 0.9f),
                new(it.radius * 0.88f, -it.depth / 2), new(it.radius - 0.2f, -0.35f),
            ], Math.Min(it.sides, 12)), it.Rock.Darker(0.15f))
            .FadingTo(it.Rock.Lighter(0.1f)).Roughened(0.12f)
            .Build()));

    /// <summary>A chequered strip that lies across a road.</summary>
    public static SceneObject FinishLine(float width) => Node(nameof(FinishLine)).With(
        Node("Squares").At(0, 0.02f, 0).Turned(pitch: 90).With(new MeshRenderer
        {
            Mesh = Chequers(width, rows: 3),
            Material = SharedMaterials.Lit(Color.White),
            CastsShadows = false,
        }));

    /// <summary>A chequered banner on striped posts with balloons, over a finish line.</summary>
    public static SceneObject FinishArch(float width, Color? color = null) =>
        Still(Stock.Of((width, color: color ?? Palette.Red), static it =>
        {
            var post = it.width / 2 + 0.3f;
            return new Model(nameof(FinishArch))
                .Add(Shapes.Cylinder(0.26f, ArchHeight, sides: 12), it.color).Striped(Color.White, Vector3.Up, 3)
                .At(post, ArchHeight / 2, 0).Mirrored()
                .Add(Shapes.Cylinder(0.45f, 0.4f, 0.1f, sides: 12), Palette.Paper).At(post, 0.2f, 0).Mirrored()
                .Add(Shapes.RoundedBox(2 * post + 0.8f, 1.5f, 0.6f, 0.22f, steps: 2), it.color).At(0, ArchHeight + 0.4f, 0)
                .Add(Chequers(2 * post, rows: 2)).At(0, ArchHeight + 0.4f, -0.31f).InRing(2)
                .Add(Shapes.Sphere(0.42f, sides: 12), Palette.Gold).Scaled(1, 1.15f, 1).At(post, ArchHeight + 1.75f, 0).Mirrored()
                .Add(Shapes.Sphere(0.34f, sides: 12), Palette.Blue).At(post + 0.5f, ArchHeight + 1.3f, -0.1f).Mirrored()
                .Add(Shapes.Sphere(0.34f, sides: 12), Palette.Green).At(post - 0.52f, ArchHeight + 1.42f, 0).Mirrored()
                .Build();
        })).With(FinishLine(width));

    /// <summary>
    /// A glowing pane between two posts, to be run through. Its text is a <see cref="MeshText"/>, and its pane is named "Pane".
    /// </summary>
    public static SceneObject Gate(string text, Color color, float width = 3) =>
        Still(Stock.Of((color, width), static it => new Model(nameof(Gate))
            .Add(Shapes.Capsule(0.13f, GateHeight + 0.4f, sides: 10), it.color)
            .At(it.width / 2 - 0.13f, GateHeight / 2, 0).Mirrored()
            .Add(Shapes.Cylinder(0.2f, 0.2f, 0.05f, sides: 10), Palette.Paper).At(it.width / 2 - 0.13f, 0.1f, 0).Mirrored()
            .Add(Shapes.Box(it.width - 0.26f, 0.16f, 0.14f), it.color).At(0, GateHeight - 0.08f, 0)
            .Build())).With(
            Node("Pane").At(0, GateHeight / 2, 0).With(Look(
                Stock.Of((color, width), static it => new Model("Pane")
                    .Add(Shapes.Quad(it.width - 0.26f, GateHeight), it.color.Lighter(0.2f).WithAlpha(0.3f))
                    .FadingTo(it.color.WithAlpha(0.8f))
                    .Build()),
                SharedMaterials.Translucent)),
            Element("Sign", (width - 0.6f) * 100, 150).At(0, GateHeight * 0.62f, -0.1f).Scaled(0.01f).With(
                new UiCanvas { Mode = CanvasMode.World },
                Label(text, 115).Outlined(color.Darker(0.5f))));

    /// <summary>Upright squares of about half a unit.</summary>
    private static Mesh Chequers(float width, int rows) => Stock.Of((width, rows), static it =>
    {
        var columns = Math.Max(2, Scalar.RoundToInt(it.width * 2));
        var side = it.width / columns;
        var model = new Model(nameof(Chequers));
        for (var row = 0; row < it.rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                model.Add(Shapes.Quad(side, side), (row + column) % 2 == 0 ? Color.White : Palette.Ink)
                    .At((column - (columns - 1) / 2f) * side, (row - (it.rows - 1) / 2f) * side, 0);
            }
        }
        return model.Build();
    });
}
