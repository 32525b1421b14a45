namespace Vantorel.Engine;

/// <summary>
/// Makes clips out of tones. The same tones always give the same samples.
/// <code>
/// Synth.Clip("Thud", Tone.Sine(140, 0.2f).SweptTo(50), Tone.Noise(0.08f).Muffled(900));
/// Synth.Clip("Win", Tone.Triangle(Note.Hertz("C5"), 0.4f).Playing("C5 E5 G5 C6", 0.09f));
/// </code>
/// </summary>
public static class Synth
{
    /// <summary>A clip that lasts until its last tone is over.</summary>
    public static SoundClip Clip(string name, params Tone[] tones) =>
        Loop(name, tones.Select(tone => tone.Start + tone.Seconds).DefaultIfEmpty().Max(), tones);

    /// <summary>
    /// A clip of a given length, in which whatever runs past the end goes on at the start, so that it repeats without a seam.
    /// For a steady hum or hiss, let a held tone overrun by the length of its attack and release.
    /// </summary>
    public static SoundClip Loop(string name, float seconds, params Tone[] tones) => new(name, seconds, samples =>
    {
        for (var i = 0; i < tones.Length; i++)
            Add(tones[i], noiseSeed: i, samples);
        KeepInRange(samples);
    });

    private static void Add(Tone tone, int noiseSeed, float[] samples)
    {
        var oscillator = new Oscillator(tone, noiseSeed);
        var first = (int)(tone.Start * SoundClip.SampleRate);
        var count = (int)(tone.Seconds * SoundClip.SampleRate);
        for (var i = 0; i < count; i++)
            samples[Scalar.WrapIndex(first + i, samples.Length)] += oscillator.Next();
    }

    private static void KeepInRange(float[] samples)
    {
        var peak = MathF.Max(samples.Max(MathF.Abs), 1f);
        foreach (ref var sample in samples.AsSpan())
            sample /= peak;
    }
}
