/// <summary>Plays pitch bridges from a list of IDs.</summary>
public class PlayAudioPitchedIndexed : Component
{
    public List<string> PitchBridgeIDList = [];

    /// <summary>
    /// Moved by PlayOrdered alone, so the other ways to play don't disturb the round.
    /// </summary>
    private int _currentIndex;

    public void Play(int index)
    {
        if (index >= 0 && index < PitchBridgeIDList.Count)
            AudioSingleEffectPitchBridge.Play(PitchBridgeIDList[index]);
        else
            Log.Error($"Invalid index {index} with list count {PitchBridgeIDList.Count}", this);
    }

    /// <summary>
    /// An ID listed twice may sound once, since its bridge refuses a second play within its gap.
    /// </summary>
    public void PlayAll() => PitchBridgeIDList.ForEach(AudioSingleEffectPitchBridge.Play);

    public void PlayRandom()
    {
        if (PitchBridgeIDList.Count > 0)
            Play(Dice.Range(0, PitchBridgeIDList.Count));
    }

    /// <summary>Goes round the list, starting with its second entry.</summary>
    public void PlayOrdered()
    {
        // With three entries the order is 1, 2, 0, 1. The check on the count also keeps the
        // remainder from dividing by zero.
        if (PitchBridgeIDList.Count > 0)
            Play(_currentIndex = (_currentIndex + 1) % PitchBridgeIDList.Count);
    }
}
