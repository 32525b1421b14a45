/// <summary>The publishers' requirements by ID, found among the resources under the name of its class.</summary>
public class PublisherSceneDataManagerSO : DataAsset
{
    private static PublisherSceneDataManagerSO? _instance;

    public List<PublisherSceneDataSO> PublisherSceneDataSOList = [];

    /// <summary>
    /// Drops the cached asset at shutdown, so that the next access loads it again instead of using
    /// the old one.
    /// </summary>
    static PublisherSceneDataManagerSO() => Shutdown.Register(() => _instance = null);

    /// <summary>
    /// Only a successful load is cached. If the asset is not found, the result is null and the next
    /// access tries again.
    /// </summary>
    public static PublisherSceneDataManagerSO? Instance =>
        _instance ??= Resources.Load<PublisherSceneDataManagerSO>("PublisherSceneDataManagerSO");

    public List<string> GetPublisherIDList() => PublisherSceneDataSOList.ConvertAll(publisher => publisher.PublisherID);

    /// <summary>
    /// The ID must match exactly, including case. If two entries share an ID, the first in the list
    /// wins; with no match, an error is logged and the caller gets null.
    /// </summary>
    public PublisherSceneDataSO? GetPublisherSceneDataSOForID(string id)
    {
        var match = PublisherSceneDataSOList.Find(publisher => publisher.PublisherID == id);
        if (match is null)
            Log.Error($"PublisherSceneDataSO with id \"{id}\" not found", this);
        return match;
    }
}
