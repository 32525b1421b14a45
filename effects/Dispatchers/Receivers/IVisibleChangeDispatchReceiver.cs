/// <summary>Hears an <see cref="OnVisibleChangeDispatch"/> on its object or below.</summary>
public interface IVisibleChangeDispatchReceiver
{
    void VisibleChanged(bool isVisible);
}
