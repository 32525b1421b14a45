namespace Vantorel.Engine;

/// <summary>Turns one <see cref="Tone"/> into samples, in order: waveform, filter, envelope.</summary>
internal sealed class Oscillator(Tone tone, int noiseSeed)
{
    private const float SecondsPerSample = 1f / SoundClip.SampleRate;
    private const float ShortestFade = 0.002f;

    /// <summary>A plucked tone falls by this power of e over its length.</summary>
    private const float PluckDecay = 3f;

    private readonly Scatter _noise = new(noiseSeed);
    private float _phase;
    private float _firstPole;
    private float _secondPole;
    private int _index;

    public float Next()
    {
        var time = _index++ * SecondsPerSample;
        var progress = time / tone.Seconds;
        var vibrato = Note.Ratio(tone.Vibrato.Semitones * float.SinPi(2f * tone.Vibrato.Hertz * time));
        var step = tone.Hertz * MathF.Pow(tone.Sweep, progress) * vibrato * SecondsPerSample;
        var sample = Wave(step);
        _phase = (_phase + step) % 1f;
        return Filtered(sample, progress) * Envelope(time) * tone.Volume;
    }

    /// <summary>
    /// Rounds off a wave's jump over the two samples around it; a sharp jump would alias into harsh stray tones.
    /// </summary>
    private static float EdgeCorrection(float phase, float step)
    {
        var distance = MathF.Min(phase, 1f - phase) / step;
        return distance >= 1f ? 0f : (1f - distance) * (1f - distance) * (phase < 0.5f ? 1f : -1f);
    }

    private float Wave(float step) => tone.Waveform switch
    {
        Waveform.Sine => float.SinPi(2f * _phase),
        Waveform.Triangle => Scalar.Bounce(4f * _phase + 1f, 2f) - 1f,
        Waveform.Square => (_phase < 0.5f ? 1f : -1f) - EdgeCorrection(_phase, step) + EdgeCorrection((_phase + 0.5f) % 1f, step),
        Waveform.Saw => 2f * _phase - 1f + EdgeCorrection(_phase, step),
        _ => _noise.Range(-1f, 1f),
    };

    private float Filtered(float sample, float progress)
    {
        if (tone.Cutoff is not var (from, to))
            return sample;
        var blend = 1f - MathF.Exp(-MathF.Tau * from * MathF.Pow(to / from, progress) * SecondsPerSample);
        _firstPole += (sample - _firstPole) * blend;
        _secondPole += (_firstPole - _secondPole) * blend;

        // Filtering takes most of the energy out of noise. This gives it back, so that a thud is about as loud as a hiss.
        return tone.Waveform == Waveform.Noise ? _secondPole / MathF.Sqrt(blend) : _secondPole;
    }

    private float Envelope(float time)
    {
        var rise = MathF.Min(1f, time / MathF.Max(tone.Attack, ShortestFade));
        if (tone.Release is { } release)
            return rise * Scalar.Clamp01((tone.Seconds - time) / MathF.Max(release, ShortestFade));
        var fall = Scalar.InverseMix(MathF.Min(tone.Attack, tone.Seconds - ShortestFade), tone.Seconds, time);
        return rise * MathF.Exp(-PluckDecay * fall) * (1f - fall);
    }
}
