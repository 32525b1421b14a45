/// <summary>Puts one kind of theme on the scene, and reads the scene back into one.</summary>
public abstract class SceneColorInfoBase : Component
{
    /// <param name="isFromDestroy">The scene is being torn down.</param>
    public abstract void SetCurrentColorDataToScene(ColorDataBaseSO currentColorData, bool isFromDestroy);

    public abstract void CacheColorsToColorDataSO(ColorDataBaseSO cd);
}
