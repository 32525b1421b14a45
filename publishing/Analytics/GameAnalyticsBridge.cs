/// <summary>For which publisher progression events are formatted.</summary>
public enum LogEventsPublisherType
{
    Plumora,
    Morvane,
    Vantorel,
    Olquist,
}

/// <summary>The progression calls of the game-analytics service.</summary>
public class GameAnalyticsBridge : AnalyticsBridgeBase
{
    internal const string AbsentText = "KYV_GA not added to debug symbols";

    public bool IsSelfInitializing;
    public LogEventsPublisherType LogPublisherType;

    /// <summary>
    /// Only logs that the SDK is absent. The progression reports do not depend on it and can be
    /// sent without it.
    /// </summary>
    public void Init() => Log.Error(AbsentText, Owner);

    /// <summary>
    /// Carries no level, unlike the three reports below, which pass on the index they are given.
    /// </summary>
    public void ReportProgressionStart() => Report("Start");

    public void ReportProgressionStartLevel(int levelIndex) => Report("StartLevel", levelIndex);

    public void ReportProgressionWinLevel(int levelIndex) => Report("WinLevel", levelIndex);

    public void ReportProgressionLoseLevel(int levelIndex) => Report("LoseLevel", levelIndex);

    protected override void WhenStarted()
    {
        // With the flag off, Init is left for other code to call.
        if (IsSelfInitializing)
            Init();
    }
}
