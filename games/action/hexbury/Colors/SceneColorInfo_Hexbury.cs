/// <summary>Writes a theme into the magnet's two materials. A theme of another kind is passed over.</summary>
public class SceneColorInfo_Hexbury : SceneColorInfoBase
{
    public Material MagnetPositiveMaterial = null!;
    public Material MagnetNegativeMaterial = null!;

    /// <summary>
    /// The theme is written in the same way whatever isFromDestroy says.
    /// </summary>
    public override void SetCurrentColorDataToScene(ColorDataBaseSO currentColorData, bool isFromDestroy)
    {
        if (currentColorData is not ColorDataSO_Hexbury theme)
            return;
        theme.ColorData.CDSS_Magnet_Positive.ApplyToMaterial(MagnetPositiveMaterial);
        theme.ColorData.CDSS_Magnet_Negative.ApplyToMaterial(MagnetNegativeMaterial);
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        if (cd is not ColorDataSO_Hexbury theme)
            return;
        // A fresh object comes first because CacheFromMaterial overwrites in place. Whoever still
        // holds the old ColorData keeps its colours, and only the theme sees the new ones.
        theme.ColorData = new();
        theme.ColorData.CDSS_Magnet_Positive.CacheFromMaterial(MagnetPositiveMaterial);
        theme.ColorData.CDSS_Magnet_Negative.CacheFromMaterial(MagnetNegativeMaterial);
    }
}
