/// <summary>The life-cycle calls of this service's SDK, which no build of ours contains.</summary>
public class FacebookBridge : AnalyticsBridgeBase
{
    public const string AbsentText = "KYV_FB not added to debug symbols";

    public bool IsSelfInitializing;
    public bool AreLogsEnabled;

    public void OnInitComplete() => Report("InitComplete");

    public void OnHideGame(bool isGameShown) => Report("GameShown", isGameShown);

    protected override void WhenStarted() => Log.Error(AbsentText, Owner);

    protected override void WhenAppPaused(bool isPaused) => Report("Paused", isPaused);
}
