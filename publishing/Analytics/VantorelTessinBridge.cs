/// <summary>Reports the first launch, each level's start and end, and the first 99 sessions.</summary>
public class VantorelTessinBridge : AnalyticsBridgeBase
{
    public const string PPKEY_LAUNCHED = "TessinLaunched";

    /// <summary>
    /// The first session count that is not reported. Sessions 1 to 99 pass the checks, under the
    /// names Session:2 to Session:100.
    /// </summary>
    private const int FirstUnreportedSession = 100;

    private bool _isInSession;
    /// <summary>
    /// Kept in memory only, so a new bridge counts from 0 again. Zero means that no session has
    /// started yet.
    /// </summary>
    private int _sessionIndex;
    private DateTimeOffset _dateTimeSinceLastSessionEnded;
    private DateTimeOffset _dateTimeSinceLastSessionStarted;

    /// <summary>The service's numbers are one ahead of the count: the first session is its session 2.</summary>
    private string SessionName => $"Session:{_sessionIndex + 1}";

    public void OnGameStart(int levelIndex) => Report($"ProgressionStatus.Start Level {levelIndex + 1}");

    public void OnGameWon(int levelIndex) => Report($"ProgressionStatus.Complete Level {levelIndex + 1}");

    public void OnGameOver(int levelIndex) => Report($"ProgressionStatus.Fail Level {levelIndex + 1}");

    public void OnSessionStart()
    {
        _isInSession = true;
        // The count goes up before the check, and the session is already marked as running, so
        // OnMenuEntered still ends a session that goes unreported.
        if (++_sessionIndex >= FirstUnreportedSession)
            return;
        // The first session has no earlier end to measure from, so the present stands in for it
        // and the reported gap is about 0 minutes. Later, a session that ended at 12:00 and is
        // followed by one at 12:03 gives 3.
        if (_sessionIndex == 1)
            _dateTimeSinceLastSessionEnded = Clock.WallTime;
        _dateTimeSinceLastSessionStarted = Clock.WallTime;
        Report($"{SessionName}:Started {(float)(Clock.WallTime - _dateTimeSinceLastSessionEnded).TotalMinutes}");
    }

    /// <summary>
    /// Ends the running session whatever the value is. The flag lets only the first call after a
    /// session's start set the end time, so further calls do not shorten the next reported gap.
    /// </summary>
    public void OnMenuEntered(bool value)
    {
        if (_isInSession)
            (_isInSession, _dateTimeSinceLastSessionEnded) = (false, Clock.WallTime);
    }

    public void ClearSavedPrefs() => SettingsStore.Delete(PPKEY_LAUNCHED);

    /// <summary>For an outside tool. In the game it does nothing.</summary>
    public void EditorDebugWarning(string log)
    {
    }

    protected override void WhenStarted()
    {
        var manager = GameplayManager.Instance;
        manager.OnGameStart.AddListener(OnGameStart);
        manager.OnGameWon.AddListener(OnGameWon);
        manager.OnGameOver.AddListener(OnGameOver);
        manager.OnSessionStart.AddListener(OnSessionStart);
        manager.OnMenuEntered.AddListener(OnMenuEntered);
        // The listeners are added above this return, so later launches still report their levels
        // and sessions. Only the first-launch report is skipped.
        if (SettingsStore.GetInt(PPKEY_LAUNCHED) != 0)
            return;
        SettingsStore.SetFlag(PPKEY_LAUNCHED, true);
        Report("FirstLaunch");
    }

    protected override void WhenAppPaused(bool isPaused)
    {
        // Reports on pausing, not on resuming. Before the first session there is no start time to
        // measure from, hence the lower bound. Each pause reports the whole time since the
        // session's start, not since the last pause.
        if (isPaused && _sessionIndex is > 0 and < FirstUnreportedSession)
            Report($"{SessionName}:Played {(float)(Clock.WallTime - _dateTimeSinceLastSessionStarted).TotalSeconds}");
    }
}
