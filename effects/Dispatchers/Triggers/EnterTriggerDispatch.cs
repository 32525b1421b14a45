/// <summary>Forwards trigger entries to the nearest receiver.</summary>
public class EnterTriggerDispatch : LayerFilteredDispatcher
{
    public ITriggerEnterDispatchReceiver? Receiver;

    /// <summary>
    /// Each enabling searches afresh from this object upwards and overwrites Receiver, so a value
    /// set by hand lasts only until then.
    /// </summary>
    protected override void WhenEnabled() => Receiver = this.FindReceiverOrDisable<ITriggerEnterDispatchReceiver>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (PassesFilter(other))
            Receiver.OrNull()?.ProcessTriggerEnter(other);
    }
}
