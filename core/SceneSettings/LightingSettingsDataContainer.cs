/// <summary>
/// Gives the scene its lighting while this component is enabled, and brings back the earlier lighting afterwards.
/// </summary>
public class LightingSettingsDataContainer : Component
{
    private readonly LightingSettingsDataSerializable _cached = new();
    private bool _hasCached;

    public bool ApplyWhenEnabled = true;
    public bool CacheBeforeApply = true;
    public bool ApplyCachedWhenDisabled = true;
    public LightingSettingsDataSO Data = null!;

    public void Apply()
    {
        if (CacheBeforeApply)
        {
            _cached.Cache();
            _hasCached = true;
        }
        Data.Apply();
    }

    protected override void WhenEnabled()
    {
        if (ApplyWhenEnabled)
            Apply();
    }

    protected override void WhenDisabled()
    {
        if (CacheBeforeApply && ApplyCachedWhenDisabled && _hasCached)
            _cached.Apply();
    }
}
