/// <summary>Plays a pitch bridge after each of an endless run of random waits, while enabled.</summary>
public class PlayAudioPitchedLoopInvoker : Component
{
    public bool StartWhenEnabled = true;
    public string PitchBridgeID = "";
    public Vector2 TimeDelayRange = new(0.1f, 0.2f);

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartRoutine(CRT());
    }

    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeDelayRange.Random());
            AudioSingleEffectPitchBridge.Play(PitchBridgeID);
        }
    }
}
