namespace Vantorel.DeveloperOptions;

/// <summary>
/// Takes a snapshot of every property when enabled and writes it back when disabled. Only the properties are restored: no event
/// is raised, and neither rows nor the game's own fields follow.
/// </summary>
public class DeveloperOptionsFeatureValueRestoreBridge : Component
{
    public bool RestoreCurrentValuesOnGameplayEnd = true;

    private Dictionary<string, List<StringObjectPair>> _defaultFeatureDataDict = [];
    private DeveloperOptionsDataManager? _data;

    public void CacheCurrentValues()
    {
        _data = DeveloperOptionsController.Instance.Data;
        _defaultFeatureDataDict = _data.FeatureList.ToDictionary(
            feature => feature.ID,
            feature => feature.PropertyList.ConvertAll(property =>
                new StringObjectPair(property.ID, property.GetCurrentValueAsObject())));
    }

    public void RestoreCurrentValues()
    {
        foreach (var (featureID, values) in _defaultFeatureDataDict)
        {
            foreach (var pair in values)
                _data?.GetFeatureByID(featureID)?.SetPropertyValue(pair.String, pair.Object);
        }
    }

    protected override void WhenEnabled()
    {
        if (RestoreCurrentValuesOnGameplayEnd)
            CacheCurrentValues();
    }

    protected override void WhenDisabled()
    {
        if (RestoreCurrentValuesOnGameplayEnd)
            RestoreCurrentValues();
    }

    private record StringObjectPair(string String, object? Object);
}
