/*
 * Builds the meshes for the pads, the glove and its launcher, and the alert sign, each on first
 * use; later reads return the same object. A model is put together part by part, with the placing
 * calls after each Add. The pads and the button take their size from PadWidth, which Hazards also
 * uses for their triggers, so look and touch area change together. Glove, Launcher and Spring
 * share an axis, x, along which the punch travels.
 */
namespace Vantorel.Games.Fasko;

/// <summary>The game's own meshes.</summary>
internal static class Models
{
    public const float PadWidth = 0.9f;

    /// <summary>
    /// With 8 points a turn this gives 88 segments, so Spring asks CoilPoint for 89 points to close
    /// the last one.
    /// </summary>
    private const int Coils = 11;
    private const int PointsPerCoil = 8;

    public static Mesh Exclamation => field ??= new Model(nameof(Exclamation))
        .Add(Shapes.Cone(0.035f, 0.22f, 0.065f, sides: 8), Palette.Red).At(0, 0.16f, 0)
        .Add(Shapes.Sphere(0.05f, sides: 8), Palette.Red).At(0, -0.03f, 0)
        .Build();

    /// <summary>
    /// The chevrons lie at 0.065, just clear of the disc's top at 0.06, so that the two surfaces
    /// don't coincide.
    /// </summary>
    public static Mesh Trampoline => field ??= new Model(nameof(Trampoline))
        .Add(Shapes.Torus(PadWidth / 2, 0.06f), Palette.Green.Darker(0.15f)).At(0, 0.06f, 0)
        .Add(Shapes.Cylinder(PadWidth / 2, 0.06f, sides: 20), Palette.Green.Lighter(0.1f)).At(0, 0.03f, 0)
        .Add(Chevron, Color.White).At(0, 0.065f, -0.16f).InRow(2, Vector3.Forward * 0.22f)
        .Build();

    /// <summary>It runs from just before its origin to under the wall.</summary>
    public static Mesh SlideMat => field ??= new Model(nameof(SlideMat))
        .Add(Shapes.BevelledBox(PadWidth, 0.04f, 2.4f, 0.015f), Palette.Teal).At(0, 0.005f, 0.85f)
        .Add(Chevron, Color.White).At(0, 0.027f, -0.15f).InRow(6, Vector3.Forward * 0.38f)
        .Build();

    public static Mesh ButtonBase => field ??= new Model(nameof(ButtonBase))
        .Add(Shapes.Cylinder(PadWidth / 2 + 0.04f, 0.07f, 0.02f, sides: 20), Palette.Slate).At(0, 0.02f, 0)
        .Build();

    /// <summary>
    /// It is apart from ButtonBase because it sits on the node that carries the button's behaviour,
    /// while the base has a node of its own. The star is laid flat on the cap's top, at 0.14.
    /// </summary>
    public static Mesh ButtonCap => field ??= new Model(nameof(ButtonCap))
        .Add(Shapes.Cylinder(PadWidth / 2 - 0.06f, 0.14f, 0.045f, sides: 20), Palette.Gold).At(0, 0.07f, 0)
        .Add(Shapes.Extrude(Outlines.Star(5, 0.24f, 0.12f), 0.02f), Color.White).Turned(90, 0, 0).At(0, 0.14f, 0)
        .Build();

    /// <summary>A boxing glove that punches along +x.</summary>
    public static Mesh Glove => field ??= new Model(nameof(Glove))
        .Add(Shapes.RoundedBox(0.52f, 0.44f, 0.48f, 0.2f), Palette.Gold).At(0.06f, 0, 0)
        .Add(Shapes.Capsule(0.1f, 0.34f, sides: 10), Palette.Gold.Darker(0.08f)).Pointing(Vector3.Right).At(0, 0.08f, -0.25f)
        .Add(Shapes.Cylinder(0.18f, 0.18f, 0.04f), Color.White).Pointing(Vector3.Right).At(-0.25f, 0, 0)
        .Build();

    /// <summary>The box that a glove's spring is fixed to, at its origin.</summary>
    public static Mesh Launcher => field ??= new Model(nameof(Launcher))
        .Add(Shapes.RoundedBox(0.5f, 0.85f, 0.66f, 0.08f, steps: 2), Palette.Slate).Striped(Palette.Gold, Vector3.Up, 2)
        .At(-0.25f, -0.12f, 0)
        .Build();

    /// <summary>A coil along x that fills a unit cube. Its wire is round when it is ten times as long as it is thick.</summary>
    public static Mesh Spring => field ??= new Model(nameof(Spring))
        .Add(Shapes.Tube([.. Enumerable.Range(0, Coils * PointsPerCoil + 1).Select(CoilPoint)], 0.09f, sides: 5), Palette.Steel)
        .Scaled(0.1f, 1, 1)
        .Build();

    /// <summary>
    /// The outline is drawn upright, so the quarter turn lays it flat with its tip along the
    /// street. It has no colour, which the model that adds it supplies.
    /// </summary>
    private static Mesh Chevron => field ??= new Model(nameof(Chevron))
        .Add(Shapes.Extrude(Outlines.Symmetric(new(0, 0.2f), new(0.25f, 0), new(0.25f, -0.12f), new(0, 0.07f)), 0.01f))
        .Turned(90, 0, 0)
        .Build();

    private static Vector3 CoilPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / PointsPerCoil);
        // x runs from -5 at index 0 through 0 at 44 to 5 at 88, and Spring then shrinks it to a
        // tenth. That flattens the wire, and the stretch in SpringGlove, 2.75 long by 0.28 thick,
        // makes it nearly round again.
        return new(10f * index / (Coils * PointsPerCoil) - 5, 0.42f * sin, 0.42f * cos);
    }
}
