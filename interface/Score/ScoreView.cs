/// <summary>Shows the displayed and the best score, flies points to the display, and greets a flawless win.</summary>
public class ScoreView : Component
{
    /// <summary>
    /// Each value has two optional slots, one for canvas text and one for mesh text, and both go to
    /// TextSlot.Show together.
    /// </summary>
    public UiText? HighScoreMenuText;
    public MeshText? HighScoreMenuText_Mesh;
    public UiText? HighScoreGameOver;
    public MeshText? HighScoreGameOver_Mesh;
    public UiText? CurrentScoreGameplay;
    public MeshText? CurrentScoreGameplay_Mesh;

    public bool UseGameplayScoreScalingOnChange;
    public Transform CurrentScoreGameplayTransform = null!;
    public Curve ScoreScalingCurve = Curve.Constant(1);
    public float ScoreScalingTime = 0.25f;
    public float ScoreScalingAmplitude = 1;

    /// <summary>Shown while the last change of the score set a record.</summary>
    public SceneObject? NewRecordGameOver;

    public SceneObject? FloatingTextScoreTemplate;
    public UiRect ScoreFloatingTextTargetTransform = null!;
    public Vector3 FloatingTextStartOffset;
    public Vector3 FloatingTextEndOffset;

    public void ApplyPerfectWin() => FloatingTextUI.Instance.SpawnScreenSpaceFloatingText("Perfect!");

    protected override void WhenStarted()
    {
        var score = ScoreManager.Instance;
        // Without a score manager there is nothing to show, so the view turns itself off before it
        // subscribes to anything.
        if (!score.Exists())
        {
            Enabled = false;
            return;
        }
        score.OnDisplayScoreChanged.AddListener(OnDisplayScoreChanged);
        score.OnMaxScoreChanged.AddListener(OnMaxScoreChanged);
        // ScoreManager announces the saved best score when it loads, which may come before this
        // listener is added, so the value is also shown once directly.
        OnMaxScoreChanged(score.MaxScore);
        score.OnCurrentScoreChangedNewRecordReached.AddListener(OnNewRecordReached);
        score.OnScoreAddedAtPosition.AddListener(OnScoreAdded);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    private void OnMaxScoreChanged(int value)
    {
        TextSlot.Show(HighScoreMenuText, HighScoreMenuText_Mesh, value);
        TextSlot.Show(HighScoreGameOver, HighScoreGameOver_Mesh, value);
    }

    private void OnDisplayScoreChanged(int value)
    {
        TextSlot.Show(CurrentScoreGameplay, CurrentScoreGameplay_Mesh, value);
        if (!UseGameplayScoreScalingOnChange)
            return;
        // Each change starts the pulse afresh. Without the stop, quick changes would leave several
        // routines setting the same scale.
        StopRoutine(nameof(ScoreScalingCRT));
        StartRoutine(ScoreScalingCRT());
    }

    /// <summary>
    /// Arrives after every change of the current score, so a later change that sets no record hides
    /// the object again, as does the reset to zero.
    /// </summary>
    private void OnNewRecordReached(bool isRecord) => NewRecordGameOver.OrNull()?.SetActive(isRecord);

    /// <summary>
    /// ScoreManager raises this event only for amounts above zero, so the fixed plus sign fits.
    /// </summary>
    private void OnScoreAdded(int amount, Vector2 screenPoint) =>
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText($"+{amount}", null, FloatingTextScoreTemplate, screenPoint.XY0,
            FloatingTextStartOffset, FloatingTextEndOffset, ScoreFloatingTextTargetTransform);

    private void OnGameWon(int levelIndex)
    {
        // A scene without lives counts as unhurt, since there was nothing to lose.
        var isUnhurt = !LivesController.Instance.Exists() || LivesController.Instance.HasAllLives;
        // The pattern also fails on null, so the greeting needs a TutorialManager that is present
        // and not playing a tutorial.
        if (isUnhurt && TutorialManager.Instance is { IsPlayingTutorial: false })
            ApplyPerfectWin();
    }

    private IEnumerator<Wait> ScoreScalingCRT()
    {
        // Time runs from 0 up to, but not including, ScoreScalingTime, so the curve is read from 0
        // to just under 1. At 0.125 of 0.25 seconds it is read at 0.5, and the result is
        // multiplied by the amplitude. A time of zero skips the loop and its division.
        for (var t = 0f; t < ScoreScalingTime; t += Clock.Delta)
        {
            CurrentScoreGameplayTransform.LocalScale =
                new Vector3(ScoreScalingAmplitude * ScoreScalingCurve.Evaluate(t / ScoreScalingTime));
            yield return Wait.Frame;
        }
        // The curve need not end at 1, so the normal size is restored here.
        CurrentScoreGameplayTransform.LocalScale = Vector3.One;
    }
}
