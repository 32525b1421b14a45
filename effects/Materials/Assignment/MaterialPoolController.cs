/// <summary>Hands out copies of materials and takes them back for reuse, oldest first.</summary>
public class MaterialPoolController : Component
{
    private readonly Dictionary<Material, MaterialPoolData> _materialToPooledMaterialDict = [];

    public List<Material> MaterialList = [];

    /// <summary>A reused copy keeps whatever its last user changed.</summary>
    public Material GetFreeMaterial(Material source)
    {
        var record = RecordOf(source);
        // The pattern fails only on an empty list, and then a new copy is made, so the pool has no
        // upper limit.
        if (record.FreeMaterialList is not [var oldest, ..])
            return record.OriginalMaterial.Copy();
        record.FreeMaterialList.RemoveAt(0);
        return oldest;
    }

    /// <summary>
    /// The source must be the one given to GetFreeMaterial, since it selects the list. Return a
    /// copy only once, and stop using it then, because the next request may hand it out.
    /// </summary>
    public void ReturnUsedMaterial(Material source, Material usedCopy) => RecordOf(source).FreeMaterialList.Add(usedCopy);

    protected override void WhenEnabled()
    {
        // This only prepares empty records; copies are made on request. A source missing from
        // MaterialList gets its record on first use.
        foreach (var source in MaterialList)
            RecordOf(source);
    }

    protected override void WhenDestroyed()
    {
        // Only copies that are back in the pool are destroyed here; those still handed out are
        // left to their users.
        foreach (var copy in _materialToPooledMaterialDict.Values.SelectMany(record => record.FreeMaterialList))
            Scene.Destroy(copy);
        _materialToPooledMaterialDict.Clear();
    }

    private MaterialPoolData RecordOf(Material source)
    {
        if (!_materialToPooledMaterialDict.TryGetValue(source, out var record))
            _materialToPooledMaterialDict[source] = record = new MaterialPoolData(source, []);
        return record;
    }

    private sealed record MaterialPoolData(Material OriginalMaterial, List<Material> FreeMaterialList);
}
