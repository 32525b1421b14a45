namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>Offers the current generic theme to the scene's assigners. It touches no renderer itself.</summary>
public class SceneColorInfoGeneric : SceneColorInfoBase
{
    public ColorDataGenericSerializable ColorDataGenericSerializable = new();

    private bool _isReady;

    /// <summary>Whether a theme has been put on the scene.</summary>
    public bool IsReady => _isReady;

    public override void SetCurrentColorDataToScene(ColorDataBaseSO currentColorData, bool isFromDestroy)
    {
        ColorDataGenericSerializable = ((ColorDataGenericSO)currentColorData).ColorData;
        ColorDataGenericSerializable.CacheDicts();
        _isReady = true;
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        var entries = ((ColorDataGenericSO)cd).ColorData;
        entries.CacheDicts();
        foreach (var assigner in Scene.Roots.SelectMany(root =>
            root.GetAllInChildren<ColorDataAssignBase>(includeInactive: true)))
            assigner.Cache(entries);
    }
}
