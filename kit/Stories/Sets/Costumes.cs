/*
 * Models the things that roles and actors wear, as meshes without a scene node. They reach a body
 * by two ways: a role keeps the method itself in Trimming, with the bone to hang it on, and
 * Role.Body calls it; Actor.Wear takes a finished mesh and hangs it on the head. A piece for the
 * chest or the hips therefore has to go through Trimming. The face looks along +z here, unlike
 * furniture, which faces -z.
 */
namespace Vantorel.Kit.Stories;

/// <summary>What people wear, in the space of the head's bone unless it says otherwise.</summary>
public static class Costumes
{
    /// <summary>The height of the top of the hair.</summary>
    internal const float Crown = 0.7f;

    /// <summary>
    /// The band is 0.24 high around y = 0.72, so it reaches down to 0.6, below Crown, and encloses
    /// the top of the head. Six puffs in a ring and a larger one in the middle make the top.
    /// </summary>
    public static Mesh Toque() => Stock.Of(static () => new Model(nameof(Toque))
        .Add(Shapes.Cylinder(0.3f, 0.24f, 0.02f), Color.White).Banded(Palette.Red, Vector3.Up, 0.2f, 0.45f).At(0, 0.72f, -0.02f)
        .Add(Shapes.Sphere(0.19f, 12), Color.White).At(0, 0.92f, 0.21f).InRing(6)
        .Add(Shapes.Sphere(0.24f, 12), Color.White).At(0, 0.95f, 0)
        .Build());

    /// <summary>
    /// The tube draws half a moustache, from the middle at x = 0 outwards, and Mirrored adds the
    /// other half. It acts on the part just added, so the toque isn't doubled.
    /// </summary>
    public static Mesh ToqueAndMoustache() => Stock.Of(static () => new Model(nameof(ToqueAndMoustache))
        .Add(Toque())
        .Add(Shapes.Tube([new(0, 0.27f, 0.385f), new(0.14f, 0.24f, 0.37f), new(0.25f, 0.29f, 0.32f)], 0.03f, 0.008f,
            smoothing: 2),
            Hairdos.Black).Mirrored()
        .Build());

    /// <summary>
    /// A rim turned by 18 degrees reaches from its centre at 0.145 to about x = 0.255, which is
    /// where the arm begins. The bridge starts at x = 0 and meets its own mirror image there.
    /// Moving or resizing the rims means moving both rods.
    /// </summary>
    public static Mesh Spectacles() => Stock.Of(static () => new Model(nameof(Spectacles))
        .Add(Shapes.Torus(0.115f, 0.012f, 20, 6), Palette.Red).Turned(90, 18, 0).At(0.145f, 0.36f, 0.385f).Mirrored()
        .Add(Shapes.Rod(new(0, 0.38f, 0.41f), new(0.04f, 0.37f, 0.415f), 0.012f), Palette.Red).Mirrored()
        .Add(Shapes.Rod(new(0.255f, 0.37f, 0.35f), new(0.42f, 0.39f, 0.08f), 0.012f), Palette.Red).Mirrored()
        .Build());

    /// <summary>
    /// Two crumbs are mirrored and two are not, which gives six in all, scattered unevenly.
    /// </summary>
    public static Mesh Crumbs() => Stock.Of(static () => new Model(nameof(Crumbs))
        .Add(Shapes.Sphere(0.02f, 6), Palette.Brown).At(0.17f, 0.2f, 0.33f).Mirrored()
        .Add(Shapes.Sphere(0.016f, 6), Palette.Brown).At(0.23f, 0.24f, 0.31f).Mirrored()
        .Add(Shapes.Sphere(0.023f, 6), Palette.Brown).At(0.12f, 0.12f, 0.3f)
        .Add(Shapes.Sphere(0.018f, 6), Palette.Brown).At(-0.2f, 0.15f, 0.28f)
        .Build());

    /// <summary>What is left of a cream pie after it has landed.</summary>
    public static Mesh Splat() => Stock.Of(static () => new Model(nameof(Splat))
        .Add(Shapes.Sphere(0.3f), Palette.Paper).Scaled(1, 0.8f, 0.4f).At(0, 0.4f, 0.34f)
        .Add(Shapes.Capsule(0.05f, 0.3f, 8), Palette.Paper).At(0.17f, 0.2f, 0.36f).InRow(3, new(-0.16f, 0.03f, 0.01f))
        .Add(Shapes.Sphere(0.07f, 10), Palette.Red).At(0, 0.36f, 0.49f)
        .Build());

    public static Mesh DogEars() => Stock.Of(static () => new Model(nameof(DogEars))
        .Add(Shapes.Sphere(0.24f, 12), Palette.Brown).Scaled(0.4f, 1.2f, 0.7f).Turned(0, 0, 22).At(0.48f, 0.38f, 0.05f).Mirrored()
        .Add(Shapes.Sphere(0.05f, 10), Palette.Ink).Scaled(1.3f, 0.9f, 1).At(0, 0.28f, 0.4f)
        .Build());

    /// <summary>A hat that began life as a tea cosy.</summary>
    public static Mesh Knitwear() => Stock.Of(static () => new Model(nameof(Knitwear))
        .Add(Shapes.Dome(0.43f), Palette.Lime).Striped(Palette.Pink, Vector3.Up, 3).Scaled(1, 1.15f, 1.1f).At(0, 0.54f, 0.04f)
        .Add(Shapes.Torus(0.42f, 0.06f), Palette.Orange).Scaled(1, 1, 1.1f).At(0, 0.56f, 0.04f)
        .Add(Shapes.Tube([new(0.3f, 0.7f, 0), new(0.55f, 0.72f, 0), new(0.62f, 0.95f, 0)], 0.09f, 0.05f, smoothing: 2),
            Palette.Lime)
        .Add(Shapes.Torus(0.15f, 0.04f), Palette.Lime).Turned(90, 0, 0).At(-0.42f, 0.8f, 0)
        .Add(Shapes.Sphere(0.11f, 10), Palette.Orange).At(0, 1.1f, 0)
        .Build());

    /// <summary>For the chest.</summary>
    public static Mesh BowTie() => Stock.Of(static () => new Model(nameof(BowTie))
        .Add(Shapes.Cone(0.07f, 0.13f, 0.015f, sides: 10), Palette.Red).Scaled(1, 1, 0.45f).Turned(0, 0, 90)
        .At(0.075f, 0.23f, 0.2f).Mirrored()
        .Add(Shapes.Sphere(0.032f, 8), Palette.Red.Darker()).At(0, 0.23f, 0.21f)
        .Build());

    /// <summary>For the hips.</summary>
    public static Mesh Gown() => Stock.Of(static () => new Model(nameof(Gown))
        .Add(Shapes.Lathe([new(0, -0.5f), new(0.52f, -0.5f), new(0.48f, -0.25f), new(0.38f, -0.02f), new(0.24f, 0.12f)], 24),
            Palette.Pink).Banded(Palette.Gold, Vector3.Up, 0.2f, 0.28f)
        .Add(Shapes.Sphere(0.075f, 8), Color.White).At(0, -0.5f, 0.5f).InRing(24)
        .Add(Shapes.Torus(0.26f, 0.035f), Palette.Gold).At(0, 0.1f, 0)
        .Build());

    /// <summary>
    /// Hats has to be named here, since Crown alone would mean this class's height constant.
    /// </summary>
    public static Mesh Tiara() => Stock.Of(static () => new Model(nameof(Tiara))
        .Add(Hats.Crown().Mesh).Scaled(0.42f).At(0, 0.34f, 0)
        .Build());
}
