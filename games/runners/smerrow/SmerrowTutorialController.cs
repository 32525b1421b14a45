/// <summary>Shows how to steer until a level has been won, and how to throw until a level after the first has.</summary>
public class SmerrowTutorialController : GameplayBehaviourBase
{
    public const string PPKey_DidPlayTutorial = "PPKey_DidPlayTutorial_Smerrow";
    public const string PPKey_DidPlayTutorialTap = "PPKey_DidPlayTutorialTap_Smerrow";

    private static SmerrowTutorialController? _instance;

    public SceneObject TutorialGestures = null!;
    public SceneObject TutorialGesturesTap = null!;
    public bool UseTutorial = true;
    public bool HideOnFirstTouch = true;
    public bool DidPlayTutorial;
    public bool DidPlayTutorialTap;

    public static SmerrowTutorialController? Instance => Scene.Singleton(ref _instance);

    public bool ShouldPlayTutorial => UseTutorial && !DidPlayTutorial;

    public bool ShouldPlayTutorialTap => UseTutorial && !DidPlayTutorialTap;

    public override void Setup()
    {
        TutorialGestures.SetActive(ShouldPlayTutorial);
        // The tap gesture waits until the runner stands before the painting, when the player has
        // it shown through the logic.
        HideGestureTap();
        // Without this option touches hide nothing: the steering gesture stays until Unsetup, and
        // the tap gesture until the next Setup.
        if (!HideOnFirstTouch)
            return;
        SmerrowLogicController.Instance.OnFirstTouch.AddListener(HideGesture);
        SmerrowLogicController.Instance.OnFirstTouchEnd.AddListener(HideGestureTap);
    }

    public override void Unsetup(bool isQuittingGameplay) => HideGesture();

    public void HideGesture() => TutorialGestures.SetActive(false);

    public void HideGestureTap() => TutorialGesturesTap.SetActive(false);

    public void ShowTapTutorial() => TutorialGesturesTap.SetActive(ShouldPlayTutorialTap);

    /// <summary>
    /// The level passed in is not used; the tap flag goes by the level manager's current index.
    /// While that is 0 the flag stays false, so a later win tries again.
    /// </summary>
    public void OnGameWon(int levelIndex)
    {
        if (!DidPlayTutorial)
            SetDidPlayTutorial(true);
        if (!DidPlayTutorialTap)
            SetDidPlayTutorialTap(true);
    }

    public void SetDidPlayTutorial(bool didPlay)
    {
        DidPlayTutorial = didPlay;
        Save();
    }

    /// <summary>In the first level it never counts as played.</summary>
    public void SetDidPlayTutorialTap(bool didPlay)
    {
        // A win at index 0 stores false, and one at index 1 stores true. Clearing works at any
        // level, as false needs no second condition.
        DidPlayTutorialTap = didPlay && LevelManager.Instance.CurrentLevelIndex > 0;
        SaveTap();
    }

    /// <summary>
    /// Writes both keys, so setting the steering flag stores the tap flag as it stands too.
    /// </summary>
    public void Save()
    {
        SettingsStore.SetInt(PPKey_DidPlayTutorial, DidPlayTutorial ? 1 : 0);
        SaveTap();
    }

    public void SaveTap() => SettingsStore.SetInt(PPKey_DidPlayTutorialTap, DidPlayTutorialTap ? 1 : 0);

    public void Load()
    {
        // Only a stored 1 counts as played; any other number shows the gesture again.
        DidPlayTutorial = SettingsStore.GetInt(PPKey_DidPlayTutorial) == 1;
        DidPlayTutorialTap = SettingsStore.GetInt(PPKey_DidPlayTutorialTap) == 1;
    }

    public void ClearSave()
    {
        SetDidPlayTutorial(false);
        SetDidPlayTutorialTap(false);
    }

    protected override void WhenLoaded()
    {
        // The flags are read before the win listener is added, since OnGameWon decides by them
        // what still has to be stored.
        Load();
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }
}
