namespace Vantorel.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots over it. Sound has no position and runs in real time, so it goes on in a pause.
/// A source that is disabled, inactive or destroyed is silent.
/// </summary>
public sealed class SoundSource : Component
{
    [Transient]
    private readonly List<Voice> _voices = [];

    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also applies to sounds that are already playing, as does the pitch.</summary>
    public float Volume
    {
        get;
        set => field = MathF.Min(PositiveOrZero(value), 1f);
    } = 1f;

    /// <summary>The speed of playing: 2 is an octave up, and over in half the time.</summary>
    public float Pitch
    {
        get;
        set => field = PositiveOrZero(value);
    } = 1f;

    /// <summary>Whether the clip repeats. One-shots never do.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>
    /// Whether the clip or a one-shot is sounding. It follows the engine's clock, with or without a loudspeaker.
    /// </summary>
    public bool IsPlaying => _voices.Count > 0;

    /// <summary>Plays the clip from its start, also if it is playing already.</summary>
    public void Play()
    {
        _voices.Find(static voice => !voice.IsOneShot)?.Stop();
        Begin(Clip, 1f, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever else is sounding, at the source's volume times a scale. No clip is no sound.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1f) => Begin(clip, volumeScale, isOneShot: true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        while (IsPlaying)
            _voices[^1].Stop();
    }

    internal void Forget(Voice voice) => _voices.Remove(voice);

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private static float PositiveOrZero(float value) => value > 0f && float.IsFinite(value) ? value : 0f;

    private void Begin(SoundClip? clip, float volumeScale, bool isOneShot)
    {
        if (clip.Exists() && IsActiveAndEnabled)
            _voices.Add(SoundMixer.Begin(this, clip, PositiveOrZero(volumeScale), isOneShot));
    }
}
