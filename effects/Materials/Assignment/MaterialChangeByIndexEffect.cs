public class MaterialChangeByIndexEffect : Component
{
    public List<Material> MaterialList = [];
    public List<Renderer> RendererList = [];

    /// <summary>An index outside the list changes nothing.</summary>
    public void Execute(int index) => RendererList.Show(MaterialList.ElementAtOrDefault(index));
}
