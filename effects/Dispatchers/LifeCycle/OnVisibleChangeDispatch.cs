/// <summary>Tells the nearest receiver when the renderer on this object comes into view or leaves it.</summary>
public class OnVisibleChangeDispatch : Component
{
    public IVisibleChangeDispatchReceiver? Receiver;

    protected override void WhenEnabled() => Receiver = this.FindReceiverOrDisable<IVisibleChangeDispatchReceiver>();

    protected override void WhenBecameVisible() => Receiver.OrNull()?.VisibleChanged(true);

    protected override void WhenBecameInvisible() => Receiver.OrNull()?.VisibleChanged(false);
}
