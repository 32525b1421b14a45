/// <summary>Raises its events on each trigger exit.</summary>
public class ExitTriggerInspectorEvent : LayerFilteredDispatcher
{
    public InspectorEvent ExitTriggerEvent = new();
    public readonly SafeEvent<Collider> ExitTriggerColliderEvent = new();

    protected override void WhenTriggerExited(Collider other)
    {
        // The layer is read on leaving, so an object that changed layer while inside can be judged
        // differently than on its entry.
        if (!PassesFilter(other))
            return;
        ExitTriggerEvent.Invoke();
        ExitTriggerColliderEvent.Invoke(other);
    }
}
