/// <summary>
/// Swaps materials throughout the scene by one key's value. The sets' lists are parallel: a renderer that shows entry i of any
/// set gets entry i of the chosen one.
/// </summary>
public class MaterialChangeFeatureSetBehaviour : FeatureSetBehaviourBase
{
    public string FeatureID = "ID";
    public List<MaterialChangeFeatureDataSet> FeatureDataSetList = [];

    public override void OnFeatureSetChanged(List<StringPair> features)
    {
        foreach (var pair in features.Where(pair => pair.Key == FeatureID))
        {
            if (FeatureDataSetList.Find(set => set.FeatureValue == pair.Value) is { } chosen)
                SwapTo(chosen.FeatureData.MaterialList);
        }
    }

    private void SwapTo(List<Material> chosen)
    {
        var slotOf = new Dictionary<Material, int>();
        foreach (var (slot, material) in FeatureDataSetList.SelectMany(set => set.FeatureData.MaterialList.Index()))
            slotOf.TryAdd(material, slot);
        foreach (var renderer in Scene.FindAll<Renderer>())
        {
            if (renderer.Material is { } shown && slotOf.TryGetValue(shown, out var slot))
                renderer.Material = chosen[slot];
        }
    }

    public class MaterialChangeFeatureDataSet
    {
        public string FeatureValue = "";
        public MaterialChangeFeatureData FeatureData = new();
    }

    public class MaterialChangeFeatureData
    {
        public List<Material> MaterialList = [];
    }
}
