/// <summary>State changes for buttons to be bound to, and an interstitial whenever the player comes back to the game.</summary>
public class EffectChangeGameState : Component
{
    public State GameState = null!;
    public State StopState = null!;

    public void Execute()
    {
        Log.Info("切换状态", this);
        GameState.ChangeToThisState();
    }

    public void ChangeToStop() => StartRoutine(ChangeToStopIe());

    public void SkipCurrentLevel() => ChannelStates.SkipLevelByVideo(this, ChangeToStop);

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Channel.Sdk?.ShowInterstitial();
    }

    private IEnumerator<Wait> ChangeToStopIe() => ChannelStates.OneAfterAnother(GameState, StopState);
}
