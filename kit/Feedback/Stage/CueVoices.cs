namespace Vantorel.Kit;

/// <summary>Plays the sounds of cues at the player's volume, each at a pitch of its own, so that repeats do not grate.</summary>
internal sealed class CueVoices : Component
{
    private const int VoiceCount = 12;

    /// <summary>Real seconds within which a clip is not played again: many at once would only be loud.</summary>
    private const float LeastGap = 0.05f;

    /// <summary>Real seconds of silence after which a climbing sound starts from the bottom again.</summary>
    private const float StreakSeconds = 0.9f;

    private const float SemitonesOfVariety = 0.8f;

    /// <summary>Semitones. At its top the climb rocks between the last two.</summary>
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11, 12];

    private readonly Dictionary<SoundClip, (float Time, int Step)> _lastPlays = [];
    private readonly Scatter _scatter = new(1);
    private readonly SoundSource[] _voices = new SoundSource[VoiceCount];
    private int _next;

    public void Play(SoundClip clip, float volume, bool climbs)
    {
        var last = _lastPlays.GetValueOrDefault(clip, (Time: float.MinValue, Step: 0));
        var silence = Clock.RealNow - last.Time;
        if (silence < LeastGap)
            return;
        var step = silence > StreakSeconds ? 0 : last.Step + (last.Step + 1 < Scale.Length ? 1 : -1);
        _lastPlays[clip] = (Clock.RealNow, step);

        var voice = _voices[_next] ??= Owner.Add(new SoundSource());
        _next = (_next + 1) % VoiceCount;
        voice.Clip = clip;
        voice.Volume = volume * (AudioManager.Instance.OrNull()?.CurrentVolume ?? AudioManager.DEFAULT_VOLUME);
        voice.Pitch = Note.Ratio(climbs ? Scale[step] : _scatter.Range(-SemitonesOfVariety, SemitonesOfVariety));
        voice.Play();
    }
}
