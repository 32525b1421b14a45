/// <summary>Switches several renderers at once, each to its own material for an index.</summary>
public class ChangeMaterialEffect : Component
{
    public bool SetIndexWhenEnabled = true;
    public int IndexWhenEnabled;
    public List<MaterialData> MaterialDataList = [];

    public void ChangeMaterialToSlotIndex(int index)
    {
        foreach (var data in MaterialDataList)
        {
            // An index outside an entry's list, or a null in it, leaves that renderer as it is
            // while the others still switch. With lists of two and three materials, index 2
            // changes only the second renderer.
            if (data.MaterialList.ElementAtOrDefault(index) is { } material)
                data.Renderer.Material = material;
        }
    }

    protected override void WhenEnabled()
    {
        if (SetIndexWhenEnabled)
            ChangeMaterialToSlotIndex(IndexWhenEnabled);
    }

    public class MaterialData
    {
        public Renderer Renderer = null!;
        public List<Material> MaterialList = [];
    }
}
