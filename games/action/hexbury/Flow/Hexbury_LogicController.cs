/// <summary>Sets each level up, and plays out both ways of losing it. It comes before the glove in the gameplay list.</summary>
public class Hexbury_LogicController : GameplayBehaviourBase
{
    private const float FallSeconds = 0.6f;
    private const float FadeSeconds = 1;

    private static Hexbury_LogicController? _instance;

    public Hexbury_PlayerController PlayerController = null!;
    public Hexbury_FpsCamera FpsCamera = null!;

    /// <summary>When cleared, a checkpoint is handled only once the camera has finished turning to it.</summary>
    public bool CameraRotatesWhenMoving = true;

    public Hexbury_LevelController? LevelController;
    public SceneObject? LevelInstance;

    /// <summary>From the first loss of a level until the next set-up.</summary>
    public bool IsGameOver;

    public static Hexbury_LogicController Instance => Scene.Singleton(ref _instance)!;

    public override void Setup()
    {
        IsGameOver = false;
        FpsCamera.SetSaturation(1);
        LevelController = null;
        if (LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable { LevelTemplate: { } template })
        {
            LevelInstance = Scene.Copy(template);
            LevelController = LevelInstance.GetInChildren<Hexbury_LevelController>();
        }
        if (LevelController is not { Checkpoints.Count: > 0 })
        {
            Log.Error("A Hexbury level must be a template with a level controller and at least one checkpoint.", this);
            return;
        }
        LevelController.Init();
        LevelController.OnMovementFinish.AddListener(OnWaypointReachedEventHandler);
        Hexbury_EnemyController.OnEnemyAttackedPlayer.AddListener(GameOver);
        LevelController.OnTargetCheckpointAllInteractableObjectsDestroyed.AddListener(GameOverNoInteractables);
        LevelController.GoToNextCheckpoint();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Neither a loss that is still playing out nor the old carriage may reach into the next level.
        StopAllRoutines();
        LevelController.OrNull()?.StopAllRoutines();
        Scene.Destroy(LevelInstance);
        LevelInstance = null;
    }

    public void OnWaypointReachedEventHandler(Hexbury_Checkpoint checkpoint) =>
        FpsCamera.LookAt(checkpoint.WaypointPosition.Forward, instant: false);

    public void GameOver() => Lose(moveCamera: true);

    public void GameOverNoInteractables() => Lose(moveCamera: false);

    protected override void WhenLoaded() => FpsCamera.SetSaturation(1);

    protected override void WhenDestroyed() => Hexbury_EnemyController.OnEnemyAttackedPlayer.RemoveListener(GameOver);

    private void Lose(bool moveCamera)
    {
        if (IsGameOver)
            return;
        IsGameOver = true;
        StartRoutine(GameOverCRT(moveCamera));
    }

    private IEnumerator<Wait> GameOverCRT(bool moveCamera)
    {
        if (moveCamera)
        {
            StartRoutine(FpsCamera.EndGameFallRoutine());
            yield return Wait.Seconds(FallSeconds);
        }
        StartRoutine(GrayScaleCamera(1, 0));
        yield return Wait.Seconds(FadeSeconds);
        GameplayManager.Instance.GameOver();
    }

    private IEnumerator<Wait> GrayScaleCamera(float start, float end)
    {
        foreach (var progress in TweenTime.Fractions(FadeSeconds))
        {
            FpsCamera.SetSaturation(Scalar.Mix(start, end, progress));
            yield return Wait.Frame;
        }
        FpsCamera.SetSaturation(end);
    }
}
