/// <summary>Shows the tutorial's gestures in every level until one has been won.</summary>
public class Volkip_TutorialManager : GameplayBehaviourBase
{
    /// <summary>
    /// Saved progress is found by this text. With another value, players who have finished the
    /// tutorial would see it again.
    /// </summary>
    public const string PPKey_DidPlayTutorial = "PPKey_DidPlayTutorial_Volkip";

    public SceneObject TutorialGestures = null!;
    public bool UseTutorial = true;
    public bool DidPlayTutorial;

    public bool ShouldPlayTutorial => UseTutorial && !DidPlayTutorial;

    public override void Setup() => TutorialGestures.SetActive(ShouldPlayTutorial);

    public override void Unsetup(bool isQuittingGameplay) => TutorialGestures.SetActive(false);

    public void OnGameWon(int levelIndex)
    {
        // A win in any level counts, whatever its index. The check avoids writing to the store
        // again at each later win.
        if (!DidPlayTutorial)
            SetDidPlayTutorial(true);
    }

    public void SetDidPlayTutorial(bool didPlay)
    {
        DidPlayTutorial = didPlay;
        Save();
    }

    public void ClearSave() => SetDidPlayTutorial(false);

    public void Save() => SettingsStore.SetInt(PPKey_DidPlayTutorial, DidPlayTutorial ? 1 : 0);

    /// <summary>
    /// Any stored value other than 1 counts as not played.
    /// </summary>
    public void Load() => DidPlayTutorial = SettingsStore.GetInt(PPKey_DidPlayTutorial) == 1;

    protected override void WhenLoaded()
    {
        Load();
        // Added once on loading and not in Setup, which runs for each level and would add it
        // again.
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }
}
