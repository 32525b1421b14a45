/// <summary>Hears the entries of an <see cref="EnterTriggerDispatch"/> on its object or below.</summary>
public interface ITriggerEnterDispatchReceiver
{
    void ProcessTriggerEnter(Collider other);
}
