namespace Vantorel.Engine;

public enum FogMode
{
    /// <summary>From nothing at the start distance to full at the end distance.</summary>
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The scene's sky, ambient light and fog. The defaults are a clear day.</summary>
public static class Lighting
{
    static Lighting()
    {
        Reset();
        Shutdown.Register(Reset);
    }

    public static Color DefaultHorizon => new(0.82f, 0.93f, 1f);

    /// <summary>Drawn behind everything by cameras whose background is the sky.</summary>
    public static Material? Sky { get; set; }

    /// <summary>The light on surfaces out of the sun that face up. It is the colour of shadows on the ground.</summary>
    public static Color AmbientSky { get; set; }

    public static Color AmbientEquator { get; set; }

    public static Color AmbientGround { get; set; }

    public static bool HasFog { get; set; }

    public static Color FogColor { get; set; }

    public static FogMode FogMode { get; set; }

    public static float FogDensity { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    /// <summary>How far in front of the camera shadows have faded out. The shorter, the sharper they are.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>
    /// A new material of the "Sky" shader. Below the horizon it keeps the horizon's colour unless given another.
    /// </summary>
    public static Material GradientSky(Color top, Color horizon, Color? bottom = null)
    {
        var sky = new Material(Shader.Named("Sky"));
        sky.SetColor("_SkyColor1", top);
        sky.SetColor("_SkyColor2", horizon);
        sky.SetColor("_SkyColor3", bottom ?? horizon);
        return sky;
    }

    /// <summary>Sets a gradient sky, and linear fog in the colour of its horizon, so that distant ground melts into it.</summary>
    public static void SetAtmosphere(Color top, Color horizon, float fogStart, float fogEnd)
    {
        Sky = GradientSky(top, horizon);
        (HasFog, FogMode, FogColor, FogStart, FogEnd) = (true, FogMode.Linear, horizon, fogStart, fogEnd);
    }

    public static void Reset()
    {
        SetAtmosphere(new Color(0.33f, 0.66f, 1f), DefaultHorizon, fogStart: 60f, fogEnd: 220f);
        FogDensity = 0.01f;
        AmbientSky = new Color(0.66f, 0.71f, 0.86f);
        AmbientEquator = new Color(0.65f, 0.66f, 0.79f);
        AmbientGround = new Color(0.56f, 0.53f, 0.62f);
        ShadowDistance = 60f;
    }
}
