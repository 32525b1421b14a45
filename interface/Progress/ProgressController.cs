/// <summary>How far the player has come in the level, usually from 0 to 1, and which progress points lie behind.</summary>
public class ProgressController : Component
{
    private static ProgressController? _instance;

    /// <summary>
    /// Concerns SetProgress only; ResetProgress goes back to 0 regardless.
    /// </summary>
    public bool CanReduceValue;
    public List<float> ProgressPointValues = [];

    /// <summary>One flag for each of <see cref="ProgressPointValues"/>.</summary>
    public List<bool> ProgressPointsPassed = [];

    public float ProgressValue;
    public readonly SafeEvent<float> OnProgressValueChanged = new();
    public readonly SafeEvent OnReportProgressPointPassed = new();

    /// <summary>Asks views to show the value at once, without smoothing.</summary>
    public readonly SafeEvent<float> OnInstantlyUpdateProgress = new();

    public readonly InspectorEvent OnReportProgressPointPassedInspectorEvent = new();

    public static ProgressController Instance => Scene.Singleton(ref _instance)!;

    public void SetProgress(float newProgress)
    {
        // An equal value passes, so it raises the change event again.
        if (newProgress < ProgressValue && !CanReduceValue)
            return;
        ProgressValue = newProgress;
        // Points are marked before any event, so listeners see flags that match the value. A jump
        // from 0.2 to 0.7 over points at 0.3 and 0.6 marks both but reports once.
        var didPassPoint = MarkPassedPoints();
        OnProgressValueChanged.Invoke(ProgressValue);
        if (!didPassPoint)
            return;
        OnReportProgressPointPassed.Invoke();
        OnReportProgressPointPassedInspectorEvent.Invoke();
    }

    public void ResetProgress()
    {
        // Written directly, since SetProgress would refuse a lower value while CanReduceValue is
        // off.
        ProgressValue = 0;
        for (var i = 0; i < ProgressPointsPassed.Count; i++)
            ProgressPointsPassed[i] = false;
        OnProgressValueChanged.Invoke(0);
    }

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
        GameplayManager.Instance.OnGameOver.AddListener(OnGameEnd);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameEnd);
    }

    private bool MarkPassedPoints()
    {
        var didPass = false;
        for (var i = 0; i < ProgressPointValues.Count; i++)
        {
            // The comparison is strict, so a point at 0.5 is not passed at exactly 0.5. A flag
            // stays set even if the value falls, so a point is reported once until the next reset.
            // The flag list must be at least as long as the list of values.
            if (!ProgressPointsPassed[i] && ProgressValue > ProgressPointValues[i])
                ProgressPointsPassed[i] = didPass = true;
        }
        return didPass;
    }

    private void OnGameStart(int level)
    {
        // Runs before the instant update, so that views jump to 0.
        ResetProgress();
        OnInstantlyUpdateProgress.Invoke(ProgressValue);
    }

    private void OnGameEnd(int level) => OnInstantlyUpdateProgress.Invoke(ProgressValue);
}
