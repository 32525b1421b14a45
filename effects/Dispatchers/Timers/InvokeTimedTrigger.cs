/// <summary>Raises an event after a delay in game time. Several delays can be pending at once.</summary>
public class InvokeTimedTrigger : Component
{
    /// <summary>Seconds.</summary>
    public float Delay = 1f;

    /// <summary>Enabling starts a delay, and disabling cancels all that are pending.</summary>
    public bool InvokeWhenEnabled = true;
    public InspectorEvent Event = new();

    public void TriggerDelayedInvoke() => TriggerDelayedInvokeCustomDelay(Delay);

    public void TriggerDelayedInvokeCustomDelay(float delay) => CallLater(TriggerEventInvoke, delay);

    public void CancelDelayedInvoke() => CancelCalls(nameof(TriggerEventInvoke));

    public void TriggerEventInvoke() => Event.Invoke();

    protected override void WhenEnabled()
    {
        if (InvokeWhenEnabled)
            TriggerDelayedInvoke();
    }

    protected override void WhenDisabled()
    {
        if (InvokeWhenEnabled)
            CancelDelayedInvoke();
    }
}
