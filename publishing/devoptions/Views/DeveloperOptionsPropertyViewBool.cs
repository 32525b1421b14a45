/*
 * Binds a bool property to a toggle: the toggle's change event stores the value first and then
 * raises OnCurrentValueChanged.
 */
namespace Vantorel.DeveloperOptions;

public class DeveloperOptionsPropertyViewBool : DeveloperOptionsPropertyViewBase
{
    public UiToggle Toggle = null!;

    private DevOpsBool _data = null!;

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase property)
    {
        _data = (DevOpsBool)property;
        // Set silently, so that showing the stored value does not count as an edit.
        Toggle.SetSilently(_data.CurrentValue);
        Toggle.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnResetListener()
    {
        _data.ResetToDefault();
        // Assigned through IsOn rather than silently, so that OnToggle can report the reset.
        Toggle.IsOn = _data.CurrentValue;
    }

    private void OnToggle(bool value)
    {
        _data.SetValue(value);
        OnCurrentValueChanged.Invoke();
    }
}
