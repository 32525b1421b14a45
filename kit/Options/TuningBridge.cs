using Vantorel.DeveloperOptions;

namespace Vantorel.Kit;

/// <summary>Applies the changes of one page of options.</summary>
internal sealed class TuningBridge : DeveloperOptionsFeatureBridgeControllerBase
{
    public List<Tuning> Tunings = [];

    protected override void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase property) =>
        Tunings.Find(tuning => tuning.Property == property)?.Apply?.Invoke();
}
