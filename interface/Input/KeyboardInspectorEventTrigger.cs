/// <summary>Raises an event when a key goes down while all of a list of others are held.</summary>
public class KeyboardInspectorEventTrigger : Component
{
    public readonly InspectorEvent OnComboPressed = new();

    private Key _keyCodePressed = Key.Space;
    private List<Key> _keyCodeDownList = [];

    public Key KeyCodePressed { get => _keyCodePressed; set => _keyCodePressed = value; }

    public List<Key> KeyCodeDownList { get => _keyCodeDownList; set => _keyCodeDownList = value; }

    protected override void EachFrame()
    {
        if (Input.WasPressed(_keyCodePressed) && _keyCodeDownList.TrueForAll(Input.IsHeld))
            OnComboPressed.Invoke();
    }
}
