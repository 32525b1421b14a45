/*
 * Supplies what the rest of the game is heard and felt through: cues that join sounds, particle
 * bursts and a shake, clips synthesised from tones, and factories for materials, bobbing, speakers
 * and particle systems. Cues and clips are made once and then shared by their users, while the
 * bobbing, speaker and particle factories build something new on each call. Nothing here decides
 * when an effect happens. Voyage binds some cues to the boat's triggers, and Sailors ties others
 * to a sailor appearing, vanishing or turning over.
 */
namespace Vantorel.Games.Ostrevan;

/// <summary>Sounds, particles, and the swell on which everything floats.</summary>
internal static class Effects
{
    /// <summary>
    /// A castaway plays this on vanishing, so it depends on the pickup row in Voyage removing the
    /// castaway that was touched.
    /// </summary>
    public static Cue Rescue { get; } = Cues.Pickup(Palette.Green, 2).Raised(1);
    public static Cue Plunge { get; } = Cues.Splash(size: 1.5f);
    public static Cue Scorch { get; } = new(Sounds.Boom, Bursts.Fireball(1.5f), Bursts.Ring(size: 2)) { Shake = Cue.Jolt };
    public static Cue Eruption { get; } = Cues.Explosion(3);
    public static Cue Snatch { get; } = new(Sounds.Whoosh, Bursts.Puff(size: 1.6f)) { Shake = Cue.Jolt };
    public static Cue Gulp { get; } = new(Sounds.Fall, Bursts.Splash(size: 2), Bursts.Ring(size: 3)) { Shake = Cue.Jolt };
    public static Cue Capsize { get; } = new(Sounds.Splash, Bursts.Splash(size: 3), Bursts.Puff(size: 3)) { Shake = Cue.Quake };
    public static Cue Launch { get; } = new(Sounds.Jump, Bursts.Splash(size: 2.4f), Bursts.Popper(2)) { Shake = Cue.Jolt };
    /// <summary>
    /// Sailors plays this once the sailor's up vector has a Y below -0.9396, which is within about
    /// 20 degrees of upside down.
    /// </summary>
    public static Cue Landing { get; } = new(Bursts.Dust(size: 1.5f), Bursts.Stars(size: 1.6f)) { Shake = Cue.Nudge };

    public static SoundClip[] Surf { get; } = [Rumble("Surf", 2.2f, 900, 0.12f), Rumble("Long surf", 3, 600, 0.14f)];
    public static SoundClip[] Thunder { get; } = [Rumble("Thunder", 5, 160, 0.4f), Rumble("Far thunder", 7, 110, 0.3f)];
    public static SoundClip[] Whistles { get; } = [Whistle(1300), Whistle(1050)];

    /// <summary>
    /// The static lambda can capture nothing, so the shader's name reaches it as an argument and
    /// the material depends on that name alone.
    /// </summary>
    public static Material Shaded(string shader) => Stock.Of(shader, static name => new Material(Shader.Named(name)));

    /// <summary>
    /// Works on the local position, so that a bobbing thing can still ride a moving parent. Only
    /// the Z part of the time offset is set, which puts things at different distances along the
    /// course out of step with each other.
    /// </summary>
    public static SineUpDown Bobbing(float height) => new()
    {
        MinYOffset = -height, MaxYOffset = height, Period = 0.7f, UseLocalPosition = true, CachePositionOnlyOnce = true,
        UsePositionBasedTimeOffset = true, PositionBasedTimeOffset = new(0, 0, 0.06f),
    };

    /// <summary>A source that obeys the player's volume.</summary>
    public static IAttachable Speaker(SoundClip? clip, out SoundSource source) =>
        Bundle(new SoundSource { Clip = clip }.As(out source), new AudioSourceScaleVolumeBySettings());

    /// <summary>
    /// The speaker has to come first, because it fills in the source that the next component takes.
    /// It starts with no clip, as the clips go to that component instead.
    /// </summary>
    public static SceneObject Noise(SoundClip[] clips, bool isOnce, float delay) => Node("Noise").With(
        Speaker(null, out var source),
        new Ostrevan_SFXonAnimation { Source = source, Clips = clips, PlayOnlyOnce = isOnce, StartDelay = delay });

    /// <summary>
    /// Particles are released by distance, nine to a unit, so the trail stays equally dense as a
    /// growing crew speeds the boat up.
    /// </summary>
    public static ParticleSystem Wake() => new()
    {
        Style = ParticleStyle.Flat, Shape = EmitterShape.Circle(0.9f, rimOnly: true).Pointing(Vector3.Up), RatePerDistance = 9,
        StartLifetime = (0.6f, 1), StartSpeed = (0.8f, 1.5f), StartSize = (0.4f, 0.8f), StartColor = Color.White.WithAlpha(0.85f),
    };

    /// <summary>Boils along a length of the wave's crest, and travels with it.</summary>
    public static ParticleSystem Foam(float length) => new()
    {
        Mesh = Shapes.Sphere(sides: 8), Space = ParticleSpace.Local, Rate = 26 * length, CastsShadows = false,
        Shape = EmitterShape.Box(length, 0.2f, 0.4f).Pointing(new(0, 1, 0.5f)), Gravity = 4,
        StartLifetime = (0.4f, 0.7f), StartSpeed = (0.6f, 2.2f), StartSize = (0.12f, 0.55f),
        SizeOverLife = Curve.Through((0, 0.2f), (0.25f, 1), (1, 0)),
    };

    public static ParticleSystem Spray() => new()
    {
        Mesh = Shapes.Sphere(sides: 8), Shape = EmitterShape.Cone(55, 0.7f).Pointing(Vector3.Up), Rate = 30, Gravity = 6,
        StartLifetime = (0.4f, 0.7f), StartSpeed = (2, 4), StartSize = (0.3f, 0.7f), SizeOverLife = Curve.Linear(1, 0),
    };

    /// <summary>
    /// A single burst of 22 that neither loops nor starts by itself. The boat's trigger controller
    /// receives it as its hit effect.
    /// </summary>
    public static ParticleSystem Embers() => new()
    {
        Loops = false, PlaysWhenEnabled = false, Duration = 0.1f, Bursts = [new(22)], Style = ParticleStyle.Stretched,
        Shape = EmitterShape.Hemisphere(0.4f).Pointing(Vector3.Up), Gravity = 12, StartLifetime = (0.5f, 0.9f),
        StartSpeed = (5, 10), StartSize = (0.15f, 0.3f), StartColor = ParticleColor.Between(Palette.Yellow, Palette.Red),
    };

    /// <summary>
    /// At 22 to 26 units a second for 0.6 seconds, a drop travels 13.2 to 15.6 units before it
    /// goes, which bounds how high the emitter can hang and still wet the sea.
    /// </summary>
    public static ParticleSystem Rain() => new()
    {
        Style = ParticleStyle.Stretched, Shape = EmitterShape.Box(16, 1, 26).Pointing(new(-0.2f, -1, -0.1f)), Rate = 170,
        StartLifetime = 0.6f, StartSpeed = (22, 26), StartSize = 0.06f, StartColor = Color.White.WithAlpha(0.7f),
    };

    /// <summary>
    /// The cutoff is given as a pair, itself and its half, such as 900 and 450 for the surf.
    /// </summary>
    private static SoundClip Rumble(string name, float seconds, float cutoff, float volume) =>
        Synth.Clip(name, Tone.Noise(seconds).Muffled(cutoff, cutoff / 2).Swelling(0.7f).WithVolume(volume));

    /// <summary>
    /// The pitch falls to a third: 1300 hertz ends near 433, and 1050 at 350.
    /// </summary>
    private static SoundClip Whistle(float hertz) =>
        Synth.Clip("Whistle", Tone.Sine(hertz, 0.8f).SweptTo(hertz / 3).Held(0.15f, 0.2f).WithVolume(0.07f));
}
