/// <summary>Deals a different tile to each group of renderers.</summary>
public class SetMaterialInstancesRandomPanSharedRenderer : RandomTilesBase
{
    public List<RendererData> RendererList = [];

    protected override IEnumerable<List<Renderer>> Groups => RendererList.Select(group => group.RendererList);

    public class RendererData
    {
        public List<Renderer> RendererList = [];
    }
}
