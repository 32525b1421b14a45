/*
 * Builds hats from simple shapes placed round the head. Each method hands Shared a name, a colour
 * and a building function, and later calls with the same pair get the stored result. Parts are
 * placed one by one with numbers that depend on each other, so a change to one part's size, tilt
 * or place usually means moving its neighbours.
 */
using static Vantorel.Kit.Headgear;

namespace Vantorel.Kit;

/// <summary>Hats for <see cref="Character.Hat"/>. All leave the brows free.</summary>
public static class Hats
{
    private static readonly Color Gold = Color.Hex("#ffc928");
    private static readonly Color Cream = Color.Hex("#fff6e2");
    private static readonly Color Band = Color.Hex("#f0483e");

    /// <summary>Where the top of a hat that is tipped back on the head points.</summary>
    private static readonly Vector3 TippedBack = new Vector3(0, 1, -0.38f).Normalized;

    /// <summary>
    /// Stretched by 1.15, the shell tops out at 1.1 * 1.15 = 1.265, which is why the button sits at
    /// 1.27.
    /// </summary>
    public static Headgear Cap(Color color) => Shared(nameof(Cap), color, hat => hat
        .Add(Shell(1.1f, 76), color).Scaled(1, 1.15f, 1).Pointing(TippedBack)
        .Add(Shapes.Sphere(0.66f, 14), color.Shaded(0.8f)).Scaled(1.08f, 0.13f, 1).Turned(-2, 0, 0).At(0, 0.68f, 0.86f)
        .Add(Shapes.Sphere(0.11f, 8), Cream).At(TippedBack * 1.27f));

    /// <summary>
    /// The shell's top is at 1.12 * 1.25 = 1.4, so the bobble at 1.52 with radius 0.24 is partly
    /// sunk in it. The ring covers the shell's rim.
    /// </summary>
    public static Headgear Beanie(Color color) => Shared(nameof(Beanie), color, hat => hat
        .Add(Shell(1.12f, 72), color).Scaled(1, 1.25f, 1).Pointing(TippedBack)
        .Add(Shapes.Torus(0.97f, 0.15f, 20, 6), Cream).Pointing(TippedBack).At(TippedBack * 0.38f)
        .Add(Shapes.Sphere(0.24f, 10), Cream).At(TippedBack * 1.52f));

    /// <summary>
    /// The ridge reaches 0.54 + 0.9 * 0.8 = 1.26, above the shell's 1.14. The brim is pushed
    /// forward so that it juts out more over the face.
    /// </summary>
    public static Headgear HardHat(Color color) => Shared(nameof(HardHat), color, hat => hat
        .Add(Shell(1.14f, 74), color).Pointing(TippedBack)
        .Add(Shapes.Cylinder(1.22f, 0.08f, 0.03f, 20), color)
            .Pointing(TippedBack).At(TippedBack * 0.33f + new Vector3(0, 0.03f, 0.07f))
        .Add(Shapes.Sphere(0.9f, 12), color.Shaded(0.85f))
            .Scaled(0.25f, 0.8f, 1.05f).Pointing(TippedBack).At(TippedBack * 0.54f));

    /// <summary>
    /// Both parts share the tilt of -10 degrees. The body sits 0.46 above the brim and 0.08 behind
    /// it, which follows that slope.
    /// </summary>
    public static Headgear TopHat(Color color) => Shared(nameof(TopHat), color, hat => hat
        .Add(Shapes.Cone(0.56f, 0.95f, 0.66f), color).Banded(Band, Vector3.Up, 0.05f, 0.3f).Turned(-10, 0, 0).At(0, 1.27f, -0.22f)
        .Add(Shapes.Cylinder(0.98f, 0.09f, 0.035f, 20), color).Turned(-10, 0, 0).At(0, 0.81f, -0.14f));

    /// <summary>A wide brim: straw for a gardener, brown for a ranger.</summary>
    public static Headgear SunHat(Color color) => Shared(nameof(SunHat), color, hat => hat
        .Add(Shapes.Dome(0.88f), color)
            .Banded(Band, Vector3.Up, 0.05f, 0.3f).Scaled(1, 0.85f, 1).Pointing(TippedBack).At(TippedBack * 0.52f)
        .Add(Shapes.Sphere(1.45f, 20), color).Scaled(1, 0.06f, 1).Pointing(TippedBack).At(TippedBack * 0.52f));

    /// <summary>
    /// Points and jewels use the same ring of six, and each jewel's place matches the tip of a
    /// point leaning out by 12 degrees.
    /// </summary>
    public static Headgear Crown() => Shared(nameof(Crown), Gold, hat => hat
        .Add(Shapes.Cone(0.56f, 0.3f, 0.64f), Gold).At(0, 0.94f, 0)
        .Add(Shapes.Cone(0.22f, 0.42f, sides: 6), Gold).Turned(12, 0, 0).At(0, 1.27f, 0.46f).InRing(6)
        .Add(Shapes.Sphere(0.085f, 6), Band).At(0, 1.48f, 0.51f).InRing(6));

    /// <summary>
    /// The horns start 0.97 from the centre, inside the shell of 1.1, so their roots are hidden.
    /// </summary>
    public static Headgear HornedHelmet(Color color) => Shared(nameof(HornedHelmet), color, hat => hat
        .Add(Shell(1.1f, 74), color).Pointing(TippedBack)
        .Add(Shapes.Torus(1.02f, 0.1f, 20, 6), color.Shaded(0.7f)).Pointing(TippedBack).At(TippedBack * 0.32f)
        .Add(Shapes.Tube(
            [new(0.72f, 0.62f, -0.2f), new(1.35f, 0.82f, -0.15f), new(1.3f, 1.45f, -0.1f)], 0.22f, 0.02f, smoothing: 2), Cream)
            .Mirrored());

    public static Headgear Headband(Color color) => Shared(nameof(Headband), color, hat => hat
        .Add(Shapes.Torus(0.94f, 0.09f, 20, 6), color).Scaled(1, 1.5f, 1).Pointing(TippedBack).At(TippedBack * 0.36f)
        .Add(Shapes.Sphere(0.26f, 8), color).Scaled(0.45f, 1, 0.3f).Turned(25, 0, 35).At(0.15f, -0.22f, -1.1f).Mirrored());

    /// <summary>
    /// The ball sits at the tip: half the cone's height along a tilt of 14 degrees adds about 0.12
    /// across and 0.49 up.
    /// </summary>
    public static Headgear PartyHat(Color color) => Shared(nameof(PartyHat), color, hat => hat
        .Add(Shapes.Cone(0.45f, 1), color).Striped(Cream, Vector3.Up, 2).Turned(0, 0, -14).At(0.33f, 1.33f, 0)
        .Add(Shapes.Sphere(0.13f, 8), Gold).At(0.45f, 1.82f, 0));
}
