/// <summary>
/// Puts one new copy of the first entry's material into a slot of each renderer, slid by any amount, not by whole tiles.
/// </summary>
public class SetMaterialInstancesRandomPanIndexed : MaterialEffectBase
{
    public List<RendererData> RendererDataList = [];
    public Vector2 OffsetVector = new(0f, 1f);
    public int OffsetVectorRange = 16;

    public override void Execute()
    {
        if (RendererDataList is not [var first, ..] || first.Renderer.Materials.ElementAtOrDefault(first.Index) is not { } source)
            return;
        var copy = source.Copy();
        copy.TextureOffset = OffsetVector * Dice.Range(0f, OffsetVectorRange) / Math.Max(1, OffsetVectorRange);
        foreach (var data in RendererDataList)
            data.Renderer.SetSlot(data.Index, copy);
    }

    public class RendererData
    {
        public Renderer Renderer = null!;
        public int Index;
    }
}
