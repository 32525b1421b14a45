/// <summary>The scene's transforms by ID.</summary>
public class TransformIDMainController : Component
{
    private static TransformIDMainController? _instance;

    private readonly Dictionary<string, TransformID> _idToTransformID = [];

    public static TransformIDMainController? Instance => Scene.Singleton(ref _instance);

    /// <summary>
    /// The first element keeps a contested ID. The later one is only logged, so lookups go on
    /// returning the first.
    /// </summary>
    public void Register(TransformID element) => IDElement.AddUnique(_idToTransformID, element, this);

    /// <summary>Frees the element's ID, whichever element holds it.</summary>
    public void Unregister(TransformID element) => _idToTransformID.Remove(element.ID);

    /// <summary>
    /// Finds only elements registered at the moment, because a TransformID leaves the map when it
    /// is disabled. A miss logs an error and returns null, so callers must check.
    /// </summary>
    public TransformID? GetTransformID(string id)
    {
        if (!_idToTransformID.TryGetValue(id, out var element))
            Log.Error($"TransformID \"{id}\" not found!", Owner);
        return element;
    }
}
