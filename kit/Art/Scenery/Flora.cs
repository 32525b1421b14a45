/*
 * Turns a theme into the meshes its scenery is made of. Of chooses one builder by the theme's
 * landscape, and each builder fills the same four slots with meshes coloured from the theme and
 * the shared palette. ScatterMap picks from Large and Small to fill its plots and stretches Island
 * sideways to a radius at sea, while HorizonRenderer takes only Skyline. Nothing is kept here:
 * each call to Of runs its builder again, so ScatterMap holds on to its Flora and HorizonRenderer
 * to the placements it makes from one.
 */
using static Vantorel.Kit.Buildings;
using static Vantorel.Kit.Plants;
using static Vantorel.Kit.Sweets;
using static Vantorel.Kit.Terrain;

namespace Vantorel.Kit;

/// <summary>What stands in each kind of landscape, in a theme's colours.</summary>
/// <param name="Skyline">What lines the horizon, with its radius and height as shares of the fog's distance.</param>
internal sealed record Flora(Species[] Large, Species[] Small, Mesh Island, (Mesh Mesh, Vector2 Size) Skyline)
{
    /// <summary>
    /// The last arm takes every landscape that is not listed above it, so a new one shows up as a
    /// cave until it has an arm of its own.
    /// </summary>
    public static Flora Of(Theme theme) => theme.Landscape switch
    {
        Landscape.Meadow => Meadow(theme),
        Landscape.Tropics => Tropics(theme),
        Landscape.Desert => Desert(theme),
        Landscape.Snow => Snow(theme),
        Landscape.Sweets => Candy(theme),
        Landscape.Forest => Forest(theme),
        Landscape.City => City(theme),
        _ => Cave(theme),
    };

    /// <summary>
    /// The skyline's width also sets how many pieces ring the horizon. At 0.2, HorizonRenderer fits
    /// (int)(6.283 * 1.02 / 0.2 * 0.85) = 27 hills in the near ring on land, and 12 at sea, where
    /// the factor is 0.4.
    /// </summary>
    private static Flora Meadow(Theme theme) => new(
        Large:
        [
            new(Tree(theme.Foliage), 5), new(Tree(Color.Mix(theme.Foliage, Palette.Lime, 0.6f)), 3),
            new(Tree(Palette.Pink.Lighter(0.4f)), 0.7f), new(Pine(theme.Foliage.Darker(0.15f)), 2),
            new(Bush(theme.Foliage), 3), new(Rock(theme.Rock), 1), new(House(Palette.Paper, theme.Accent), 0.9f, IsSquare: true),
        ],
        Small:
        [
            new(Tuft(theme.Foliage), 6), new(Flower(Color.White), 2), new(Flower(theme.Accent), 1.5f),
            new(Flower(Palette.Yellow), 1), new(Rock(theme.Rock), 0.7f, 0.3f),
        ],
        Terrain.Island(theme.Ground, Palette.Sand, theme.Water),
        (Hill(Color.Mix(theme.Foliage, theme.Sky, 0.2f)), new(0.2f, 0.1f)));

    /// <summary>
    /// The hills take 0.6 of the sky's colour, against 0.2 in the meadow, so they stand out less
    /// from it.
    /// </summary>
    private static Flora Tropics(Theme theme) => new(
        Large:
        [
            new(Palm(theme.Foliage), 6), new(Fern(theme.Foliage), 2.5f), new(Rock(theme.Rock), 1.5f),
            new(Parasol(theme.Accent), 0.8f), new(Parasol(Palette.Blue), 0.4f),
        ],
        Small: [new(Tuft(theme.Foliage), 3), new(Starfish(theme.Accent), 1), new(Rock(theme.Rock), 1.5f, 0.3f)],
        Terrain.Island(theme.Ground, theme.Ground.Lighter(0.25f), theme.Water),
        (Hill(Color.Mix(theme.Foliage, theme.Sky, 0.6f)), new(0.11f, 0.085f)));

    /// <summary>
    /// The same mesa serves as a large thing and as the skyline. On the horizon it is scaled by the
    /// skyline's size alone, so the 3.6 has no bearing there.
    /// </summary>
    private static Flora Desert(Theme theme) => new(
        Large: [new(Cactus(theme.Foliage), 5), new(Rock(theme.Rock), 3), new(Mesa(theme.Rock), 0.9f, 3.6f)],
        Small: [new(Tuft(Palette.Wood), 3), new(BallCactus(theme.Foliage), 1.3f), new(Rock(theme.Rock), 2.5f, 0.3f)],
        Terrain.Island(theme.Ground, theme.Ground.Lighter(0.25f), theme.Water),
        (Mesa(theme.Rock), new(0.1f, 0.1f)));

    /// <summary>
    /// Snow is a matter of colour: white goes in as the second colour of pines, houses and peaks,
    /// and bushes are white all over.
    /// </summary>
    private static Flora Snow(Theme theme) => new(
        Large:
        [
            new(Pine(theme.Foliage, Color.White), 8), new(Rock(theme.Rock), 1.5f), new(Bush(Color.White), 1.5f),
            new(Snowman(theme.Accent), 0.6f), new(House(Palette.Wood, Color.White), 0.6f, IsSquare: true),
        ],
        Small: [new(Rock(theme.Rock), 1, 0.3f), new(Crystals(Palette.Sky), 1, 0.25f), new(Tuft(theme.Rock), 2)],
        Terrain.Island(theme.Ground, theme.Road, theme.Water),
        (Peak(Color.Mix(theme.Rock, theme.Sky, 0.6f), Color.White), new(0.15f, 0.17f)));

    /// <summary>
    /// The small things are one sprinkle in four colours with equal numbers, so another colour in
    /// the array is all that another species needs.
    /// </summary>
    private static Flora Candy(Theme theme) => new(
        Large:
        [
            new(Lollipop(theme.Accent), 2), new(Lollipop(theme.Foliage), 1.5f), new(Lollipop(Palette.Gold), 1),
            new(CandyCane(Palette.Red), 1), new(IceCream(theme.Foliage), 1.5f), new(Doughnut(theme.Accent), 1),
            new(Gumdrop(theme.Rock), 1.2f), new(Gumdrop(Palette.Yellow), 1),
        ],
        Small: [.. new[] { Color.White, Palette.Yellow, theme.Foliage, theme.Sky }.Select(it => new Species(Sprinkle(it), 1))],
        Terrain.Island(theme.Ground, Palette.Paper, theme.Water),
        (Hill(theme.Rock), new(0.14f, 0.12f)));

    /// <summary>
    /// The pines take their green from the palette, so they stay green whatever colour the theme
    /// gives its foliage.
    /// </summary>
    private static Flora Forest(Theme theme) => new(
        Large:
        [
            new(Tree(theme.Foliage), 4), new(Tree(theme.Accent), 2), new(Tree(Palette.Gold), 3),
            new(Pine(Palette.Green.Darker()), 2), new(Bush(theme.Foliage), 2), new(Rock(theme.Rock), 1),
        ],
        Small: [new(Tuft(Palette.Wood), 5), new(Toadstool(theme.Accent), 1.2f, 0.25f), new(Rock(theme.Rock), 1, 0.3f)],
        Terrain.Island(theme.Ground, Palette.Sand, theme.Water),
        (Hill(Color.Mix(theme.Foliage, theme.Accent, 0.25f)), new(0.18f, 0.1f)));

    /// <summary>
    /// Skyline blocks are only 0.035 wide, so the near ring holds 155 of them on land, where the
    /// meadow has 27 hills.
    /// </summary>
    private static Flora City(Theme theme) => new(
        Large:
        [
            new(Tower(Palette.Sky, 5), 2, IsSquare: true), new(Tower(Palette.Paper, 7), 1.5f, IsSquare: true),
            new(Tower(Palette.Pink.Lighter(0.4f), 4), 2, IsSquare: true),
            new(Tower(Palette.Gold.Lighter(), 3), 2, IsSquare: true),
            new(Tower(Palette.Red.Lighter(), 2), 1.5f, IsSquare: true),
            new(Tree(theme.Foliage), 3, 0.8f), new(Bush(theme.Foliage), 1),
        ],
        Small: [new(Tuft(theme.Foliage), 4), new(Flower(theme.Accent), 1), new(Flower(Color.White), 1)],
        Terrain.Island(theme.Ground, theme.Rock, theme.Water),
        (Block(theme.Sky.Lighter(0.15f)), new(0.035f, 0.15f)));

    /// <summary>
    /// Rocks are tinted from the ground, not from the theme's rock colour, which goes to the peaks
    /// on the skyline.
    /// </summary>
    private static Flora Cave(Theme theme) => new(
        Large:
        [
            new(Crystals(theme.Foliage), 3), new(Crystals(theme.Accent), 2), new(Toadstool(Palette.Purple), 1.5f, 1.3f),
            new(Toadstool(theme.Accent), 1), new(Rock(theme.Ground.Lighter(0.2f)), 2),
        ],
        Small: [new(Tuft(theme.Foliage), 3), new(Crystals(Palette.Gold), 1, 0.2f), new(Toadstool(Palette.Sky), 1, 0.25f)],
        Terrain.Island(theme.Ground, theme.Ground.Lighter(), theme.Water),
        (Peak(theme.Rock, theme.Ground.Lighter()), new(0.11f, 0.17f)));
}
