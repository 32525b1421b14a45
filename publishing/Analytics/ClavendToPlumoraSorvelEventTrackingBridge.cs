/// <summary>Forwards sessions, levels and rewarded videos to the publisher's event tracking.</summary>
public class ClavendToPlumoraSorvelEventTrackingBridge : AnalyticsBridgeBase
{
    /// <summary>
    /// Like the other reports, this is dropped when no analytics SDK is set, as the base class
    /// calls it conditionally.
    /// </summary>
    public void OnSessionStart() => Report("SessionStart");

    /// <summary>
    /// The level index is sent as it comes from the event, with no shift.
    /// </summary>
    public void OnGameOverListener(int currentLevelIndex) => Report("GameOver", currentLevelIndex);

    public void OnGameStartListener(int currentLevelIndex) => Report("GameStart", currentLevelIndex);

    public void OnGameWonListener(int currentLevelIndex) => Report("GameWon", currentLevelIndex);

    public void OnShowingRewardVideo(VideoIntentType videoIntentType) => Report("VideoShown", videoIntentType);

    /// <summary>
    /// Videos broken off are reported too, with false as the first value, and so are those of every
    /// intent.
    /// </summary>
    public void OnRewardVideoCompletedEvent(bool isWatchedUntilEnd, VideoIntentType videoIntentType) =>
        Report("VideoEnded", isWatchedUntilEnd, videoIntentType);

    protected override void WhenStarted()
    {
        // Play events come from the gameplay manager and video events from the ads manager. The
        // names sent are fixed in the methods above, so renaming an event leaves the reports
        // unchanged.
        var (manager, ads) = (GameplayManager.Instance, VantorelPlumoraAdsManager.Instance);
        manager.OnSessionStart.AddListener(OnSessionStart);
        manager.OnGameOver.AddListener(OnGameOverListener);
        manager.OnGameStart.AddListener(OnGameStartListener);
        manager.OnGameWon.AddListener(OnGameWonListener);
        ads.OnShowingRewardVideo.AddListener(OnShowingRewardVideo);
        ads.OnRewardVideoCompletedEvent.AddListener(OnRewardVideoCompletedEvent);
    }
}
