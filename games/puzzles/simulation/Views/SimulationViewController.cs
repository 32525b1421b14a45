/// <summary>Closes the views below it between levels, and hides them while the game is paused or over.</summary>
public class SimulationViewController : GameplayBehaviourBase
{
    private SimulationView[] _initializables = [];

    public override void Setup() => ReInitialize();

    public override void Pause() => HideUI();

    /// <summary>
    /// ShowUI takes an index to fit the game-start event and ignores its value.
    /// </summary>
    public override void Resume() => ShowUI(LevelManager.Instance.CurrentLevelIndex);

    public override void Unsetup(bool isQuittingGameplay) => ReInitialize();

    public void ReInitialize()
    {
        foreach (var view in _initializables)
            view.Initialize();
    }

    public void ShowUI(int levelIndex) => EnableCanvases(true);

    public void HideUI() => EnableCanvases(false);

    protected override void WhenLoaded()
    {
        // Inactive views are included, so that they are initialised and can be shown or hidden
        // with the rest.
        _initializables = [.. Owner.GetAllInChildren<SimulationView>(includeInactive: true)];
        // Initialises the views at once, because EnableCanvases needs the canvas that a view looks
        // up in Initialize.
        Unsetup(isQuittingGameplay: false);
    }

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStart.AddListener(ShowUI);
        GameplayManager.Instance.OnGameStop.AddListener(HideUI);
    }

    protected override void WhenDestroyed()
    {
        // The manager may be destroyed first, and its events are then out of reach.
        if (!GameplayManager.Instance.Exists())
            return;
        GameplayManager.Instance.OnGameStart.RemoveListener(ShowUI);
        GameplayManager.Instance.OnGameStop.RemoveListener(HideUI);
    }

    /// <summary>
    /// Switches the canvases and leaves the views' alpha alone, so hiding does not close an open
    /// view.
    /// </summary>
    private void EnableCanvases(bool isEnabled)
    {
        foreach (var view in _initializables)
            view.Canvas.Enabled = isEnabled;
    }
}
