/*
 * Builds the two kinds of obstacle, each as a pair of templates: the whole fruit and its split
 * form. Catalogue hands them to the obstacle placement, and their meshes are modelled here from
 * simple shapes.
 */
namespace Vantorel.Games.Brakka;

/// <summary>The obstacles: fat fruit that stands above the grass, and pays when a power slash splits it.</summary>
internal static class Crops
{
    private const int Coins = 5;
    private const float Radius = 0.62f;

    private static readonly Color Rind = Color.Hex("#1f8f45");

    public static List<BrakkaObstacles> Catalogue() =>
    [
        Crop("Pumpkin", Pumpkin(), skin: Palette.Orange, flesh: Palette.Yellow),
        Crop("Melon", Melon(), skin: Rind, flesh: Palette.Red),
    ];

    /// <summary>
    /// The pickup and the smash cue sit on the split fruit alone, so the whole one neither pays nor
    /// bursts. The pickup does not destroy its object, so the halves stay in view.
    /// </summary>
    private static BrakkaObstacles Crop(string id, Mesh whole, Color skin, Color flesh) => new()
    {
        ID = id,
        Obstacle = Template(id).With(Look(whole), Node("Glitter").At(0, 1.3f, 0).With(Plumes.Glitter(Palette.Gold))),
        ObstacleCutted = Template($"Split {id}").With(
            Look(Halves(skin, flesh)),
            new CurrencyPickupController { CurrencyAmount = Coins, DestroyOnEnterTrigger = false },
            Cues.Smash(flesh, 1.3f).Raised(0.7f).OnEnabling()),
    };

    private static Mesh Pumpkin() => new Model("Pumpkin")
        .Add(Shapes.Sphere(0.42f, sides: 10), Palette.Orange.Darker(0.1f)).FadingTo(Palette.Orange.Lighter(0.1f))
        .Scaled(0.85f, 1.35f, 1).At(0, 0.7f, 0.36f).InRing(7)
        .Add(Shapes.Rod(new(0, 1.1f, 0), new(0.1f, 1.55f, 0), 0.13f, 0.08f), Rind)
        .Build();

    private static Mesh Melon() => new Model("Melon")
        .Add(Shapes.Sphere(Radius), Rind).Striped(Palette.Lime, Vector3.Right, 4).Scaled(1.1f, 1.15f, 1.1f).At(0, 0.75f, 0)
        .Add(Shapes.Rod(new(0, 1.4f, 0), new(0.1f, 1.68f, 0), 0.07f, 0.04f), Palette.Brown)
        .Build();

    /// <summary>
    /// A dome turned over is a bowl, and its flat top takes the flesh. At 0.85 of the radius, the
    /// flesh leaves a rim of skin about 0.09 wide.
    /// </summary>
    private static Mesh Halves(Color skin, Color flesh)
    {
        var half = new Model("Half")
            .Add(Shapes.Dome(Radius), skin).Turned(180, 0, 0)
            .Add(Shapes.Circle(Radius * 0.85f), flesh).At(0, 0.01f, 0)
            .Add(Shapes.Sphere(0.05f, sides: 6), Palette.Brown).At(0, 0.01f, 0.27f).InRing(7)
            .Build();
        // Moved aside by about its own radius, the half meets its mirror image near the middle.
        return new Model("Halves").Add(half).Turned(-10, 0, -20).At(0.62f, 0.5f, 0).Mirrored().Build();
    }
}
