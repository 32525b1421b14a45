/// <summary>One look. A game derives its own, which its <see cref="SkinInfoBase"/> knows how to apply.</summary>
public abstract class SkinDataBaseSO : DataAsset
{
    public string ID = "";

    public void CacheValuesFromScene() => SkinRuntimeManager.Instance.OrNull()?.CacheSkinToSkinDataSO(this);

    public void SetValuesToScene() => SkinRuntimeManager.Instance.OrNull()?.SetSkinDataInstant(this);
}
