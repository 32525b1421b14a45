public enum LevelSourceType
{
    LoopData,
    DataThenGenerator,
    Generator,
}

/// <summary>Owns the current level index, saves it, fetches the level's data, and decides which level comes next.</summary>
public class LevelManager : Component
{
    public const string PPKey_CurrentLevel = "PPKey_CurrentLevel";

    private static LevelManager? _instance;

    private int _currentLevelIndex = -1;

    public LevelSourceType LevelSourceType;
    public LevelDataManager LevelDataManager = null!;
    public LevelGeneratorBaseSO? LevelGenerator;

    /// <summary>When cleared, a loss leads back to the first level.</summary>
    public bool RestartLevelOnLose = true;
    public int MaxLevelIndexToPreventGameOver = -1;

    /// <summary>Chooses the level of the next set-up, once. Negative for none.</summary>
    public int OverrideNextLevelIndex = -1;
    public bool UseBonusLevels;

    /// <summary>Every this-many-th level is a bonus level, which is followed by the next one even when it is lost.</summary>
    public int BonusLevelMod = 5;

    /// <summary>Null when the source has no level to give, which is logged.</summary>
    public LevelDataBaseSerializable? CurrentLevelData;

    /// <summary>The asset that <see cref="CurrentLevelData"/> came from; null for a generated level.</summary>
    public LevelDataBaseSO? LevelDataSOSource;
    public readonly SafeEvent<int> OnCurrentLevelIndexChanged = new();

    /// <summary>
    /// Every game's scene has one. Code that also runs elsewhere, or at teardown, tests it with <c>Exists()</c>.
    /// </summary>
    public static LevelManager Instance => Scene.Singleton(ref _instance)!;

    /// <summary>Setting it saves the index, fetches the level's data and announces it, even when the index is the same.</summary>
    public int CurrentLevelIndex
    {
        get => _currentLevelIndex;
        set
        {
            _currentLevelIndex = value;
            SaveLevelIndex(value);
            CurrentLevelData = FetchLevelData(value);
            OnCurrentLevelIndexChanged.Invoke(value);
        }
    }

    public bool IsBonusLevel => IsIndexBonusLevel(_currentLevelIndex);

    public bool CanLoseByLevelIndex => MaxLevelIndexToPreventGameOver < _currentLevelIndex;

    /// <summary>Restores the saved level.</summary>
    public void Initialize()
    {
        var saved = SettingsStore.GetInt(PPKey_CurrentLevel);
        if (saved < 0)
            Log.Error($"LevelManager - the saved level index {saved} is negative, starting from the first level", Owner);
        CurrentLevelIndex = Math.Max(0, saved);
    }

    public void SaveLevelIndex(int levelIndex) => SettingsStore.SetInt(PPKey_CurrentLevel, levelIndex);

    public bool IsIndexBonusLevel(int levelIndex) => UseBonusLevels && BonusLevelMod > 0 && (levelIndex + 1) % BonusLevelMod == 0;

    /// <summary>The tutorial comes first, then an override, then the next level or what follows a loss.</summary>
    public void SetNewCurrentLevelIndex(bool isNextLevel)
    {
        if (AdvanceTutorial())
        {
            CurrentLevelIndex = 0;
        }
        else if (OverrideNextLevelIndex >= 0)
        {
            CurrentLevelIndex = OverrideNextLevelIndex;
            OverrideNextLevelIndex = -1;
        }
        else if (isNextLevel)
        {
            CurrentLevelIndex = _currentLevelIndex == int.MaxValue ? 0 : _currentLevelIndex + 1;
        }
        else
        {
            CurrentLevelIndex = RestartLevelOnLose ? _currentLevelIndex : 0;
        }
    }

    /// <summary>Goes back to the first level and sets it going from whatever state the game is in.</summary>
    public void ResetCurrentLevelIndexTo0()
    {
        CurrentLevelIndex = 0;
        var logic = GameLogic.Instance;
        if (!logic.Exists())
            return;
        switch (logic.CurrentState.OrNull())
        {
            case GameStateMenu:
                logic.ChangeState<GameStateSetup>();
                break;
            case GameStatePaused or GameStateGameplay or GameStateGameOver:
                logic.ChangeState<GameStatePostOver>();
                break;
            case GameStateLevelWon:
                logic.ChangeState<GameStateMenu>();
                logic.ChangeState<GameStateSetup>();
                break;
        }
    }

    /// <summary>
    /// Starts or ends the tutorial. True when index 0 is due: as the tutorial, or as the regular level after it.
    /// </summary>
    private bool AdvanceTutorial()
    {
        if (TutorialManager.Instance is not { } tutorial)
            return false;
        var wasPlayingTutorial = tutorial.IsPlayingTutorial && _currentLevelIndex == 0;
        tutorial.IsPlayingTutorial = tutorial.ShouldPlayTutorial;
        return tutorial.IsPlayingTutorial || wasPlayingTutorial;
    }

    private LevelDataBaseSerializable? FetchLevelData(int index)
    {
        var isAuthored = LevelSourceType == LevelSourceType.LoopData
            || (LevelSourceType == LevelSourceType.DataThenGenerator && index < LevelDataManager.LevelData.Count);
        if (isAuthored)
            return LevelDataManager.GetLevelDataForIndex(index, out LevelDataSOSource);

        LevelDataSOSource = null;
        if (LevelGenerator.Exists())
            return LevelGenerator.GenerateLevel(index);
        Log.Error($"LevelManager - level {index} must be generated, but there is no LevelGenerator", Owner);
        return null;
    }
}
