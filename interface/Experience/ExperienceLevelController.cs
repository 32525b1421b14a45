/// <summary>The player's saved experience level, counted from 0, and the points earned within it.</summary>
public class ExperienceLevelController : Component
{
    /// <summary>
    /// Together with the level key this names the saved progress, so changing either string makes
    /// LoadData fall back to 0 for players who already have a save.
    /// </summary>
    public const string PPKEY_EXPERIENCE = "ExperienceLevel_Experience";
    public const string PPKEY_LEVEL = "ExperienceLevel_Level";

    private static ExperienceLevelController? _instance;

    /// <summary>Carries the new level and the factor within it, which exceeds 1 when another level follows at once.</summary>
    public readonly SafeEvent<int, float> OnCurrentLevelChanged = new();

    public readonly SafeEvent<float> OnCurrentExperienceChanged = new();
    public ExperienceLevelDataManagerSOBase DataManager = null!;

    private int _currentLevelIndex;
    private int _currentExperience;

    public static ExperienceLevelController Instance => Scene.Singleton(ref _instance)!;

    /// <summary>
    /// Setting this, or CurrentExperience, changes memory only: nothing is saved and no event is
    /// raised until other code does so.
    /// </summary>
    public int CurrentLevelIndex { get => _currentLevelIndex; set => _currentLevelIndex = value; }

    public int CurrentExperience { get => _currentExperience; set => _currentExperience = value; }

    /// <summary>
    /// At level 0 this asks for index -1, which the list-based data manager answers with 0.
    /// </summary>
    public int CurrentLevelExperienceStart => DataManager.GetExperienceRequiredToReachLevel(_currentLevelIndex - 1);

    public int CurrentLevelExperienceEnd => DataManager.GetExperienceRequiredToReachLevel(_currentLevelIndex);

    /// <summary>
    /// The cast keeps the fraction that integer division would drop. A threshold of 0 gives 0
    /// instead of a division by zero.
    /// </summary>
    public float CurrentExperienceFactor =>
        CurrentLevelExperienceEnd > 0 ? (float)_currentExperience / CurrentLevelExperienceEnd : 0;

    /// <summary>
    /// One gain can cross several levels. With thresholds 100 and 150, 90 points at level 0 plus
    /// 200 make 290: level 1 is announced with 190/150, about 1.27, then level 2 with 40/150, about
    /// 0.27, and the experience event follows once with that last factor.
    /// </summary>
    public void AddExperience(int experience)
    {
        _currentExperience += experience;
        SaveData();
        // The test for a positive threshold also ends the loop when the data manager returns 0, as
        // it does for an empty list; subtracting 0 would otherwise repeat forever.
        while (CurrentLevelExperienceEnd > 0 && _currentExperience >= CurrentLevelExperienceEnd)
        {
            _currentExperience -= CurrentLevelExperienceEnd;
            _currentLevelIndex++;
            // Saved before the event, so listeners run when the store already holds the new level.
            SaveData();
            OnCurrentLevelChanged.Invoke(_currentLevelIndex, CurrentExperienceFactor);
        }
        OnCurrentExperienceChanged.Invoke(CurrentExperienceFactor);
    }

    public void SaveData()
    {
        SettingsStore.SetInt(PPKEY_EXPERIENCE, _currentExperience);
        SettingsStore.SetInt(PPKEY_LEVEL, _currentLevelIndex);
        SettingsStore.Save();
    }

    public void LoadData()
    {
        // A missing key gives level 0, and a negative saved level is raised to 0.
        _currentLevelIndex = Math.Max(SettingsStore.GetInt(PPKEY_LEVEL, 0), 0);
        _currentExperience = SettingsStore.GetInt(PPKEY_EXPERIENCE, 0);
    }

    public void ResetSavedData()
    {
        _currentLevelIndex = _currentExperience = 0;
        SaveData();
        LoadData();
    }

    protected override void WhenLoaded() => LoadData();
}
