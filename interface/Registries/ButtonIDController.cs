/// <summary>The scene's buttons by ID.</summary>
public class ButtonIDController : Component
{
    private static ButtonIDController? _instance;

    private readonly Dictionary<string, ButtonID> _idToButtonID = [];

    public static ButtonIDController? Instance => Scene.Singleton(ref _instance);

    public void Register(ButtonID element) => IDElement.AddUnique(_idToButtonID, element, this);

    /// <summary>
    /// Removes by ID alone, so an element's ID must stay the same while it is enabled.
    /// </summary>
    public void Unregister(ButtonID element) => _idToButtonID.Remove(element.ID);

    public ButtonID? GetButtonID(string id)
    {
        // A miss is logged and gives null, so callers must check the result.
        if (!_idToButtonID.TryGetValue(id, out var element))
            Log.Error($"ButtonID \"{id}\" not found!", this);
        return element;
    }
}
