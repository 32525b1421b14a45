/// <summary>Offers a body's contacts and trigger entries to code elsewhere.</summary>
public class RigidbodyCollisionTriggerController : Component
{
    public readonly SafeEvent<Contact> EnterCollisionEvent = new();
    public readonly SafeEvent<Collider> EnterTriggerEvent = new();
    /// <summary>
    /// While this is off, Mask is ignored and contacts and entries from all layers are passed on.
    /// </summary>
    public bool UseLayerMask;
    public LayerMask Mask = LayerMask.All;

    protected override void WhenContactBegan(Contact contact)
    {
        if (PassesFilter(contact.Collider))
            EnterCollisionEvent.Invoke(contact);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (PassesFilter(other))
            EnterTriggerEvent.Invoke(other);
    }

    /// <summary>
    /// What counts is the layer of the other collider's object, not that of this body, and contacts
    /// and triggers share the one test.
    /// </summary>
    private bool PassesFilter(Collider other) => !UseLayerMask || other.Owner.IsInLayerMask(Mask);
}
