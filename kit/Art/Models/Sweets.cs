/*
 * Builds giant sweets from a few simple shapes each, coloured by the caller apart from fixed parts
 * such as sticks and biscuit. Stock.Of receives the colour and a static builder that depends on
 * nothing else. Stripes and bands are applied before a part is turned, so they tilt along with it.
 */
namespace Vantorel.Kit;

/// <summary>Lean, vertex-coloured meshes of sweets as large as trees. Each stands on its origin.</summary>
public static class Sweets
{
    private static readonly Color Biscuit = Color.Hex("#f3bd77");

    /// <summary>
    /// The stick ends at 2.4, inside the ball, whose lowest point is at 2.
    /// </summary>
    public static Mesh Lollipop(Color sugar) => Stock.Of(sugar, static sugar => new Model(nameof(Lollipop))
        .Add(Shapes.Cylinder(0.1f, 2.4f, sides: 5), Color.White).At(0, 1.2f, 0)
        .Add(Shapes.Sphere(1, sides: 12), sugar).FadingTo(sugar.Lighter(0.2f)).Banded(Color.White, Vector3.Up, 0.43f, 0.57f)
        .Turned(0, 0, 25).At(0, 3, 0)
        .Build());

    /// <summary>
    /// The origin is at the foot, not under the middle, as the hook reaches out to x = 1.2.
    /// </summary>
    public static Mesh CandyCane(Color stripe) => Stock.Of(stripe, static stripe => new Model(nameof(CandyCane))
        .Add(Shapes.Tube([new(0, 0, 0), new(0, 3.6f, 0), new(1.2f, 3.6f, 0), new(1.2f, 2.5f, 0)], 0.22f, smoothing: 2, sides: 5),
            Color.White)
        .Striped(stripe, new Vector3(0.5f, 1, 0), 3)
        .Build());

    /// <summary>
    /// Each piece sinks into the one below: the first scoop's top is at 2.95, while the second
    /// starts at 2.7.
    /// </summary>
    public static Mesh IceCream(Color scoop) => Stock.Of(scoop, static scoop => new Model(nameof(IceCream))
        .Add(Shapes.Cone(0.15f, 2, 0.8f, sides: 8), Biscuit).At(0, 1, 0)
        .Add(Shapes.Dome(0.95f, sides: 11), scoop).At(0, 2, 0)
        .Add(Shapes.Dome(0.68f, sides: 10), Palette.Paper).At(0, 2.7f, 0)
        .Add(Shapes.Sphere(0.2f, sides: 5), Palette.Red).At(0, 3.5f, 0)
        .Build());

    public static Mesh Doughnut(Color icing) => Stock.Of(icing, static icing => new Model(nameof(Doughnut))
        .Add(Shapes.Torus(0.85f, 0.45f, sides: 10, tubeSides: 6), Biscuit).Banded(icing, Vector3.Up, 0.5f, 1)
        .Turned(-35, 0, 0).At(0, 0.65f, 0)
        .Build());

    public static Mesh Gumdrop(Color jelly) => Stock.Of(jelly, static jelly => new Model(nameof(Gumdrop))
        .Add(Shapes.Dome(0.8f, sides: 12), jelly).FadingTo(jelly.Lighter(0.4f)).Scaled(1, 1.5f, 1)
        .Build());

    /// <summary>
    /// Turned by 90 degrees to lie on the ground, slightly sunk.
    /// </summary>
    public static Mesh Sprinkle(Color sugar) => Stock.Of(sugar, static sugar => new Model(nameof(Sprinkle))
        .Add(Shapes.Cylinder(0.09f, 0.55f, sides: 4), sugar).Turned(90, 0, 0).At(0, 0.05f, 0)
        .Build());
}
