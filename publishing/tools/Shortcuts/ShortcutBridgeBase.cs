/// <summary>The keys of an outside tool's shortcuts. In a game they act on no key.</summary>
public abstract class ShortcutBridgeBase : Component
{
    public bool UseComboKeyForActivation = true;
    public Key ComboKeyForActivation = Key.LeftShift;

    public bool IsComboKeyValid => !UseComboKeyForActivation || Input.IsHeld(ComboKeyForActivation);
}
