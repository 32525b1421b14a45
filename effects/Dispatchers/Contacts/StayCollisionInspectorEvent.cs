/// <summary>Raises its events in each physics step of a lasting contact.</summary>
public class StayCollisionInspectorEvent : LayerFilteredDispatcher
{
    public InspectorEvent StayCollisionEvent = new();
    public readonly SafeEvent<Contact> StayCollisionEventWithCollision = new();

    protected override void WhileInContact(Contact contact)
    {
        if (!PassesFilter(contact.Collider))
            return;
        StayCollisionEvent.Invoke();
        StayCollisionEventWithCollision.Invoke(contact);
    }
}
