/// <summary>Raises events for each contact that begins, and before them two more for the very first.</summary>
public class EnterCollisionInspectorEvent : LayerFilteredDispatcher
{
    /// <summary>Hears only colliders that have a listed <see cref="CustomID"/> on their object or above.</summary>
    public bool UseCustomIDFilter;
    public List<string> CustomIDList = [];

    public InspectorEvent FirstEnterCollisionEvent = new();
    public InspectorEvent EnterCollisionEvent = new();
    public readonly SafeEvent<Contact> EnterCollisionEventWithCollision = new();
    public InspectorEventVector3 FirstEnterCollisionPositionEvent = new();
    public InspectorEventVector3 EnterCollisionPositionEvent = new();

    private bool _didInvokeFirstCollisionEnter;

    protected override void WhenContactBegan(Contact contact)
    {
        if (!PassesFilter(contact.Collider) || !PassesIDFilter(contact.Collider))
            return;
        if (!_didInvokeFirstCollisionEnter)
        {
            _didInvokeFirstCollisionEnter = true;
            FirstEnterCollisionEvent.Invoke();
            FirstEnterCollisionPositionEvent.Invoke(contact.Point);
        }
        EnterCollisionEvent.Invoke();
        EnterCollisionPositionEvent.Invoke(contact.Point);
        EnterCollisionEventWithCollision.Invoke(contact);
    }

    private bool PassesIDFilter(Collider other) =>
        !UseCustomIDFilter || (other.Owner.GetInParents<CustomID>() is { } custom && CustomIDList.Contains(custom.ID));
}
