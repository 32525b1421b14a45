/// <summary>Raises an event when it is disabled, unless the game is shutting down.</summary>
public class DisableTrigger : Component
{
    /// <summary>Only the first time raises the event.</summary>
    public bool TriggerOnFirstDisable;
    public InspectorEvent DisabledEvent = new();

    private bool _wasDisabled;
    private bool _isQuitting;

    protected override void WhenQuitting() => _isQuitting = true;

    protected override void WhenDisabled()
    {
        if (_isQuitting)
            return;
        if (!TriggerOnFirstDisable || !_wasDisabled)
            DisabledEvent.Invoke();
        _wasDisabled = true;
    }
}
