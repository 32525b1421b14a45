/// <summary>
/// Gives some slots of a renderer their own copies of their materials, each showing a random tile of its texture.
/// </summary>
public class RandomMaterialsInstance : MaterialEffectBase
{
    private readonly List<Material> _materialInstanceList = [];

    public Renderer Renderer = null!;
    public List<int> MaterialIndexList = [0];

    /// <summary>The furthest offset from <see cref="BaseOffsetVector"/>.</summary>
    public Vector2 OffsetVector = new(0f, 1f);
    public Vector2 BaseOffsetVector;

    /// <summary>In how many steps the furthest offset is reached, on each axis.</summary>
    public Int2 OffsetVectorRange = new(4, 1);

    public override void Execute()
    {
        _materialInstanceList.Clear();
        foreach (var slot in MaterialIndexList)
        {
            if (Renderer.Materials.ElementAtOrDefault(slot)?.Copy() is not { } copy)
                continue;
            var share = new Vector2(RandomShare(OffsetVectorRange.X), RandomShare(OffsetVectorRange.Y));
            copy.TextureOffset = BaseOffsetVector + OffsetVector * share;
            Renderer.SetSlot(slot, copy);
            _materialInstanceList.Add(copy);
        }
    }

    protected override void WhenDestroyed()
    {
        foreach (var copy in _materialInstanceList)
            Scene.Destroy(copy);
        _materialInstanceList.Clear();
    }

    private static float RandomShare(int steps) => steps > 0 ? (float)steps.RandomInclusiveFromZeroToMe() / steps : 0f;
}
