/// <summary>The scene's texts by ID.</summary>
public class TextIDMainController : Component
{
    private static TextIDMainController? _instance;

    private readonly Dictionary<string, TextID> _textIDToAnimatorID = [];

    public static TextIDMainController? Instance => Scene.Singleton(ref _instance);

    public void Register(TextID element) => IDElement.AddUnique(_textIDToAnimatorID, element, this);

    /// <summary>
    /// Removes by ID alone, so the ID must not change while the text is enabled.
    /// </summary>
    public void Unregister(TextID element) => _textIDToAnimatorID.Remove(element.ID);

    /// <summary>
    /// An unknown ID gives null without a log entry, which lets Setup pass over texts that are not
    /// enabled.
    /// </summary>
    public TextID? GetTextID(string id) => _textIDToAnimatorID.GetValueOrDefault(id);

    public void Setup(string textID, string content) => GetTextID(textID)?.Setup(content);
}
