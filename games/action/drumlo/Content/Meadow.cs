/*
 * Composes the surroundings of a level and the themes that colour them. Make turns the giants'
 * starting points into a cleared area and hands it to Backdrop for the scenery. It then adds the
 * ground collider, the breakable comb and the grass renderer with a material tinted to the theme.
 * The cleared area is measured in scenery units, which Backdrop scales up by SceneryScale.
 */
namespace Vantorel.Games.Drumlo;

/// <summary>The world at a bee's scale: the comb in its tree, the grass around it and the land beyond.</summary>
internal static class Meadow
{
    public const float SceneryScale = 7;
    public const float FogEnd = 520;

    private const int GrassTufts = 6000;
    private const int WildFlowers = 46;
    /// <summary>
    /// Also the outer limit of the wild flowers, which begin at the grass renderer's inner radius
    /// of 20.
    /// </summary>
    private const float ClearRadius = 125;
    private const float TrailWidth = 44;

    private static readonly Color[] PetalColors = [Palette.Pink, Palette.Paper, Palette.Orange, Palette.Sky];

    public static Vector3 CombPlace => new(0, 15, 0);

    /// <summary>
    /// Summer, Autumn, Evening and Blossom read this in their own initialisers. Static initialisers
    /// run from top to bottom, so it has to stay above them.
    /// </summary>
    public static Theme Spring { get; } = Themes.Meadow with { FogStart = 150, FogEnd = FogEnd };

    public static Theme Summer { get; } = Spring with
    {
        Name = nameof(Summer),
        Sky = Themes.Lagoon.Sky,
        Horizon = Themes.Lagoon.Horizon,
        Ground = Color.Hex("#63d68a"),
        Foliage = Color.Hex("#1fb37a"),
        Accent = Palette.Orange,
    };

    public static Theme Autumn { get; } = Themes.Autumn with { FogStart = Spring.FogStart, FogEnd = FogEnd };

    public static Theme Evening { get; } = Spring with
    {
        Name = nameof(Evening),
        Sky = Themes.Sunset.Sky,
        Horizon = Themes.Sunset.Horizon,
        Ambient = Themes.Sunset.Ambient,
        Ground = Color.Hex("#8fdc85"),
        Foliage = Themes.Sunset.Foliage,
    };

    public static Theme Blossom { get; } = Spring with
    {
        Name = nameof(Blossom),
        Sky = Color.Hex("#6f9bff"),
        Horizon = Themes.Candy.Horizon,
        Ground = Color.Hex("#8ee0a0"),
        Foliage = Color.Hex("#ff9ccb"),
        Accent = Palette.Purple,
    };

    private static Cue Smashed { get; } =
        new(Sounds.Crash, Bursts.Splash(Palette.Gold, 7), Bursts.Halo(Palette.Orange, 16)) { Shake = Cue.Quake };

    /// <summary>
    /// Wraps round after four colours, so index 4 is pink again. The index must not be negative, as
    /// the remainder would then fall outside the array.
    /// </summary>
    public static Color Petals(int index) => PetalColors[index % PetalColors.Length];

    /// <param name="giants">Where they start. Nothing stands in their way to the comb.</param>
    public static SceneObject Make(Theme theme, int seed, IEnumerable<Vector3> giants)
    {
        // Starts with a circle about the origin and adds a straight road for each giant. Lengths
        // are divided by 7 because the land is scaled by 7 afterwards: the radius of 125 becomes
        // about 17.9 and the trail's 44 about 6.3.
        var clearing = giants.Aggregate(
            PlayArea.Circle(ClearRadius / SceneryScale),
            (area, giant) => area + PlayArea.Road(TrailWidth / SceneryScale, [Vector3.Zero, giant / SceneryScale]));
        // The ground box is 20 thick with its centre at -10, so its top lies at height 0. It
        // reaches 400 units each way from the origin.
        return Node("Meadow").With(
            Backdrop(theme, clearing, seed),
            Node("Ground").At(0, -10, 0).With(new BoxCollider { Size = new(800, 20, 800) }),
            Comb(),
            new Drumlo_GrassRender { instanceCount = GrassTufts, instanceMesh = Models.Tuft, instanceMaterial = Grass(theme) });
    }

    /// <summary>All that has no rules.</summary>
    public static SceneObject Backdrop(Theme theme, PlayArea clearing, int seed)
    {
        // The flowers draw from one seeded sequence, so adding or reordering a draw changes the
        // ones after it. Even the smallest scale, 0.4, gives a stem of 9.6 units, more than the
        // greatest head height of 7.
        var scatter = new Scatter(seed);
        return Node("Backdrop").With(
            Scenery.Land(theme, clearing, seed, density: 1.3f).Scaled(SceneryScale),
            Node("Tree").With(Look(Models.Tree(theme.Foliage))),
            Repeat(WildFlowers, i => Node("Wild flower")
                .At((scatter.OnCircle * scatter.Range(Drumlo_GrassRender.InnerRadius, ClearRadius))
                    .X0Y.WithY(scatter.Range(4f, 7f)))
                .Turned(scatter.Range(-15f, 15f), scatter.Range(0f, 360f)).Scaled(scatter.Range(0.4f, 0.6f))
                .With(Look(Models.Flower(Petals(i))))));
    }

    private static Material Grass(Theme theme)
    {
        var grass = new Material(Shader.Named("Drumlo/Grass"));
        grass.SetColor("_RootColor", Color.Mix(theme.Ground, Palette.Green.Darker(0.3f), 0.7f));
        grass.SetColor("_TipColor", Color.Mix(theme.Ground, Palette.Yellow, 0.25f).Lighter(0.2f));
        return grass;
    }

    private static SceneObject Comb()
    {
        // Uses the same places as the whole comb's mesh, so the pieces lie where its cells were.
        // The list keeps one set of nodes for both the scene and Pieces.
        var cells = Models.CellPlaces.Select(place => Node("Cell").At(place).With(
            Look(Models.Cell, Surfaces.Shiny), new BoxCollider { Size = new(2) }, new Body { Mass = 0.6f })).ToList();
        return Node("Honeycomb").At(CombPlace).With(
            Node("Whole").As(out var whole).With(Look(Models.Comb, Surfaces.Shiny), Plumes.Glitter(size: 9)),
            Node("Broken").Inactive().As(out var broken).With(Bundle(cells), Smashed.OnEnabling()),
            Node("Boom").With(Bursts.Puff(Palette.Gold, 8).OnPlay().As(out var boom)),
            new Drumlo_HoneyComb
            {
                HoneyComb = whole, HoneyCombDestroyed = broken, BoomVFX = boom,
                Pieces = [.. cells.Select(cell => cell.Require<Body>())],
            });
    }
}
