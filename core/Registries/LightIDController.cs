/// <summary>The scene's lights by ID.</summary>
public class LightIDController : Component
{
    private static LightIDController? _instance;

    private readonly Dictionary<string, LightID> _lightIDToAnimatorID = [];

    public static LightIDController? Instance => Scene.Singleton(ref _instance);

    public void Register(LightID element) => IDElement.AddUnique(_lightIDToAnimatorID, element, this);

    /// <summary>Frees the element's ID, whichever element holds it.</summary>
    public void Unregister(LightID element) => _lightIDToAnimatorID.Remove(element.ID);

    public LightID? GetLightID(string id) => _lightIDToAnimatorID.GetValueOrDefault(id);
}
