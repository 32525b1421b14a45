/// <summary>
/// Stores the keys chosen for stepping through the languages.
/// </summary>
public class LocalizationRuntimeManagerEditorTestBridge : ShortcutBridgeBase
{
    public Key PreviousLanguage = Key.X;
    public Key NextLanguage = Key.C;
}
