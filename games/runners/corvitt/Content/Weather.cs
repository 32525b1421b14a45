namespace Vantorel.Games.Corvitt;

/// <summary>
/// Makes the theme of the level the look that the sky and the water shift from, and keeps the fog the colour of the horizon.
/// </summary>
public sealed class Weather : Component
{
    private Material? _shiftingSky;

    public CorvittLevelLoader Loader = null!;
    public CorvittMaterialChange Water = null!;
    public CorvittSkyboxChange Sky = null!;

    public static Material BurningSky() => Lighting.GradientSky(Color.Hex("#7a1550"), Color.Hex("#ffa45c"));

    public static Material Lava()
    {
        var lava = Surfaces.Water(Color.Hex("#ff8a1e")).Copy();
        lava.SetColor("_DeepColor", Color.Hex("#e8202e"));
        return lava;
    }

    protected override void EachLateFrame()
    {
        // A theme puts up a new sky whenever it comes into force.
        if (Lighting.Sky != _shiftingSky && Loader.Owner.GetInChildren<Atmosphere>() is { } level)
            ShiftFrom(level.Theme);
        Lighting.FogColor = Lighting.Sky!.GetColor("_SkyColor2");
    }

    private void ShiftFrom(Theme theme)
    {
        Water.DefaultMaterial = Surfaces.Water(theme);
        Sky.DefaultMaterial = Lighting.GradientSky(theme.Sky, theme.Horizon);
        foreach (var shift in (CorvittFlightShift[])[Water, Sky])
        {
            shift.Setup(Loader.Controller);
            shift.UpdateMaterial();
        }
        _shiftingSky = Lighting.Sky;
    }
}
