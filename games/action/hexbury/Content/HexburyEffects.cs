/*
 * Makes the sounds and emitters that are found by a string ID, so an ID changed here must change
 * wherever it is called for. Shared goes into the scene from HexburyGame, and Rider mounts
 * MagneticField on the magnet. Waves and Sparks make the field's two kinds of emitter, which do
 * not start by themselves.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>The sounds and particles that the rules call for by ID.</summary>
internal static class HexburyEffects
{
    private static SoundClip Hum => field ??= Synth.Clip(nameof(Hum), Tone.Sine(220, 0.22f).SweptTo(660));

    public static SceneObject Shared() => Node("Effects").With(
        ByID.Sound("PullSFX", Hum),
        ByID.Sound("PushNoHitSFX", Sounds.Whoosh),
        ByID.Sound("PushHitSFX", Sounds.Hit),
        ByID.Emitter("PuffVFX", Bursts.Puff(size: 1.2f)));

    /// <summary>What leaves and enters the magnet's poles, which point along +z.</summary>
    public static SceneObject MagneticField() => Node("Field").With(
        ByID.Emitter("Pull", Waves(Palette.Yellow, speed: 3, Curve.Linear(1, 0.2f))).At(0, 0, 1.1f).Turned(yaw: 180),
        ByID.Emitter("PullSparklesVFX", Sparks(Palette.Yellow, speed: 3)).At(0, 0, 1.1f).Turned(yaw: 180),
        ByID.Emitter("Push", Waves(Color.White.WithAlpha(0.6f), speed: 1.5f, Curve.Linear(0.3f, 0.8f))),
        ByID.Emitter("PushSparklesVFX", Sparks(Palette.Sky, speed: 1.4f)),
        ByID.Emitter("PulseVFX", Waves(Color.White, speed: 4, Curve.EaseOut(0.4f, 2))));

    /// <summary>
    /// Local space makes the rings move with the magnet. At speed 3 a ring travels 3 × 0.35 = 1.05
    /// in its life, so a pull that starts 1.1 out and faces back fades just before the poles. The
    /// growth is a factor on the size: a pulled ring shrinks from 0.6 to 0.12.
    /// </summary>
    private static ParticleSystem Waves(Color color, float speed, Curve growth) => new()
    {
        PlaysWhenEnabled = false, Space = ParticleSpace.Local, Material = ParticleMaterials.Ring, Shape = EmitterShape.Cone(0),
        Rate = 9, StartLifetime = 0.35f, StartSpeed = speed, StartSize = 0.6f, StartColor = color, SizeOverLife = growth,
        ColorOverLife = new Gradient(Color.White, Color.White.WithAlpha(0)),
    };

    private static ParticleSystem Sparks(Color color, float speed) => new()
    {
        PlaysWhenEnabled = false, Space = ParticleSpace.Local, Material = ParticleMaterials.Glow,
        Shape = EmitterShape.Cone(8, 0.14f), Rate = 40,
        StartLifetime = 0.35f, StartSpeed = speed, StartSize = (0.03f, 0.07f), StartColor = color,
    };
}
