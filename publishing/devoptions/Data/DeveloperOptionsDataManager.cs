namespace Vantorel.DeveloperOptions;

/// <summary>The features of the menu, in order.</summary>
public class DeveloperOptionsDataManager : DataAsset
{
    public List<DeveloperOptionsDataSO> FeatureList = [];

    public DeveloperOptionsDataSO? GetFeatureByID(string id) => FeatureList.Find(feature => feature.ID == id);
}
