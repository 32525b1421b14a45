/// <summary>One scene-wide string event, for wiring things that hold no reference to each other.</summary>
public class GenericEventController : Component
{
    private static GenericEventController? _instance;

    public InspectorEventString StringEvent = new();

    public static GenericEventController? Instance => Scene.Singleton(ref _instance);

    public void Invoke(string id) => StringEvent.Invoke(id);
}
