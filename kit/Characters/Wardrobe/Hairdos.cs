/*
 * Builds hairdos from a scalp shell and rounded or pointed tufts. Each public method hands Shared
 * a name, a colour and a building function, which runs only when that pair is not yet stored. Hats
 * use the same store, so a hairdo must not take a hat's name, or one of the two would be returned
 * for the other in the same colour.
 */
using static Vantorel.Kit.Headgear;

namespace Vantorel.Kit;

/// <summary>Hair for <see cref="Character.Hair"/>.</summary>
public static class Hairdos
{
    public static readonly Color Black = Color.Hex("#37303f");
    public static readonly Color Brown = Color.Hex("#7a4526");
    public static readonly Color Ginger = Color.Hex("#e8682a");
    public static readonly Color Blond = Color.Hex("#ffd152");

    /// <summary>
    /// Points up and well back, so the shell turned along it leaves the face free.
    /// </summary>
    private static readonly Vector3 Crown = new(0, 1, -0.9f);

    public static Headgear Short(Color color) => Shared(nameof(Short), color, hair => Fringed(hair, color));

    public static Headgear Quiff(Color color) => Shared(nameof(Quiff), color, hair => Scalp(hair, color)
        .Add(Lock(0.5f), color).Scaled(1.05f, 0.62f, 1.3f).Turned(-18, 12, 0).At(0.08f, 0.98f, 0.38f)
        .Add(Lock(0.36f), color).Scaled(1, 0.65f, 1.35f).Turned(-10, -15, 25).At(-0.38f, 0.88f, 0.32f));

    public static Headgear Spiky(Color color) => Shared(nameof(Spiky), color, hair => Scalp(hair, color)
        .Add(Shapes.Cone(0.3f, 0.6f, sides: 7), color).At(0, 1.25f, 0)
        .Add(Shapes.Cone(0.28f, 0.55f, sides: 7), color).Turned(30, 0, 0).At(0, 1.08f, 0.55f).InRing(6));

    /// <summary>
    /// The back sphere reaches forward only to 0.92 * 0.82 - 0.42 = 0.33, well behind the face.
    /// </summary>
    public static Headgear Bob(Color color) => Shared(nameof(Bob), color, hair => Fringed(hair, color)
        .Add(Lock(0.62f), color).Scaled(0.55f, 1.15f, 1).Turned(0, 0, 6).At(0.86f, -0.08f, -0.12f).Mirrored()
        .Add(Shapes.Sphere(0.92f), color).Scaled(1.1f, 0.92f, 0.82f).At(0, -0.08f, -0.42f));

    /// <summary>
    /// The bun's centre is 1.28 from the middle of the head and its radius 0.42, so its base sinks
    /// into the scalp.
    /// </summary>
    public static Headgear Bun(Color color) => Shared(nameof(Bun), color, hair => Fringed(hair, color)
        .Add(Lock(0.42f), color).At(0, 1.2f, -0.45f));

    public static Headgear Pigtails(Color color) => Shared(nameof(Pigtails), color, hair => Fringed(hair, color)
        .Add(Lock(0.32f), color).Scaled(0.9f, 1.5f, 0.9f).Turned(0, 0, 25).At(1.24f, 0.15f, -0.3f).Mirrored()
        .Add(Shapes.Sphere(0.15f, 8), Color.Hex("#ff5c8a")).At(1, 0.53f, -0.26f).Mirrored());

    public static Headgear Curls(Color color) => Shared(nameof(Curls), color, hair => Scalp(hair, color)
        .Add(Lock(0.6f), color).At(0, 0.78f, -0.3f)
        .Add(Lock(0.38f), color).At(0, 0.95f, 0.4f).InRing(8, Crown.WithZ(-0.5f))
        .Add(Lock(0.36f), color).At(0.62f, -0.1f, -0.66f).Mirrored());

    private static Mesh Lock(float radius) => Shapes.Sphere(radius, 12);

    /// <summary>
    /// At radius 1.07 the shell lies inside those of the hats, which start at 1.1.
    /// </summary>
    private static Model Scalp(Model hair, Color color) => hair.Add(Shell(1.07f, 92), color).Pointing(Crown);

    private static Model Fringed(Model hair, Color color) => Scalp(hair, color)
        .Add(Lock(0.5f), color).Scaled(1.2f, 0.45f, 0.72f).Turned(36, 8, -18).At(0.24f, 0.78f, 0.5f)
        .Add(Lock(0.38f), color).Scaled(1.15f, 0.5f, 0.8f).Turned(32, -10, 35).At(-0.5f, 0.7f, 0.45f);
}
