/// <summary>
/// A gameplay component with a <see cref="CustomUpdate"/> that runs each frame while the level is being played.
/// </summary>
public abstract class GameplayBehaviourBaseUpdateable : GameplayBehaviourBase
{
    private bool _isUpdatingInGameplay;

    /// <summary>A pause halts the updating.</summary>
    public bool ChangeInPause = true;

    /// <summary>The whole component is disabled whenever the level is not being played.</summary>
    public bool DisableInPause;

    /// <summary>Cleared for a component whose <see cref="CustomUpdate"/> is called by a composite or a state.</summary>
    public bool IsSelfUpdating = true;
    public bool WaitFrameBeforeUpdating;

    public bool IsUpdatingInGameplay => _isUpdatingInGameplay;

    public override void Setup()
    {
        SetEnabledByPlay(true);
        if (WaitFrameBeforeUpdating)
            StartRoutine(UpdateCRT());
        else
            SetUpdating(true);
    }

    public override void Pause() => SetPaused(true);

    public override void Resume() => SetPaused(false);

    public override void Stop() => Halt();

    public override void Unsetup(bool isQuittingGameplay) => Halt();

    public abstract void CustomUpdate();

    protected override void WhenStarted() => SetEnabledByPlay(false);

    protected override void EachFrame()
    {
        if (_isUpdatingInGameplay && IsSelfUpdating)
            CustomUpdate();
    }

    private void SetPaused(bool isPaused)
    {
        if (ChangeInPause)
            SetUpdating(!isPaused);
        SetEnabledByPlay(!isPaused);
    }

    private void Halt()
    {
        SetUpdating(false);
        SetEnabledByPlay(false);
    }

    // A delayed start that is still pending must not undo a later stop or pause.
    private void SetUpdating(bool isUpdating)
    {
        StopRoutine(nameof(UpdateCRT));
        _isUpdatingInGameplay = isUpdating;
    }

    private void SetEnabledByPlay(bool isPlaying)
    {
        if (DisableInPause)
            Enabled = isPlaying;
    }

    private IEnumerator<Wait> UpdateCRT()
    {
        yield return Wait.Frame;
        _isUpdatingInGameplay = true;
    }
}
