/// <summary>Plays a sound a little later, as for the thud at the end of a fall.</summary>
public class FaskoDelayedAudioPlay : Component
{
    private PlayAudioPitched _audio = null!;

    public PlayAudioPitched Audio { get => _audio; set => _audio = value; }

    public void Play(float delay) => StartRoutine(StartPlayCRT(delay));

    public IEnumerator<Wait> StartPlayCRT(float delay)
    {
        yield return Wait.Seconds(delay);
        _audio.Play();
    }
}
