namespace Vantorel.DeveloperOptions;

/// <summary>Hears, while enabled, the changes that are made to one feature in the menu.</summary>
public abstract class DeveloperOptionsFeatureBridgeControllerBase : Component
{
    public string FeatureID = "";

    protected abstract void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase property);

    protected override void WhenEnabled() => DeveloperOptionsController.Instance.Subscribe(FeatureID, OnFeatureChanged);

    protected override void WhenDisabled() => DeveloperOptionsController.RawInstance?.Unsubscribe(FeatureID, OnFeatureChanged);
}
