namespace Vantorel.DeveloperOptions;

/// <summary>
/// Writes each changed property that asks for it into a public field of a component which knows nothing of the menu.
/// </summary>
public class DeveloperOptionsReflectionValueChangeController : Component
{
    public void OnAnyPropertyChangedListener(DeveloperOptionsDataSerializableBase property) => ByName.Try(this, () =>
    {
        if (ByName.FindComponent(property.ReflectionNamesList[0]) is { } target)
            ByName.SetField(target, property.ReflectionNamesList[1], property.GetCurrentValueAsObject());
    });

    protected override void WhenLoaded() =>
        DeveloperOptionsController.Instance.OnAnyPropertyChanged.AddListener(OnAnyPropertyChangedListener);
}
