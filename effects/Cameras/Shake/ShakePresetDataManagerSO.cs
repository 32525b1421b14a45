/// <summary>A game's shake presets.</summary>
public class ShakePresetDataManagerSO : DataAsset
{
    public List<ShakePresetDataSO> ShakePresetDataSOList = [];
    public Dictionary<string, ShakePresetDataSO> Dict = [];

    /// <summary>Rebuilds <see cref="Dict"/>. The first preset with an ID keeps it.</summary>
    public void Initialize()
    {
        Dict.Clear();
        foreach (var preset in ShakePresetDataSOList)
            Dict.TryAdd(preset.ShakeData.ID, preset);
    }
}
