/// <summary>The set that gives every key its base value, and those that can be laid over it.</summary>
public class FeatureSetDataManager : DataAsset
{
    public FeatureSetData DefaultFeatureSet = new();
    public List<FeatureSetData> FeatureSetDataList = [];
}
