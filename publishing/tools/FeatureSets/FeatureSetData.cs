/// <summary>One variant of a scene, as keys and values.</summary>
public class FeatureSetData
{
    public string FeatureID = "";
    public List<StringPair> KeyValueList = [];
}
