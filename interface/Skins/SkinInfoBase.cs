/// <summary>Knows what a look changes in one game's scene.</summary>
public abstract class SkinInfoBase : Component
{
    public abstract void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy);

    public abstract void CacheSkinToSkinDataSO(SkinDataBaseSO sd);
}
