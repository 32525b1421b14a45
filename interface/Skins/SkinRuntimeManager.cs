/// <summary>Puts a look into the scene, and the default one back when the scene ends.</summary>
public class SkinRuntimeManager : Component
{
    private static SkinRuntimeManager? _instance;

    public SkinInfoBase SkinInfo = null!;
    public SkinDataManagerSO SkinDataManager = null!;
    public SkinDataBaseSO? DefaultSkinData;

    public static SkinRuntimeManager Instance => Scene.Singleton(ref _instance)!;

    public void SetSkinID(string id)
    {
        // An unknown ID leaves the present look in place; the lookup has already logged the error.
        if (SkinDataManager.GetSkinDataForID(id) is { } skin)
            SetSkinDataInstant(skin);
    }

    public void SetSkinDataInstant(SkinDataBaseSO skin) => SkinInfo.SetCurrentSkinDataToScene(skin, isFromDestroy: false);

    public void CacheSkinToSkinDataSO(SkinDataBaseSO skin) => SkinInfo.CacheSkinToSkinDataSO(skin);

    protected override void WhenDestroyed()
    {
        // Without a default look nothing is put back. The flag tells SkinInfo that the call comes
        // from teardown, when other objects of the scene may already be gone.
        if (DefaultSkinData.Exists())
            SkinInfo.SetCurrentSkinDataToScene(DefaultSkinData, isFromDestroy: true);
    }
}
