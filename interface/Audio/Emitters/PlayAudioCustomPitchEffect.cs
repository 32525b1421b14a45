/// <summary>Plays a clip as a musical note. It leaves its source's volume alone.</summary>
public class PlayAudioCustomPitchEffect : Component
{
    private const float SemitonesPerOctave = 12;

    public SoundClip AudioClip = null!;
    public SoundSource AudioSource = null!;

    /// <summary>Semitones; by default a major scale over an octave and a half.</summary>
    public List<int> ScaleOffsetList = [0, 2, 4, 5, 7, 9, 11, 12, 14, 16, 17];

    /// <summary>Takes a position in the scale.</summary>
    public void PlayScaleOffset(int scaleOffset) => PlaySemitoneOffset(ScaleOffsetList[scaleOffset]);

    public void PlaySemitoneOffset(int semitoneOffset)
    {
        AudioSource.Pitch = MathF.Pow(2, semitoneOffset / SemitonesPerOctave);
        AudioSource.PlayOnce(AudioClip);
    }
}
