/// <summary>
/// Holds one set of lighting settings as an asset, which LightingSettingsDataContainer applies.
/// </summary>
public class LightingSettingsDataSO : DataAsset
{
    public LightingSettingsDataSerializable Data = new();

    public void Cache() => Data.Cache();

    public void Apply() => Data.Apply();
}
