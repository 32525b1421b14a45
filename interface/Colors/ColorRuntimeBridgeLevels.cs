/// <summary>Chooses the theme for each level.</summary>
public class ColorRuntimeBridgeLevels : Component
{
    private static ColorRuntimeBridgeLevels? _instance;

    public bool UsedInRuntime = true;
    public bool SetupColorDataInStart = true;

    /// <summary>How many levels in a row share a theme.</summary>
    public int ColorDataPerLevelsCount = 5;

    public bool UseBonusLevelColoring;

    public static ColorRuntimeBridgeLevels Instance => Scene.Singleton(ref _instance)!;

    /// <summary>Applies the current level's theme, treating even a bonus level as an ordinary one.</summary>
    public void SetupColorByLevel()
    {
        if (UsedInRuntime)
            Apply(LevelManager.Instance.CurrentLevelIndex, isBonusLevel: false);
    }

    public void OnCurrentLevelNumberChangedListener(int level) => Apply(level, LevelManager.Instance.IsBonusLevel);

    protected override void WhenStarted()
    {
        if (!UsedInRuntime)
        {
            Log.Error("ColorRuntimeBridgeLevels active, but not used in runtime", this);
            return;
        }
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnCurrentLevelNumberChangedListener);
        if (SetupColorDataInStart)
            SetupColorByLevel();
    }

    private void Apply(int level, bool isBonusLevel)
    {
        var manager = ColorRuntimeManager.Instance;
        var theme = manager.ColorDataManager.GetColorDataForLevelIndex(level, isBonusLevel, UseBonusLevelColoring,
            ColorDataPerLevelsCount);
        manager.SetColorDataInstant(theme, forceOverrideNewData: true);
    }
}
