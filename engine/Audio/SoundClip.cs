namespace Vantorel.Engine;

/// <summary>
/// A mono sound at <see cref="SampleRate"/>. Its samples are made when it is first heard, so never in a headless game.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 48000;

    private readonly Action<float[]> _fill;
    private float[]? _samples;

    /// <param name="fill">Writes the sound, between -1 and 1, into a silent buffer of the clip's length.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill)
    {
        Name = name;
        SampleCount = Math.Max(Scalar.RoundToInt(seconds * SampleRate), 1);
        _fill = fill;
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (_samples is null)
                _fill(_samples = new float[SampleCount]);
            return _samples;
        }
    }

    internal int SampleCount { get; }
}
