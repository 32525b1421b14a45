/// <summary>
/// Remembers whether the tutorial was won. Until then, every level that is set up is level 0 played as the tutorial.
/// </summary>
public class TutorialManager : Component
{
    public const string PPKey_DidPlayTutorial = "PPKey_DidPlayTutorial";

    private static TutorialManager? _instance;

    public bool UseTutorial = true;
    public bool IsPlayingTutorial;
    public bool DidPlayTutorial;

    public static TutorialManager? Instance => Scene.Singleton(ref _instance);

    public bool ShouldPlayTutorial => UseTutorial && !DidPlayTutorial;

    public void Load() => DidPlayTutorial = SettingsStore.GetFlag(PPKey_DidPlayTutorial);

    public void Save() => SettingsStore.SetFlag(PPKey_DidPlayTutorial, DidPlayTutorial);

    public void SetDidPlayTutorial(bool value)
    {
        DidPlayTutorial = value;
        Save();
    }

    public void ClearSave() => SetDidPlayTutorial(false);

    public void OnGameWon(int index)
    {
        if (IsPlayingTutorial)
            SetDidPlayTutorial(true);
    }

    protected override void WhenLoaded()
    {
        Load();
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }
}
