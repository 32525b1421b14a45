/*
 * Models small props from primitive shapes, and pairs one sound with a burst of particles. Each
 * prop method hands Stock.Of a static lambda that chains shapes, colours and placings on a Model
 * until Build, and Furniture.Piece turns the result into a scene object. The lambdas capture
 * nothing, so a model can depend only on constants and static members. Cylinders and cones are
 * placed by their middle, at absolute heights, so changing one height means moving whatever rests
 * on it.
 */
namespace Vantorel.Kit.Stories;

/// <summary>The small things that stories turn on. Each stands on its origin; creatures face +z.</summary>
public static class Oddments
{
    public static Cue Quack => Stock.Of(static () => new Cue(
        Synth.Clip(nameof(Quack), Tone.Saw(1, 0.13f).Muffled(1500, 700).WithVolume(0.3f).Playing("E4 C4", 0.18f)),
        Bursts.Puff(Palette.Yellow, 0.4f)));

    /// <summary>
    /// The plate fills heights 0 to 0.03, the pink tier 0.03 to 0.23 and the paper tier 0.225 to
    /// 0.375, sunk by 0.005 so that no gap shows. The ten beads sit 0.2 from the axis, on the ledge
    /// between the tiers' radii of 0.16 and 0.24.
    /// </summary>
    public static SceneObject Cake() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Cake))
        .Add(Shapes.Cylinder(0.3f, 0.03f), Color.White).At(0, 0.015f, 0)
        .Add(Shapes.Cylinder(0.24f, 0.2f, 0.03f), Palette.Pink).Banded(Palette.Paper, Vector3.Up, 0.4f, 0.6f).At(0, 0.13f, 0)
        .Add(Shapes.Cylinder(0.16f, 0.15f, 0.03f), Palette.Paper).At(0, 0.3f, 0)
        .Add(Shapes.Sphere(0.035f, 8), Palette.Paper).At(0, 0.24f, 0.2f).InRing(10)
        .Add(Shapes.Sphere(0.055f, 10), Palette.Red).At(0, 0.42f, 0)
        .Build()));

    public static SceneObject Bouquet() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Bouquet))
        .Add(Shapes.Cone(0.06f, 0.3f, 0.15f), Palette.Paper).At(0, 0.15f, 0)
        .Add(Shapes.Sphere(0.11f, 8), Palette.Green).Scaled(0.6f, 0.3f, 1.2f).At(0, 0.32f, 0.17f).InRing(7)
        .Add(Shapes.Sphere(0.085f, 8), Palette.Red).At(0, 0.41f, 0.14f).InRing(5)
        .Add(Shapes.Sphere(0.09f, 8), Palette.Pink).At(0, 0.5f, 0)
        .Build()));

    public static SceneObject Laundry() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Laundry))
        .Add(Shapes.Cone(0.26f, 0.32f, 0.34f), Palette.Wood).Striped(Palette.Brown, Vector3.Up, 3).At(0, 0.16f, 0)
        .Add(Shapes.Sphere(0.17f, 8), Palette.Sky).At(0.12f, 0.36f, 0)
        .Add(Shapes.Sphere(0.16f, 8), Palette.Lime).At(-0.13f, 0.37f, 0.03f)
        .Add(Shapes.Tube([new(0, 0.45f, -0.1f), new(0, 0.4f, -0.38f), new(0, 0.1f, -0.36f), new(0.14f, 0.08f, -0.36f)], 0.055f,
            smoothing: 2), Color.White).Striped(Palette.Red, Vector3.Up, 3)
        .Build()));

    /// <summary>
    /// The profile is pairs of radius and height. It climbs the outside to the lip at 0.38, then
    /// returns down the inside to a floor at 0.1, which leaves the jar hollow and open.
    /// </summary>
    public static SceneObject EmptyJar() => Furniture.Piece(Stock.Of(static () => new Model(nameof(EmptyJar))
        .Add(Shapes.Lathe([new(0, 0), new(0.15f, 0), new(0.2f, 0.08f), new(0.2f, 0.26f), new(0.14f, 0.34f), new(0.16f, 0.38f),
            new(0.12f, 0.38f), new(0.12f, 0.1f), new(0, 0.1f)]), Palette.Sky).Banded(Color.White, Vector3.Up, 0.3f, 0.6f)
        .Add(Cookie).Turned(90, 0, 0).Scaled(0.6f).At(0, 0.17f, -0.2f)
        .Build()));

    public static SceneObject Cookies() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Cookies))
        .Add(Shapes.Cylinder(0.3f, 0.03f), Color.White).At(0, 0.015f, 0)
        .Add(Cookie).Turned(25, 0, 0).At(0, 0.07f, 0.15f).InRing(5)
        .Add(Cookie).Turned(-55, 0, 0).At(0, 0.2f, -0.02f)
        .Build()));

    /// <summary>
    /// Plates are 0.06 high and bowls 0.09, and both rows climb 0.16 a step, so they interleave
    /// with 0.005 between neighbours. Bowls drift 0.02 a step against the plates' 0.012, which
    /// makes the pile uneven.
    /// </summary>
    public static SceneObject Dishes() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Dishes))
        .Add(Shapes.Cone(0.18f, 0.06f, 0.32f), Color.White).At(0, 0.03f, 0).InRow(7, new(0.012f, 0.16f, 0))
        .Add(Shapes.Cone(0.18f, 0.09f, 0.28f), Palette.Sky).At(-0.03f, 0.11f, 0).InRow(7, new(0.02f, 0.16f, 0))
        .Build()));

    /// <summary>
    /// The body's half height is 0.2 x 0.8 = 0.16 about a centre at 0.14, so it dips 0.02 below the
    /// origin and looks afloat on water near height 0.
    /// </summary>
    public static SceneObject Duck() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Duck))
        .Add(Shapes.Sphere(0.2f), Palette.Yellow).Scaled(1.05f, 0.8f, 1.25f).At(0, 0.14f, 0)
        .Add(Shapes.Cone(0.1f, 0.2f), Palette.Yellow).Turned(-50, 0, 0).At(0, 0.25f, -0.25f)
        .Add(Shapes.Sphere(0.12f, 10), Palette.Gold).Scaled(0.4f, 0.7f, 1.2f).At(0.19f, 0.16f, -0.02f).Mirrored()
        .Add(Shapes.Sphere(0.135f), Palette.Yellow).At(0, 0.35f, 0.12f)
        .Add(Shapes.Sphere(0.08f, 10), Palette.Orange).Scaled(1.1f, 0.4f, 1.1f).At(0, 0.32f, 0.26f)
        .Add(Shapes.Sphere(0.023f, 8), Palette.Ink).At(0.065f, 0.39f, 0.225f).Mirrored()
        .Build()));

    public static SceneObject SleepingCat() => Furniture.Piece(Stock.Of(static () => new Model(nameof(SleepingCat))
        .Add(Shapes.Sphere(0.22f), Palette.Orange).Striped(Palette.Orange.Darker(), Vector3.Right, 3).Scaled(1.4f, 0.8f, 1)
        .At(0.1f, 0.15f, 0)
        .Add(Shapes.Sphere(0.16f), Palette.Orange).Scaled(1.15f, 0.9f, 1).At(0, 0.16f, 0.2f)
        .Add(Shapes.Cone(0.07f, 0.13f, sides: 6), Palette.Orange).Turned(0, 0, -20).At(0.11f, 0.32f, 0.2f).Mirrored()
        .Add(Shapes.Box(0.06f, 0.014f, 0.02f), Palette.Ink).At(0.07f, 0.18f, 0.345f).Mirrored()
        .Add(Shapes.Sphere(0.02f, 6), Palette.Pink).At(0, 0.14f, 0.36f)
        .Add(Shapes.Tube([new(0.38f, 0.08f, 0), new(0.48f, 0.06f, 0.24f), new(0.22f, 0.05f, 0.3f)], 0.05f, smoothing: 2),
            Palette.Paper)
        .Build()));

    /// <summary>
    /// The disc's edge at 0.55 ends inside the ring's tube, which spans 0.52 to 0.6, so no gap
    /// shows between them.
    /// </summary>
    public static SceneObject Trapdoor() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Trapdoor))
        .Add(Shapes.Circle(0.55f), Palette.Ink).At(0, 0.04f, 0)
        .Add(Shapes.Torus(0.56f, 0.04f, 28), Palette.Wood).At(0, 0.04f, 0)
        .Build()));

    /// <summary>It rains from its origin.</summary>
    public static SceneObject RainCloud()
    {
        // Made at each call, outside the static lambda, so that clouds do not share an emitter. A
        // drop lives 0.6 seconds at speed 4.5, a fall of about 2.7 units, with some 110 x 0.6 = 66
        // in the air at once.
        var rain = new ParticleSystem
        {
            Rate = 110, StartLifetime = 0.6f, StartSpeed = 4.5f, StartSize = 0.07f, StartColor = Palette.Blue.Lighter(),
            Shape = EmitterShape.Cone(3, 0.9f).Pointing(Vector3.Down),
        };
        return Furniture.Piece(Stock.Of(static () => new Model(nameof(RainCloud))
            .Add(Shapes.Sphere(0.36f), Palette.Slate).FadingTo(Palette.Steel).At(0.2f, 0.22f, 0).Mirrored()
            .Add(Shapes.Sphere(0.29f), Palette.Slate).FadingTo(Palette.Steel).At(0.6f, 0.14f, -0.05f).Mirrored()
            .Add(Shapes.Sphere(0.2f), Palette.Slate).FadingTo(Palette.Steel).At(0.92f, 0.08f, 0).Mirrored()
            .Build())).With(rain);
    }

    /// <summary>
    /// The dome is 1.25 x 0.4 = 0.5 high and stands at 2.15, so its crown is at 2.65 and the pole
    /// shows 0.05 above it.
    /// </summary>
    public static SceneObject Umbrella() => Furniture.Piece(Stock.Of(static () => new Model(nameof(Umbrella))
        .Add(Shapes.Cylinder(0.03f, 2.7f, sides: 8), Palette.Paper).At(0, 1.35f, 0)
        .Add(Shapes.Dome(1.25f, 10), Palette.Red).Banded(Color.White, Vector3.Up, 0.25f, 0.5f).Faceted().Scaled(1, 0.4f, 0.8f)
        .At(0, 2.15f, 0)
        .Build()));

    /// <summary>
    /// Lies flat about its own middle, so users tilt it before placing it. The chips' radius of
    /// 0.025 exceeds half the disc's thickness, so they stand out on both faces.
    /// </summary>
    private static Mesh Cookie => Stock.Of(static () => new Model(nameof(Cookie))
        .Add(Shapes.Disc(0.13f, 0.04f), Palette.Wood).Turned(90, 0, 0)
        .Add(Shapes.Sphere(0.025f, 6), Palette.Brown.Darker()).At(0, 0, 0.07f).InRing(4)
        .Build());
}
