/// <summary>Draws one material, and puts it into a slot of each renderer.</summary>
public class SetRandomMaterialIndexed : MaterialEffectBase
{
    public List<RendererData> RendererDataList = [];
    public List<Material> MaterialList = [];

    public override void Execute()
    {
        if (MaterialList.Count == 0)
            return;
        var material = MaterialList.GetAtRandomIndex();
        foreach (var data in RendererDataList)
            data.Renderer.SetSlot(data.Index, material);
    }

    public class RendererData
    {
        public Renderer Renderer = null!;
        public int Index;
    }
}
