/// <summary>
/// A colour theme: one look of a scene. Each kind has a <see cref="SceneColorInfoBase"/> that knows how to apply it.
/// </summary>
public abstract class ColorDataBaseSO : DataAsset
{
    public void CacheColorsFromScene() => ColorRuntimeManager.Instance.OrNull()?.CacheColorsToColorDataSO(this);

    /// <summary>Puts this theme on the scene, even when it is the current one.</summary>
    public void SetColorsToColorManagerCurrentColorData() =>
        ColorRuntimeManager.Instance.OrNull()?.SetColorDataInstant(this, forceOverrideNewData: true);
}
