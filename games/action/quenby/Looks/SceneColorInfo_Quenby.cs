/// <summary>What a <see cref="ColorDataSO_Quenby"/> paints.</summary>
public class SceneColorInfo_Quenby : SceneColorInfoBase
{
    /// <summary>
    /// Stage.Backdrop fills this in, and Templates.Ball the trail below, so both must have run
    /// before a theme is painted.
    /// </summary>
    public LineRenderer BackgroundLineRenderer = null!;
    public SetTrailColor BallTemplateTrailRenderer = null!;
    public Material BallMaterial = null!;
    public Material CannonMaterial = null!;
    public Material CannonTopMaterial = null!;
    public Material FloorTrackMaterial = null!;
    public Material GlassMaterial = null!;
    public Material RingMaterial = null!;
    public List<UiGraphic> UIGraphicsList = [];

    public override void SetCurrentColorDataToScene(ColorDataBaseSO currentColorData, bool isFromDestroy)
    {
        var colors = ((ColorDataSO_Quenby)currentColorData).ColorData;
        // The clone keeps the backdrop from sharing a gradient with the theme, so changing one
        // leaves the other alone. On destruction only this step is skipped, and the materials are
        // still painted.
        if (!isFromDestroy)
            BackgroundLineRenderer.Gradient = colors.BackgroundGradient.Clone();
        foreach (var graphic in UIGraphicsList)
            graphic.Color = colors.UIColor;
        colors.CDSS_Ball.ApplyToMaterial(BallMaterial);
        colors.CDSS_Cannon.ApplyToMaterial(CannonMaterial);
        // Must come before the blending is chosen, which reads the alpha that this leaves on the
        // material: 0.4 gives Transparent, 1 gives Opaque.
        colors.CDSS_Glass.ApplyToMaterial(GlassMaterial);
        colors.CDSS_Ring.ApplyToMaterial(RingMaterial);

        // See-through things cast no shadow, so the glass is blended only in the themes that need it.
        GlassMaterial.Blending = GlassMaterial.Color.A < 1 ? Blending.Transparent : Blending.Opaque;
        CannonTopMaterial.Color = colors.CannonTopUnlitColor;
        FloorTrackMaterial.Color = colors.FloorTrackColor;
        BallTemplateTrailRenderer.SetColorFade(colors.CDSS_Ball.DiffuseColor);
    }

    /// <summary>
    /// Reads the scene back into a new set that replaces the theme's old one. The first graphic
    /// speaks for all of the interface, with white if there is none. The trail is not read, since
    /// its colour comes from the ball's, and BlinkMultiplyTextureGradient falls back to its
    /// default.
    /// </summary>
    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        var colors = new ColorData_Quenby
        {
            BackgroundGradient = BackgroundLineRenderer.Gradient.Clone(),
            CannonTopUnlitColor = CannonTopMaterial.Color,
            FloorTrackColor = FloorTrackMaterial.Color,
            UIColor = UIGraphicsList is [var first, ..] ? first.Color : Color.White,
        };
        colors.CDSS_Ball.CacheFromMaterial(BallMaterial);
        colors.CDSS_Cannon.CacheFromMaterial(CannonMaterial);
        colors.CDSS_Glass.CacheFromMaterial(GlassMaterial);
        colors.CDSS_Ring.CacheFromMaterial(RingMaterial);
        ((ColorDataSO_Quenby)cd).ColorData = colors;
    }
}
