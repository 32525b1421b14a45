/*
 * Builds a system from ParticleLooks for each plume and passes it through Emitting, which sets
 * colour and rates and scales size and speed. Emitting does not touch the shape, so each plume
 * scales its emitter's radius itself. Rates per unit moved are divided by size, to space bigger
 * clouds wider: a DustTrail of size 2 leaves 1.5 a unit. Size must therefore be above 0.
 */
namespace Vantorel.Kit;

/// <summary>Particle systems that keep emitting from the object that they are put on.</summary>
public static class Plumes
{
    /// <summary>Little clouds left behind by whatever moves: feet, wheels, a hull.</summary>
    public static ParticleSystem DustTrail(Color? color = null, float size = 1) => Emitting(
        ParticleLooks.Balls(lifetime: (0.3f, 0.55f), size: (0.16f, 0.34f), speed: (0.3f, 1))
            .Moving(EmitterShape.Sphere(0.12f * size), gravity: -2),
        color ?? Color.White, size, perSecond: 0, perUnit: 3 / size);

    /// <summary>Twinkles around something precious, which also trail behind it.</summary>
    public static ParticleSystem Glitter(Color? color = null, float size = 1) => Emitting(
        ParticleLooks.Pictures(Icons.Twinkle, lifetime: (0.5f, 0.8f), size: (0.18f, 0.38f), speed: 0.2f)
            .Moving(EmitterShape.Sphere(0.7f * size), gravity: -0.6f),
        color ?? Palette.Yellow, size, perSecond: 7, perUnit: 2 / size);

    /// <summary>
    /// Without gravity the smoke rises by its start speed alone.
    /// </summary>
    public static ParticleSystem Smoke(Color? color = null, float size = 1) => Emitting(
        ParticleLooks.Balls(lifetime: (1.3f, 1.9f), size: (0.45f, 0.8f), speed: (1, 1.5f)).Moving(Upwards(size)),
        color ?? Palette.Steel, size, perSecond: 6, perUnit: 0);

    public static ParticleSystem Fire(float size = 1) => Emitting(
        ParticleLooks.Balls(lifetime: (0.5f, 0.8f), size: (0.3f, 0.6f), speed: (1.2f, 2)).Moving(Upwards(size)).Burning(),
        Color.White, size, perSecond: 24, perUnit: 0);

    /// <summary>
    /// Only the radius follows size; the angle stays at 12.
    /// </summary>
    private static EmitterShape Upwards(float size) => EmitterShape.Cone(12, 0.2f * size).Pointing(Vector3.Up);

    /// <summary>
    /// Changes the system it is given. It multiplies what is there, so a second call on one system
    /// would scale it twice.
    /// </summary>
    private static ParticleSystem Emitting(ParticleSystem system, Color color, float size, float perSecond, float perUnit)
    {
        (system.StartColor, system.Rate, system.RatePerDistance) = (color, perSecond, perUnit);
        system.StartSize *= size;
        system.StartSpeed *= size;
        return system;
    }
}
