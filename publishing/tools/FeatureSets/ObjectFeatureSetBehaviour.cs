/// <summary>
/// Switches objects by one key's value. Every set is applied, matching or not, so the last to name an object decides.
/// </summary>
public class ObjectFeatureSetBehaviour : FeatureSetBehaviourBase
{
    public string FeatureID = "ID";
    public List<ObjectFeatureDataSet> FeatureDataSetList = [];

    public override void OnFeatureSetChanged(List<StringPair> features)
    {
        foreach (var pair in features.Where(pair => pair.Key == FeatureID))
        {
            foreach (var set in FeatureDataSetList)
            {
                var isMatch = set.FeatureValue == pair.Value;
                set.FeatureData.ObjectsToActivateList.ForEach(it => it.SetActive(isMatch));
                set.FeatureData.ObjectsToDeactivateList.ForEach(it => it.SetActive(!isMatch));
            }
        }
    }

    public class ObjectFeatureDataSet
    {
        public string FeatureValue = "";
        public ObjectFeatureData FeatureData = new();
    }

    public class ObjectFeatureData
    {
        public List<SceneObject> ObjectsToActivateList = [];
        public List<SceneObject> ObjectsToDeactivateList = [];
    }
}
