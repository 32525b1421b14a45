/*
 * Binds a colour property to an input field, whose change event stores the colour before
 * OnCurrentValueChanged is raised.
 */
namespace Vantorel.DeveloperOptions;

public class DeveloperOptionsPropertyViewColor : DeveloperOptionsPropertyViewBase
{
    public ColorInputField ColorInputField = null!;

    private DevOpsColor _data = null!;

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase property)
    {
        _data = (DevOpsColor)property;
        // Filled before the listener is added, so showing the stored colour is not reported as an
        // edit.
        ColorInputField.SetCurrentColorExternal(_data.CurrentValue);
        ColorInputField.OnColorChanged.AddListener(OnColorChangedInternal);
    }

    /// <summary>
    /// Changes only the field; storing is left to OnColorChangedInternal.
    /// </summary>
    protected override void OnResetListener() => ColorInputField.SetCurrentColorExternal(_data.DefaultValue);

    private void OnColorChangedInternal(Color color)
    {
        _data.SetValue(color);
        OnCurrentValueChanged.Invoke();
    }
}
