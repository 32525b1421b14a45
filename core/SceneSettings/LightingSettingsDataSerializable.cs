/// <summary>The sky, ambient light and fog of a scene.</summary>
public class LightingSettingsDataSerializable
{
    public Material? SkyboxMaterial;
    public Color SkyColor = Color.White;
    public Color EquatorColor = Color.White;
    public Color GroundColor = Color.White;
    public bool IsFogEnabled = true;
    /// <summary>
    /// The fog values from here on start at their types' defaults while fog itself starts enabled,
    /// so a fresh instance that is applied turns fog on with density 0.
    /// </summary>
    public Color FogColor;
    public FogMode FogMode;
    public float FogDensity;
    public float FogStartDistance;
    public float FogEndDistance;

    /// <summary>Takes over the scene's present settings.</summary>
    public void Cache()
    {
        // Each setting read here has its counterpart in Apply. One added to only one of the two
        // methods would not survive the caching and restoring done by
        // LightingSettingsDataContainer.
        SkyboxMaterial = Lighting.Sky;
        SkyColor = Lighting.AmbientSky;
        EquatorColor = Lighting.AmbientEquator;
        GroundColor = Lighting.AmbientGround;
        IsFogEnabled = Lighting.HasFog;
        FogColor = Lighting.FogColor;
        FogMode = Lighting.FogMode;
        FogDensity = Lighting.FogDensity;
        FogStartDistance = Lighting.FogStart;
        FogEndDistance = Lighting.FogEnd;
    }

    public void Apply()
    {
        // A null material is written too, so a scene cached without a sky gets none back.
        Lighting.Sky = SkyboxMaterial;
        Lighting.AmbientSky = SkyColor;
        Lighting.AmbientEquator = EquatorColor;
        Lighting.AmbientGround = GroundColor;
        Lighting.HasFog = IsFogEnabled;
        // The fog details are written even when fog is off.
        Lighting.FogColor = FogColor;
        Lighting.FogMode = FogMode;
        Lighting.FogDensity = FogDensity;
        Lighting.FogStart = FogStartDistance;
        Lighting.FogEnd = FogEndDistance;
    }
}
