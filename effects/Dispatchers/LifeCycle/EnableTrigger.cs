/// <summary>Raises an event when it is enabled again.</summary>
public class EnableTrigger : Component
{
    public bool TriggerOnFirstEnable;
    public InspectorEvent EnabledEvent = new();

    private bool _wasDisabled;

    protected override void WhenEnabled()
    {
        if (TriggerOnFirstEnable || _wasDisabled)
            EnabledEvent.Invoke();
    }

    protected override void WhenDisabled() => _wasDisabled = true;
}
