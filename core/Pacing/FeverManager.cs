/// <summary>A timed bonus mode, which also ends with the level.</summary>
public class FeverManager : Component
{
    private static FeverManager? _instance;

    /// <summary>Seconds of game time.</summary>
    public float FeverDuration = 5f;
    public bool IsInFever;

    /// <summary>Carries the new state, and a flag that is false only when the fever is stopped from outside.</summary>
    public readonly SafeEvent<bool, bool> OnIsInFeverChanged = new();

    public static FeverManager? Instance => Scene.Singleton(ref _instance);

    /// <summary>During a fever, this starts its time afresh.</summary>
    public void StartFever()
    {
        StopRoutine(nameof(FeverCRT));
        IsInFever = true;
        OnIsInFeverChanged.Invoke(true, true);
        StartRoutine(FeverCRT());
    }

    /// <summary>Raises the event even when no fever was running.</summary>
    public void StopFever(bool internalTimeout)
    {
        if (!internalTimeout)
            StopRoutine(nameof(FeverCRT));
        IsInFever = false;
        OnIsInFeverChanged.Invoke(false, internalTimeout);
    }

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameOver.AddListener(OnLevelEnded);
        GameplayManager.Instance.OnGameWon.AddListener(OnLevelEnded);
    }

    private void OnLevelEnded(int levelIndex) => StopFever(internalTimeout: false);

    private IEnumerator<Wait> FeverCRT()
    {
        yield return Wait.Seconds(FeverDuration);
        StopFever(internalTimeout: true);
    }
}
