/// <summary>Plays clips chosen at random after a delay: just one, or one after another.</summary>
public class Ostrevan_SFXonAnimation : Component
{
    public SoundSource Source = null!;
    public SoundClip[] Clips = [];
    public bool PlayOnlyOnce;

    /// <summary>Seconds.</summary>
    public float StartDelay;

    protected override void WhenStarted()
    {
        if (PlayOnlyOnce)
            StartRoutine(Delay());
    }

    protected override void EachFrame()
    {
        // In the repeating mode StartDelay itself is the countdown. It stays below zero once it
        // gets there, so the wait comes before the first clip only; after that the next one starts
        // on the first frame that finds the source silent.
        if (PlayOnlyOnce || Source.IsPlaying)
            return;
        if (StartDelay < 0f)
            PlayAnyClip();
        else
            StartDelay -= Clock.Delta;
    }

    private IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(StartDelay);
        PlayAnyClip();
    }

    private void PlayAnyClip()
    {
        Source.Clip = Dice.Pick(Clips);
        Source.Play();
    }
}
