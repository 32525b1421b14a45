namespace Vantorel.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>
/// One voice of a synthesised clip. Left alone it is plucked: it starts at once and dies away over its length.
/// Times are seconds, frequencies hertz.
/// </summary>
public sealed record Tone(Waveform Waveform, float Hertz, float Seconds)
{
    /// <summary>Too short to be heard as a swell, long enough not to click.</summary>
    private const float PluckAttack = 0.004f;

    public float Start { get; private init; }

    internal float Volume { get; private init; } = 0.5f;

    /// <summary>The pitch at the end, as a factor of the pitch at the start.</summary>
    internal float Sweep { get; private init; } = 1f;

    internal float Attack { get; private init; } = PluckAttack;

    /// <summary>Null for a plucked tone.</summary>
    internal float? Release { get; private init; }

    internal (float From, float To)? Cutoff { get; private init; }

    internal (float Hertz, float Semitones) Vibrato { get; private init; }

    public static Tone Sine(float hertz, float seconds) => new(Waveform.Sine, hertz, seconds);

    public static Tone Triangle(float hertz, float seconds) => new(Waveform.Triangle, hertz, seconds);

    public static Tone Square(float hertz, float seconds) => new(Waveform.Square, hertz, seconds);

    public static Tone Saw(float hertz, float seconds) => new(Waveform.Saw, hertz, seconds);

    /// <summary>White noise, to be <see cref="Muffled(float)"/> into a thud, a splash or wind.</summary>
    public static Tone Noise(float seconds) => new(Waveform.Noise, 1f, seconds);

    /// <summary>Starts this far into the clip.</summary>
    public Tone At(float seconds) => this with { Start = seconds };

    /// <summary>The peak level, from 0 to 1; a half unless set.</summary>
    public Tone WithVolume(float volume) => this with { Volume = volume };

    /// <summary>Glides evenly, as the ear hears it, to another frequency.</summary>
    public Tone SweptTo(float hertz) => this with { Sweep = hertz / Hertz };

    /// <summary>Rises for a while before it dies away.</summary>
    public Tone Swelling(float attack) => this with { Attack = attack };

    /// <summary>Rises, holds its level, and fades at the end.</summary>
    public Tone Held(float attack, float release) => this with { Attack = attack, Release = release };

    /// <summary>Filters out what is above a frequency.</summary>
    public Tone Muffled(float cutoff) => Muffled(cutoff, cutoff);

    /// <summary>Filters out what is above a frequency that glides.</summary>
    public Tone Muffled(float fromCutoff, float toCutoff) => this with { Cutoff = (fromCutoff, toCutoff) };

    public Tone Wobbling(float hertz, float semitones) => this with { Vibrato = (hertz, semitones) };

    /// <summary>
    /// This tone once for each note of a tune such as "C5 E5 - G5+C6", where a dash is a rest and a plus joins a chord.
    /// </summary>
    public Tone[] Playing(string tune, float secondsPerStep) =>
    [
        .. tune.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany((chord, step) => chord.Split('+')
            .Where(note => note != "-")
            .Select(note => this with { Hertz = Note.Hertz(note), Start = Start + step * secondsPerStep })),
    ];
}
