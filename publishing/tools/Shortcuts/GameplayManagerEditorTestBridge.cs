/// <summary>
/// Stores the keys chosen for gameplay commands, and does not react to them itself.
/// </summary>
public class GameplayManagerEditorTestBridge : ShortcutBridgeBase
{
    public Key LoseKey = Key.Q;
    public Key WinKey = Key.W;
    public Key RestartKey = Key.R;
    public Key PauseResumeKey = Key.Space;
    public Key ResetAndPlayFirstLevelKey = Key.E;
    public Key ResumePostOverKey = Key.S;
}
