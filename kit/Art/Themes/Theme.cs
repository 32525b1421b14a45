namespace Vantorel.Kit;

/// <summary>What grows and stands in a theme's scenery.</summary>
public enum Landscape
{
    Meadow,
    Tropics,
    Desert,
    Snow,
    Sweets,
    Forest,
    City,
    Crystals,
}

/// <summary>
/// The colours of a world. Listed among an object's contents, it is in force while that object is active in the scene.
/// Vary one with <c>Themes.Meadow with { FogEnd = 300 }</c>.
/// </summary>
public sealed record Theme : IAttachable
{
    public required string Name { get; init; }

    public required Landscape Landscape { get; init; }

    /// <summary>The top of the sky.</summary>
    public required Color Sky { get; init; }

    /// <summary>The bottom of the sky, and the fog.</summary>
    public required Color Horizon { get; init; }

    public required Color Ground { get; init; }

    /// <summary>Cliffs, boulders and the sides of platforms.</summary>
    public required Color Rock { get; init; }

    public required Color Water { get; init; }

    /// <summary>What is played on: calm, so that saturated things stand out from it.</summary>
    public required Color Road { get; init; }

    public required Color Foliage { get; init; }

    /// <summary>Kerbs, roofs, flowers and flags.</summary>
    public required Color Accent { get; init; }

    /// <summary>The colour of shade.</summary>
    public required Color Ambient { get; init; }

    /// <summary>Units from the camera at which the fog begins.</summary>
    public float FogStart { get; init; } = 55;

    /// <summary>Units from the camera at which nothing shows but fog.</summary>
    public float FogEnd { get; init; } = 190;

    /// <summary>Sets the sky, the fog and the ambient light.</summary>
    public void Apply()
    {
        Lighting.SetAtmosphere(Sky, Horizon, FogStart, FogEnd);
        Lighting.AmbientSky = Ambient;
        Lighting.AmbientEquator = Color.Mix(Ambient, Horizon, 0.12f).Shaded(0.97f);
        Lighting.AmbientGround = Color.Mix(Ambient, Ground, 0.2f).Shaded(0.86f);
    }

    void IAttachable.AttachTo(SceneObject owner) => owner.Add(new Atmosphere { Theme = this });
}
