/// <summary>
/// Turns the left button or the first finger into touch callbacks while a level is played. Positions are screen pixels. It
/// ignores the interface, and after a start from the menu waits for the press that started the level to end.
/// </summary>
public abstract class GameplayBehaviourInputManagerBase : GameplayBehaviourBaseUpdateable
{
    public bool CheckPointerOverObjects = true;

    /// <summary>Ends a touch that moves onto the interface, in place of ignoring it there.</summary>
    public bool EndTouchOnPointerOverObjects;

    public bool ShouldWaitForUpSetup = true;
    public bool ShouldWaitForUpResume;

    private bool _canTrackInput;
    private bool _isWaitingForUp;
    private bool _hasTouch;
    private Touch touch;
    private Vector3 _lastPosition;

    /// <summary>Where the touch last began or moved.</summary>
    protected Vector3 LastPosition => _lastPosition;

    public override void Setup()
    {
        base.Setup();
        _canTrackInput = true;
        if (GameplayManager.Instance.DidSetupStateComeFromMenu)
            StartRoutine(SetupCRT());
    }

    public override void Pause()
    {
        base.Pause();
        _canTrackInput = false;
    }

    public override void Resume()
    {
        base.Resume();
        _canTrackInput = true;
        _isWaitingForUp |= ShouldWaitForUpResume;
    }

    public override void Stop()
    {
        base.Stop();
        _canTrackInput = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _canTrackInput = false;
    }

    /// <summary>Lets the touch that is down now count.</summary>
    public void PreventWaitingForUp() => _isWaitingForUp = false;

    public override void CustomUpdate()
    {
        if (!_canTrackInput)
            return;
        _hasTouch = TryReadMouse() || TryReadFinger();
        if (_hasTouch)
            HandleTouch(touch.Position.XY0);
        OnTrackInput(_hasTouch);
    }

    protected virtual void OnTouchBegan(Vector3 screenSpacePosition) { }

    /// <summary>For the mouse, this comes in every frame in which the button is held.</summary>
    protected virtual void OnTouchMoved(Vector3 screenSpacePosition) { }

    protected virtual void OnTouchEnded(Vector3 screenSpacePosition) { }

    /// <summary>Comes last in every tracked frame.</summary>
    protected virtual void OnTrackInput(bool hasInput) { }

    private bool TryReadMouse()
    {
        // A touch that was ended over the interface stays ended until the next press.
        var wasEnded = EndTouchOnPointerOverObjects && touch.Stage is not (TouchStage.Began or TouchStage.Moved);
        if (MouseTouch.Read() is not { } mouse || (wasEnded && mouse.Stage != TouchStage.Began))
            return false;
        touch = mouse;
        return true;
    }

    private bool TryReadFinger()
    {
        if (Input.Touches is not [var first, ..])
            return false;
        touch = first;
        return true;
    }

    private void HandleTouch(Vector3 position)
    {
        if (_isWaitingForUp)
            _isWaitingForUp = touch.Stage != TouchStage.Ended;
        else if (!CheckPointerOverObjects || !UiPointer.IsOverElement)
            Report(position);
        else if (EndTouchOnPointerOverObjects)
        {
            touch = touch with { Stage = TouchStage.Ended };
            OnTouchEnded(position);
        }
    }

    private void Report(Vector3 position)
    {
        switch (touch.Stage)
        {
            case TouchStage.Began:
                OnTouchBegan(position);
                _lastPosition = position;
                break;
            case TouchStage.Moved:
                OnTouchMoved(position);
                _lastPosition = position;
                break;
            case TouchStage.Ended:
                OnTouchEnded(position);
                break;
        }
    }

    // The press that starts a level may still be down in this frame and in the next. With no finger down there is nothing to
    // wait for, and waiting would swallow the first real gesture.
    private IEnumerator<Wait> SetupCRT()
    {
        _isWaitingForUp = ShouldWaitForUpSetup && (MouseTouch.Read() is not null || Input.Touches.Count > 0);
        yield return Wait.Frame;
        _isWaitingForUp &= Input.IsHeld() || Input.Touches.Count > 0;
    }
}
