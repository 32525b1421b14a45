/// <summary>The scene's shake presets by ID.</summary>
public class ShakeRuntimeManager : Component
{
    private static ShakeRuntimeManager? _instance;

    public ShakePresetDataManagerSO DataManager = null!;

    /// <summary>Each access indexes the presets afresh, so that a changed list or ID takes effect at once.</summary>
    public static ShakeRuntimeManager? Instance
    {
        get
        {
            Scene.Singleton(ref _instance)?.DataManager.Initialize();
            return _instance;
        }
    }

    public ShakePresetDataSO? GetShakePresetByID(string id) => DataManager.Dict.GetValueOrDefault(id);
}
