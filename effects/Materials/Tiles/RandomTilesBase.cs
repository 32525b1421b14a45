/// <summary>
/// Gives groups of renderers their own copies of their material, and deals each a different tile of its texture. Tiles repeat
/// only when there are more groups than tiles.
/// </summary>
public abstract class RandomTilesBase : MaterialEffectBase
{
    private readonly List<Material> _materialInstanceList = [];

    /// <summary>The direction and length of the whole strip of tiles.</summary>
    public Vector2 OffsetVector = new(0f, 1f);

    /// <summary>How many tiles the strip has.</summary>
    public int OffsetVectorRange = 16;

    /// <summary>The renderers of a group share a copy, which is made from the first one's material.</summary>
    protected abstract IEnumerable<List<Renderer>> Groups { get; }

    public override void Execute()
    {
        if (_materialInstanceList.Count == 0)
            MakeCopies();
        var tileCount = Math.Max(1, OffsetVectorRange);
        var bag = new List<int>();
        foreach (var copy in _materialInstanceList)
        {
            if (bag.Count == 0)
                bag.FillWithIndices(tileCount);
            copy.TextureOffset = OffsetVector * bag.RemoveAtRandomIndexAndReturn() / tileCount;
        }
    }

    private void MakeCopies()
    {
        foreach (var group in Groups)
        {
            if (group.FirstOrDefault()?.Material?.Copy() is not { } copy)
                continue;
            group.Show(copy);
            _materialInstanceList.Add(copy);
        }
    }
}
