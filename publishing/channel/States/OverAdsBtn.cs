/// <summary>
/// Skips a lost level for a rewarded video. It must stay active while the level is left, so it sits on no screen.
/// </summary>
public class OverAdsBtn : Component
{
    public State postOverState = null!;
    public State pausedState = null!;

    public void SkipCurrentLevel() => ChannelStates.SkipLevelByVideo(this, () => StartRoutine(ChangeState()));

    private IEnumerator<Wait> ChangeState() => ChannelStates.OneAfterAnother(postOverState, pausedState);
}
