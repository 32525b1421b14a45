/// <summary>Hears the contacts of an <see cref="EnterStayCollisionDispatch"/> on its object or below.</summary>
public interface ICollisionDispatchReceiver
{
    void ProcessCollision(Contact contact);
}
