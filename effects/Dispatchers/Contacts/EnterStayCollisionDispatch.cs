/// <summary>Forwards beginning and lasting contacts to the nearest receiver.</summary>
public class EnterStayCollisionDispatch : LayerFilteredDispatcher
{
    public ICollisionDispatchReceiver? Receiver;
    public bool InvokeEnter = true;
    public bool InvokeStay = true;

    /// <summary>
    /// The search runs again on each enabling and replaces a receiver assigned earlier, so a change
    /// of parent is noticed only then.
    /// </summary>
    protected override void WhenEnabled() => Receiver = this.FindReceiverOrDisable<ICollisionDispatchReceiver>();

    protected override void WhenContactBegan(Contact contact)
    {
        if (InvokeEnter)
            Forward(contact);
    }

    protected override void WhileInContact(Contact contact)
    {
        if (InvokeStay)
            Forward(contact);
    }

    /// <summary>
    /// Both kinds of contact end here, so the layer filter holds for each, whichever flag let it
    /// through.
    /// </summary>
    private void Forward(Contact contact)
    {
        if (PassesFilter(contact.Collider))
            Receiver.OrNull()?.ProcessCollision(contact);
    }
}
