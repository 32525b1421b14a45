/// <summary>
/// Reports sessions and levels through a <see cref="global::GameAnalyticsBridge"/>. A level that is quit is not reported.
/// </summary>
public class GenericGameAnalyticsBridge : Component
{
    public GameAnalyticsBridge GameAnalyticsBridge = null!;

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnSessionStart.AddListener(GameAnalyticsBridge.ReportProgressionStart);
        GameplayManager.Instance.OnGameStart.AddListener(GameAnalyticsBridge.ReportProgressionStartLevel);
        GameplayManager.Instance.OnUnsetup.AddListener(OnUnsetup);
    }

    private void OnUnsetup(bool isQuittingGameplay)
    {
        if (isQuittingGameplay)
            return;
        if (GameplayManager.Instance.WasGameWon)
            GameAnalyticsBridge.ReportProgressionWinLevel(LevelManager.Instance.CurrentLevelIndex);
        else
            GameAnalyticsBridge.ReportProgressionLoseLevel(LevelManager.Instance.CurrentLevelIndex);
    }
}
