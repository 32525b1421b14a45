/*
 * Builds the kit's sound effects from synthesised tones instead of recordings. A property layers
 * or strings together Tone values, mostly sines, triangles and filtered noise, and hands them to
 * Synth.Clip under its own name; field ??= then keeps the clip, so later reads return the same
 * one. Tunes go through two helpers: Bell gives one muffled triangle that still needs Playing to
 * set its pitches, while Chime returns finished notes, doubling each with a short, quiet strike an
 * octave up. In a tune, spaces part the steps and a plus sign joins notes that sound together.
 */
using static Vantorel.Engine.Tone;

namespace Vantorel.Kit;

/// <summary>
/// The kit's sounds: short, soft, and in C major where they have a pitch, so that any of them go together.
/// Each is made when it is first heard.
/// </summary>
public static class Sounds
{
    public static SoundClip Click => field ??= Synth.Clip(nameof(Click),
        Sine(620, 0.07f).SweptTo(880).WithVolume(0.35f), Noise(0.015f).Muffled(3000).WithVolume(0.1f));

    public static SoundClip Start => field ??= Synth.Clip(nameof(Start), Chime("C5 G5 C6", 0.07f, 0.3f));

    /// <summary>
    /// The sixth step of the tune starts at 5 × 0.09 = 0.45 s and the closing chord at 0.56 s, so a
    /// change of tempo has to move both. The chord is a single step, which is why its step length
    /// can be 0.
    /// </summary>
    public static SoundClip Win => field ??= Synth.Clip(nameof(Win),
        [.. Chime("C5 E5 G5 C6 - G5", 0.09f, 0.3f), .. Bell(0.9f, 0.16f).At(0.56f).Playing("C4+E5+G5+C6", 0)]);

    /// <summary>
    /// The bell's notes start at 0, 0.16 and 0.32 s, so the triangle at 0.48 s falls on the next
    /// beat. Its 262 Hz is about C4, which completes the descent from G4, E4 and D4.
    /// </summary>
    public static SoundClip Lose => field ??= Synth.Clip(nameof(Lose),
        [.. Bell(0.35f, 0.3f).Playing("G4 E4 D4", 0.16f), Triangle(262, 0.7f).At(0.48f).Wobbling(6, 0.4f).WithVolume(0.35f)]);

    public static SoundClip Coin => field ??= Synth.Clip(nameof(Coin), Chime("G5 E6", 0.055f, 0.24f));

    public static SoundClip Purchase => field ??= Synth.Clip(nameof(Purchase), Chime("E5 G5 C6 E6+G6", 0.055f, 0.35f));

    /// <summary>
    /// Notes of 0.12 s on steps of 0.11 s overlap by a hair, so no gap is heard between them.
    /// </summary>
    public static SoundClip Refuse =>
        field ??= Synth.Clip(nameof(Refuse), Square(1, 0.12f).Muffled(700).WithVolume(0.25f).Playing("A3 F3", 0.11f));

    /// <summary>A step of a countdown or a counter.</summary>
    public static SoundClip Tick => field ??= Synth.Clip(nameof(Tick), Chime("C5", 0, 0.13f));

    public static SoundClip Go => field ??= Synth.Clip(nameof(Go), Bell(0.55f, 0.2f).Playing("C5+G5+C6", 0));

    public static SoundClip Pop => field ??= Synth.Clip(nameof(Pop), Sine(330, 0.1f).SweptTo(1050).WithVolume(0.42f));

    public static SoundClip Good => field ??= Synth.Clip(nameof(Good), Chime("E5 G5 C6", 0.05f, 0.22f));

    /// <summary>
    /// Both layers fall by about an octave, and the square starts an octave below the triangle, so
    /// the two sweeps need changing together.
    /// </summary>
    public static SoundClip Bad => field ??= Synth.Clip(nameof(Bad),
        Triangle(330, 0.28f).SweptTo(165).WithVolume(0.4f), Square(165, 0.25f).SweptTo(82).Muffled(600).WithVolume(0.14f));

    /// <summary>
    /// The sine climbs two octaves, from about C4 to C6, beneath the chime, whose last note starts
    /// at 4 × 0.06 = 0.24 s, before the sweep ends at 0.35 s.
    /// </summary>
    public static SoundClip PowerUp => field ??= Synth.Clip(nameof(PowerUp),
        [Sine(262, 0.35f).SweptTo(1047).Swelling(0.1f).WithVolume(0.18f), .. Chime("C5 E5 G5 C6 E6", 0.06f, 0.25f)]);

    /// <summary>
    /// The sixth note starts at 5 × 0.045 = 0.225 s, while the first, 0.25 s long, is still
    /// sounding. The volume therefore has to leave room for six notes at once.
    /// </summary>
    public static SoundClip Sparkle =>
        field ??= Synth.Clip(nameof(Sparkle), Sine(1, 0.25f).WithVolume(0.13f).Playing("C6 G6 E6 C7 G6 E7", 0.045f));

    /// <summary>A punch or a blow that lands.</summary>
    public static SoundClip Hit => field ??= Synth.Clip(nameof(Hit),
        Sine(280, 0.14f).SweptTo(90).WithVolume(0.5f), Noise(0.08f).Muffled(2600, 600).WithVolume(0.35f));

    public static SoundClip Thud => field ??= Synth.Clip(nameof(Thud),
        Sine(150, 0.22f).SweptTo(55).WithVolume(0.55f), Noise(0.08f).Muffled(700).WithVolume(0.3f));

    /// <summary>Wood on wood: a chop, a block set down.</summary>
    public static SoundClip Knock => field ??= Synth.Clip(nameof(Knock),
        Sine(440, 0.08f).SweptTo(350).WithVolume(0.4f),
        Sine(1100, 0.04f).WithVolume(0.14f),
        Noise(0.03f).Muffled(2200).WithVolume(0.2f));

    /// <summary>Metal on metal.</summary>
    public static SoundClip Clang => field ??= Synth.Clip(nameof(Clang),
        Sine(523, 0.4f).WithVolume(0.25f),
        Sine(1445, 0.28f).WithVolume(0.14f),
        Sine(2820, 0.14f).WithVolume(0.07f),
        Noise(0.03f).Muffled(4000).WithVolume(0.2f));

    /// <summary>Something breaks into pieces.</summary>
    public static SoundClip Crash => field ??= Synth.Clip(nameof(Crash),
    [
        Noise(0.4f).Muffled(3200, 400).WithVolume(0.4f),
        Sine(130, 0.25f).SweptTo(50).WithVolume(0.4f),
        .. Triangle(1, 0.06f).At(0.05f).WithVolume(0.14f).Playing("A4 D4 G4 C4", 0.055f),
    ]);

    public static SoundClip Glass => field ??= Synth.Clip(nameof(Glass),
        [Noise(0.12f).Muffled(7000, 3000).WithVolume(0.16f),
            .. Sine(1, 0.2f).WithVolume(0.11f).Playing("E7+A6 C7 G7 D7 A6", 0.03f)]);

    /// <summary>
    /// The first rising sine ends at 0.12 s and the second starts at 0.16 s, so they are heard as
    /// two drops, both within the 0.45 s of noise.
    /// </summary>
    public static SoundClip Splash => field ??= Synth.Clip(nameof(Splash),
        Noise(0.45f).Swelling(0.03f).Muffled(3600, 500).WithVolume(0.35f),
        Sine(220, 0.12f).SweptTo(620).WithVolume(0.25f),
        Sine(480, 0.08f).At(0.16f).SweptTo(950).WithVolume(0.12f));

    /// <summary>
    /// The muffling opens from 500 to 2800, where the other sounds that give it two values close
    /// it. With the slow swell, that makes the noise seem to approach.
    /// </summary>
    public static SoundClip Whoosh =>
        field ??= Synth.Clip(nameof(Whoosh), Noise(0.32f).Swelling(0.11f).Muffled(500, 2800).WithVolume(0.4f));

    /// <summary>A blade through grass or fruit.</summary>
    public static SoundClip Slice => field ??= Synth.Clip(nameof(Slice),
        Noise(0.12f).Swelling(0.02f).Muffled(5500, 1500).WithVolume(0.22f), Sine(1300, 0.08f).SweptTo(700).WithVolume(0.08f));

    public static SoundClip Shoot => field ??= Synth.Clip(nameof(Shoot),
        Triangle(700, 0.13f).SweptTo(170).WithVolume(0.3f), Noise(0.06f).Muffled(1800, 500).WithVolume(0.2f));

    public static SoundClip Jump => field ??= Synth.Clip(nameof(Jump), Triangle(262, 0.19f).SweptTo(700).WithVolume(0.33f));

    public static SoundClip Land => field ??= Synth.Clip(nameof(Land),
        Sine(190, 0.11f).SweptTo(85).WithVolume(0.4f), Noise(0.07f).Muffled(1000).WithVolume(0.18f));

    public static SoundClip Step => field ??= Synth.Clip(nameof(Step),
        Sine(230, 0.05f).SweptTo(140).WithVolume(0.16f), Noise(0.035f).Muffled(1300).WithVolume(0.1f));

    /// <summary>
    /// Screenplay.Drop starts the splash 0.6 s after this, so the last 0.1 s of the fall runs on
    /// beneath it.
    /// </summary>
    public static SoundClip Fall =>
        field ??= Synth.Clip(nameof(Fall), Sine(880, 0.7f).SweptTo(196).Held(0.03f, 0.35f).WithVolume(0.2f));

    public static SoundClip Boom => field ??= Synth.Clip(nameof(Boom),
        Sine(110, 0.6f).SweptTo(36).WithVolume(0.55f), Noise(0.75f).Muffled(1700, 110).WithVolume(0.5f));

    public static SoundClip Boing =>
        field ??= Synth.Clip(nameof(Boing), Triangle(165, 0.42f).SweptTo(440).Wobbling(19, 2.2f).WithVolume(0.4f));

    private static Tone Bell(float seconds, float volume) => Triangle(1, seconds).Muffled(3200).WithVolume(volume);

    /// <summary>A tune on something like a marimba: each note rings under a brief, brighter strike.</summary>
    private static Tone[] Chime(string tune, float secondsPerStep, float ring) =>
    [
        .. Sine(1, ring).WithVolume(0.24f).Playing(tune, secondsPerStep)
            .SelectMany(note => new[] { note, (note with { Hertz = note.Hertz * 2, Seconds = ring / 3 }).WithVolume(0.07f) }),
    ];
}
