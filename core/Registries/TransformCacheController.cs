/// <summary>
/// Transforms and interface rectangles by ID. Unlike the other registries it passes over duplicates and misses in silence.
/// </summary>
public class TransformCacheController : Component
{
    private static TransformCacheController? _instance;

    private readonly Dictionary<string, Transform> _idToTransformDict = [];
    private readonly Dictionary<string, UiRect> _idToRectTransformDict = [];

    public static TransformCacheController? Instance => Scene.Singleton(ref _instance);

    public void Register(string id, Transform transform) => _idToTransformDict.TryAdd(id, transform);

    public void Register(string id, UiRect rect)
    {
        _idToRectTransformDict.TryAdd(id, rect);
        _idToTransformDict.TryAdd(id, rect);
    }

    public void Unregister(string id)
    {
        _idToTransformDict.Remove(id);
        _idToRectTransformDict.Remove(id);
    }

    public Transform? GetTransformForID(string id) => _idToTransformDict.GetValueOrDefault(id);

    public UiRect? GetRectTransformForID(string id) => _idToRectTransformDict.GetValueOrDefault(id);
}
