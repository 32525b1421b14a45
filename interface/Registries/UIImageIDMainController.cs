/// <summary>The scene's images by ID.</summary>
public class UIImageIDMainController : Component
{
    private static UIImageIDMainController? _instance;

    private readonly Dictionary<string, UIImageID> _uiImageIDdict = [];

    public static UIImageIDMainController? Instance => Scene.Singleton(ref _instance);

    public void Register(UIImageID element) => IDElement.AddUnique(_uiImageIDdict, element, this);

    /// <summary>
    /// Removes by ID alone, so the ID must not change while the image is enabled.
    /// </summary>
    public void Unregister(UIImageID element) => _uiImageIDdict.Remove(element.ID);

    /// <summary>The image of this ID, despite the name.</summary>
    public UIImageID? GetTextID(string id) => _uiImageIDdict.GetValueOrDefault(id);

    /// <summary>
    /// An ID that is not registered is passed over without a log entry, so setting the sprite of a
    /// disabled image has no effect.
    /// </summary>
    public void Setup(string uiImageID, Sprite? sprite) => GetTextID(uiImageID)?.Setup(sprite);
}
