namespace Vantorel.DeveloperOptions;

/// <summary>
/// A row that shows and edits one property. After its set-up it shows only the values that pass through its control.
/// </summary>
public abstract class DeveloperOptionsPropertyViewBase : DeveloperOptionsCaptionedView
{
    public UiButton ResetButton = null!;

    /// <summary>Raised after the row has stored a new value.</summary>
    public readonly SafeEvent OnCurrentValueChanged = new();

    public void Setup(DeveloperOptionsDataSerializableBase property)
    {
        ShowCaption(property.TitleText, property.DescriptionText);
        ResetButton.OnButtonDown(OnResetListener);
        CustomSetup(property);
    }

    protected abstract void CustomSetup(DeveloperOptionsDataSerializableBase property);

    /// <summary>Puts the default into the control, which stores it if that is a change.</summary>
    protected abstract void OnResetListener();
}
