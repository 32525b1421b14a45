namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>
/// Keeps one target in step with one entry of the generic theme while enabled. An ID that the theme lacks changes nothing.
/// </summary>
public abstract class ColorDataAssignBase : Component
{
    public string ID = "";

    private SceneColorInfoGeneric? sceneColorInfo;
    private bool _isQuitting;

    protected ColorDataGenericSerializable Theme => sceneColorInfo!.ColorDataGenericSerializable;

    public void SetSceneColorInfo(SceneColorInfoGeneric sci) => sceneColorInfo = sci;

    /// <summary>Writes the entry to the target.</summary>
    public abstract void RefreshColors();

    /// <summary>Writes the target's value to its entry of a theme, adding one if need be.</summary>
    public abstract void Cache(ColorDataGenericSerializable cdg);

    protected T EntryIn<T>(List<T> entries, Dictionary<string, T> byID) where T : CDIDBase, new()
    {
        if (!byID.TryGetValue(ID, out var entry))
            entries.Add(byID[ID] = entry = new T { ID = ID });
        return entry;
    }

    protected override void WhenEnabled()
    {
        sceneColorInfo = sceneColorInfo.OrNull() ?? (SceneColorInfoGeneric)ColorRuntimeManager.Instance.SceneColorInfoBase;
        ColorRuntimeManager.Instance.OnColorDataChanged.AddListener(RefreshColors);
        if (sceneColorInfo.IsReady)
            RefreshColors();
    }

    protected override void WhenDisabled()
    {
        if (!_isQuitting)
            ColorRuntimeManager.Instance.OrNull()?.OnColorDataChanged.RemoveListener(RefreshColors);
    }

    protected override void WhenQuitting() => _isQuitting = true;
}
