/// <summary>Gives each renderer the whole list as its materials.</summary>
public class SetMaterialsToRenderersEffect : MaterialEffectBase
{
    public List<Material> MaterialList = [];
    public List<Renderer> RendererList = [];

    public override void Execute()
    {
        // Each renderer is given a new array, so they do not share one with each other or with
        // MaterialList.
        foreach (var renderer in RendererList)
            renderer.Materials = [.. MaterialList];
    }

    protected override void WhenAdded()
    {
        // Searches the children only when no renderer is listed, so a list filled by hand is kept.
        if (RendererList.Count == 0)
            Owner.GetAllInChildren(RendererList);
    }
}
