namespace Vantorel.Engine;

/// <summary>The host's loudspeaker. It takes mono samples between -1 and 1, at <see cref="SoundClip.SampleRate"/>.</summary>
public interface ISoundPort
{
    /// <summary>How many samples it takes now to keep playing without a gap.</summary>
    int SamplesWanted { get; }

    void Submit(ReadOnlySpan<float> samples);
}
