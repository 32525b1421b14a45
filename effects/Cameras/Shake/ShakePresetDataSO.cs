/// <summary>
/// Wraps one shake's settings as an asset, which ShakePresetDataManagerSO indexes by ID.
/// </summary>
public class ShakePresetDataSO : DataAsset
{
    public ShakePresetData ShakeData = new();
}
