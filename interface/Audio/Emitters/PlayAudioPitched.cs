/// <summary>Plays a pitch bridge: always, at every so many calls, or by chance.</summary>
public class PlayAudioPitched : Component
{
    public bool PlayWhenEnabled;
    public string PitchBridgeID = "PitchID";

    /// <summary>Takes precedence over <see cref="UsePlayPercentage"/>.</summary>
    public bool UsePlayCount;

    public int EachPlayCount = 1;
    public bool UsePlayPercentage;
    public float PlayPercentage = 0.5f;

    private int _currentPlayCount;

    public void Play() => Play(PitchBridgeID);

    public void Play(string id)
    {
        if (UsePlayCount)
            _currentPlayCount = (_currentPlayCount + 1) % EachPlayCount;
        if (UsePlayCount ? _currentPlayCount == 0 : !UsePlayPercentage || Dice.Value <= PlayPercentage)
            AudioSingleEffectPitchBridge.Play(id);
    }

    protected override void WhenEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }
}
