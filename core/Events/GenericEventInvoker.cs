/// <summary>Raises the scene-wide string event with its own ID.</summary>
public class GenericEventInvoker : Component
{
    public string ID = "";

    public void Invoke() => GenericEventController.Instance?.Invoke(ID);
}
