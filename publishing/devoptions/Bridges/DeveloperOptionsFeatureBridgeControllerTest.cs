/*
 * Relies on its base class to subscribe by FeatureID while enabled, and logs the property's ID
 * without its value.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>Logs each change of its feature.</summary>
public class DeveloperOptionsFeatureBridgeControllerTest : DeveloperOptionsFeatureBridgeControllerBase
{
    protected override void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase property) =>
        Log.Info($"On property ID changed \"{propertyID}\"", this);
}
