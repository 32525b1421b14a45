/// <summary>Holds the scene's current theme and announces its changes. It chooses none by itself.</summary>
public class ColorRuntimeManager : Component
{
    private static ColorRuntimeManager? _instance;

    public ColorDataManager ColorDataManager = new();
    public SceneColorInfoBase SceneColorInfoBase = null!;
    public ColorDataBaseSO? CurrentColorData;
    public readonly SafeEvent OnColorDataChanged = new();

    public static ColorRuntimeManager Instance => Scene.Singleton(ref _instance)!;

    public void SetColorDataInstant(ColorDataBaseSO? colorData, bool forceOverrideNewData)
    {
        // Setting the same theme again does nothing unless forced, so force it after changing the
        // theme's contents.
        if (!forceOverrideNewData && colorData == CurrentColorData)
            return;
        CurrentColorData = colorData;
        SetCurrentColorDataToScene(isFromDestroy: false);
    }

    /// <summary>Without a theme the scene keeps its colours.</summary>
    public void SetCurrentColorDataToScene(bool isFromDestroy)
    {
        // The theme goes on before the event is raised, because listeners such as
        // SceneColorSetupObjectBase recolour themselves in response to it.
        if (CurrentColorData is not null)
            SceneColorInfoBase.SetCurrentColorDataToScene(CurrentColorData, isFromDestroy);
        // Listeners hear of a null theme too, but of nothing during teardown, when they may be
        // going away themselves.
        if (!isFromDestroy)
            OnColorDataChanged.Invoke();
    }

    public void CacheColorsToColorDataSO(ColorDataBaseSO cd) => SceneColorInfoBase.CacheColorsToColorDataSO(cd);
}
