/*
 * Shows or hides the swipe hints and keeps a saved flag that they are no longer needed. Loading
 * reads the flag and starts listening for wins, Setup then shows the hints if the flag is unset,
 * and the first swipe or Unsetup hides them. A win far enough into the levels sets the flag and
 * stores it.
 */
namespace Dwelm;

/// <summary>Shows the swipe hints in every level until the last of the first few has been won.</summary>
public class DwelmTutorialController : GameplayBehaviourBase
{
    private const string SaveKey = "PPKey_DidPlayTutorial_Dwelm";

    private static DwelmTutorialController? _instance;

    public SceneObject TutorialGestures = null!;
    public bool UseTutorial = true;
    public bool HideOnFirstTouch = true;
    public int ShowFirstXLevels = 2;
    public bool DidPlayTutorial;

    public static DwelmTutorialController? Instance => Scene.Singleton(ref _instance);

    public bool ShouldPlayTutorial => UseTutorial && !DidPlayTutorial;

    public override void Setup()
    {
        TutorialGestures.SetActive(ShouldPlayTutorial);
        if (HideOnFirstTouch)
            DwelmLogicController.Instance.OnFirstSwipe.AddListener(HideGesture);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        DwelmLogicController.Instance.OnFirstSwipe.RemoveListener(HideGesture);
        HideGesture();
    }

    public void HideGesture() => TutorialGestures.SetActive(false);

    public void SetDidPlayTutorial(bool didPlay)
    {
        DidPlayTutorial = didPlay;
        Save();
    }

    public void ClearSave() => SetDidPlayTutorial(false);

    public void Save() => SettingsStore.SetInt(SaveKey, DidPlayTutorial ? 1 : 0);

    protected override void WhenLoaded()
    {
        DidPlayTutorial = SettingsStore.GetInt(SaveKey) == 1;
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    private void OnGameWon(int levelIndex)
    {
        // With ShowFirstXLevels at 2 the threshold is index 1: a win at index 0 keeps the hints,
        // and one at 1 or above ends them until ClearSave.
        if (!DidPlayTutorial && levelIndex >= ShowFirstXLevels - 1)
            SetDidPlayTutorial(true);
    }
}
