/// <summary>Deals a different tile to each renderer.</summary>
public class SetMaterialInstancesRandomPan : RandomTilesBase
{
    public List<Renderer> RendererList = [];

    /// <summary>
    /// Single-renderer groups give each renderer its own copy. The query runs when MakeCopies
    /// enumerates it, so renderers listed after the copies exist get none.
    /// </summary>
    protected override IEnumerable<List<Renderer>> Groups => RendererList.Select(renderer => new List<Renderer> { renderer });

    protected override void WhenAdded()
    {
        if (RendererList.Count == 0)
            Owner.GetAllInChildren(RendererList);
    }
}
