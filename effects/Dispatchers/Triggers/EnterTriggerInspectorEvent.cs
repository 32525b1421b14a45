/// <summary>Raises its events on each trigger entry.</summary>
public class EnterTriggerInspectorEvent : LayerFilteredDispatcher
{
    public InspectorEvent EnterTriggerEvent = new();
    public readonly SafeEvent<Collider> EnterTriggerColliderEvent = new();

    protected override void WhenTriggerEntered(Collider other)
    {
        // An entry from a layer outside the filter raises neither event; otherwise the plain event
        // goes first and the one with the collider second.
        if (!PassesFilter(other))
            return;
        EnterTriggerEvent.Invoke();
        EnterTriggerColliderEvent.Invoke(other);
    }
}
