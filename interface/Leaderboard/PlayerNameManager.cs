/// <summary>The player's saved name, and the input fields that show and edit it.</summary>
public class PlayerNameManager : Component
{
    public const string PPKey_PlayerName = "PlayerName";

    private const string DefaultName = "Player";

    private static PlayerNameManager? _instance;

    public string PlayerName = DefaultName;
    public readonly SafeEvent<string> OnPlayerNameChanged = new();
    public UiInputField? PlayerNameInputField;
    public UiInputField? PlayerNameInputField_Mesh;

    public static PlayerNameManager Instance => Scene.Singleton(ref _instance)!;

    /// <summary>
    /// Edits in either input field arrive here. The name is stored and saved before the event, so
    /// listeners that read it back find the new one.
    /// </summary>
    public void SetPlayerName(string name)
    {
        PlayerName = name;
        SaveName();
        OnPlayerNameChanged.Invoke(name);
    }

    /// <summary>
    /// Goes through SetPlayerName, so loading also notifies listeners and writes the name back; on
    /// a first run that saves the default.
    /// </summary>
    public void LoadName() => SetPlayerName(SettingsStore.GetString(PPKey_PlayerName, DefaultName));

    public void SaveName() => SettingsStore.SetString(PPKey_PlayerName, PlayerName);

    /// <summary>
    /// Writes to both fields, so an edit in one shows in the other. Either may be missing.
    /// </summary>
    public void OnPlayerNameChangedListener(string playerName)
    {
        PlayerNameInputField.OrNull()?.Text = playerName;
        PlayerNameInputField_Mesh.OrNull()?.Text = playerName;
    }

    protected override void WhenStarted()
    {
        PlayerNameInputField.OrNull()?.OnValueChanged.AddListener(SetPlayerName);
        PlayerNameInputField_Mesh.OrNull()?.OnValueChanged.AddListener(SetPlayerName);
        // Must be added before LoadName, whose event is what first fills the fields.
        OnPlayerNameChanged.AddListener(OnPlayerNameChangedListener);
        LoadName();
    }
}
