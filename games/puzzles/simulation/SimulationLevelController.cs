/// <summary>The root of a level: it starts the script, and tells the scene how the level ended.</summary>
public class SimulationLevelController : Component
{
    /// <summary>The step on this object that starts the script.</summary>
    public GoToSequenceStepIDEffect Sequencer = null!;

    /// <summary>
    /// Read once in WhenStarted, so a change made after that has no effect.
    /// </summary>
    private bool _executeOnStart = true;
    private InspectorEvent _onLevelSuccess = new();
    private InspectorEvent _onLevelFail = new();

    static SimulationLevelController() => Shutdown.Register(() => Instance = null);

    public static SimulationLevelController? Instance { get; private set; }

    public bool ExecuteOnStart { get => _executeOnStart; set => _executeOnStart = value; }

    public InspectorEvent OnLevelSuccess { get => _onLevelSuccess; set => _onLevelSuccess = value; }

    public InspectorEvent OnLevelFail { get => _onLevelFail; set => _onLevelFail = value; }

    protected override void WhenLoaded()
    {
        Instance = this;
        // Replaces whatever was assigned to the field with the effect on this object.
        Sequencer = Owner.Require<GoToSequenceStepIDEffect>();
        // GameplayManager must have its instance by now. These listeners pass the manager's
        // results on to the level's own events, and WhenDestroyed takes the same two off again.
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
    }

    protected override void WhenStarted()
    {
        if (_executeOnStart)
            Sequencer.Execute();
    }

    protected override void WhenDestroyed()
    {
        // The manager may be gone before the level is, and then there is nothing to unsubscribe
        // from.
        if (!GameplayManager.Instance.Exists())
            return;
        GameplayManager.Instance.OnGameWon.RemoveListener(OnGameWon);
        GameplayManager.Instance.OnGameOver.RemoveListener(OnGameOver);
    }

    /// <summary>
    /// The manager's level index is dropped, since the level's event is invoked without an
    /// argument.
    /// </summary>
    private void OnGameWon(int levelIndex) => _onLevelSuccess.Invoke();

    private void OnGameOver(int levelIndex) => _onLevelFail.Invoke();
}
