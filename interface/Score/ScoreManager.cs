/// <summary>The score of the running game, the displayed score that trails it, and the saved best score.</summary>
public class ScoreManager : Component
{
    public const string PPKey_MaxScore = "PPKey_MaxScore";

    private static ScoreManager? _instance;

    /// <summary>Gates only the points that are scored at a position.</summary>
    public bool IsScoringAllowed = true;

    public int MaxScore;
    public int CurrentScore;
    public int DisplayScore;

    public readonly SafeEvent<int> OnCurrentScoreChanged = new();
    public readonly SafeEvent<int> OnMaxScoreChanged = new();

    /// <summary>Follows every change of the current score: true when that change set a new best score.</summary>
    public readonly SafeEvent<bool> OnCurrentScoreChangedNewRecordReached = new();

    public readonly SafeEvent<int, Vector2> OnScoreAddedAtPosition = new();
    public readonly SafeEvent<int> OnDisplayScoreChanged = new();

    public static ScoreManager Instance => Scene.Singleton(ref _instance)!;

    public void SetCurrentScore(int newValue)
    {
        CurrentScore = newValue;
        OnCurrentScoreChanged.Invoke(newValue);
        var isRecord = newValue > MaxScore;
        if (isRecord)
            SetMaxScore(newValue);
        OnCurrentScoreChangedNewRecordReached.Invoke(isRecord);
    }

    public void AddToCurrentScore(int addValue) => SetCurrentScore(CurrentScore + addValue);

    public void AddToCurrentScore(int addValue, Vector2 screenSpacePosition)
    {
        if (!IsScoringAllowed)
            return;
        AddToCurrentScore(addValue);
        if (addValue > 0)
            OnScoreAddedAtPosition.Invoke(addValue, screenSpacePosition);
    }

    /// <summary>The displayed score never passes the current one.</summary>
    public void SetDisplayScore(int newDisplayScore)
    {
        DisplayScore = Math.Min(newDisplayScore, CurrentScore);
        OnDisplayScoreChanged.Invoke(DisplayScore);
    }

    public void SetDiplayScoreToCurrentScore() => SetDisplayScore(CurrentScore);

    public void SetMaxScore(int value)
    {
        MaxScore = value;
        SettingsStore.SetInt(PPKey_MaxScore, value);
        OnMaxScoreChanged.Invoke(value);
    }

    public void ResetMaxScore() => SetMaxScore(0);

    public void LoadMaxScore()
    {
        MaxScore = SettingsStore.GetInt(PPKey_MaxScore, 0);
        OnMaxScoreChanged.Invoke(MaxScore);
    }

    protected override void WhenLoaded() => LoadMaxScore();
}
