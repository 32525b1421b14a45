/// <summary>Creates and removes the level, and shows the hint at the first fight of the first one.</summary>
public class PlemmonMainController : GameplayBehaviourBase
{
    private SceneObject _menuRoot = null!;
    /// <summary>
    /// May be null, in which case no hint is shown.
    /// </summary>
    private SceneObject? _tutorialGesture;
    private float _tutorialDuration = 5;

    public PlemmonLevelController? CurrentLevel { get; private set; }

    public SceneObject MenuRoot { get => _menuRoot; set => _menuRoot = value; }

    public SceneObject? TutorialGesture { get => _tutorialGesture; set => _tutorialGesture = value; }

    public float TutorialDuration { get => _tutorialDuration; set => _tutorialDuration = value; }

    public override void Setup()
    {
        _tutorialGesture?.SetActive(false);
        _menuRoot.SetActive(false);

        var levels = LevelManager.Instance;
        // The current level's data must be of this type and have a template with a level
        // controller on it, or Setup fails here.
        var template = ((LevelDataTemplateSerializable)levels.CurrentLevelData!).LevelTemplate!;
        CurrentLevel = Scene.Copy(template.Require<PlemmonLevelController>(), Vector3.Zero, Quaternion.Identity);
        CurrentLevel.Owner.Name = $"Level {levels.CurrentLevelIndex + 1}";
        // Only the first level listens, and ShowTutorial then picks out its first fight, so later
        // fights and levels show nothing.
        if (_tutorialGesture is not null && levels.CurrentLevelIndex == 0)
            CurrentLevel.OnEnemyEncounterCountUpdated.AddListener(ShowTutorial);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // A hint routine that is stopped midway never reaches its own last line, so the gesture is
        // hidden by hand after this.
        StopAllRoutines();
        _tutorialGesture?.SetActive(false);
        // Also brings the time scale back to 1, which would otherwise stay slow if the level is
        // left during a kill camera.
        PlemmonCamera.Instance.EndKillCam();
        if (CurrentLevel.Exists())
            Scene.Retire(CurrentLevel.Owner);
        CurrentLevel = null;
        _menuRoot.SetActive(true);
    }

    private void ShowTutorial(int enemyEncounterCount)
    {
        if (enemyEncounterCount == 1)
            StartRoutine(ShowTutorialRoutine());
    }

    private IEnumerator<Wait> ShowTutorialRoutine()
    {
        _tutorialGesture?.SetActive(true);
        yield return Wait.Seconds(_tutorialDuration);
        _tutorialGesture?.SetActive(false);
    }
}
