/// <summary>
/// Announces the experience level, at the start and at each gain, to whoever unlocks content from <see cref="Data"/>.
/// </summary>
public class LevelUnlockContentController : Component
{
    public ExperienceLevelController ExperienceLevelController = null!;
    public LevelUnlockContentDataManager Data = null!;
    public readonly SafeEvent<int> OnExperienceLevelChanged = new();

    public void OnCurrentLevelChanged(int levelIndex, float experienceFactor) => OnExperienceLevelChanged.Invoke(levelIndex);

    protected override void WhenStarted()
    {
        ExperienceLevelController.OnCurrentLevelChanged.AddListener(OnCurrentLevelChanged);
        OnCurrentLevelChanged(ExperienceLevelController.CurrentLevelIndex, ExperienceLevelController.CurrentExperienceFactor);
    }
}
