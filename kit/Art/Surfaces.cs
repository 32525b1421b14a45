namespace Vantorel.Kit;

/// <summary>Materials for what is walked, driven and sailed on. They are shared: copy one to change it.</summary>
public static class Surfaces
{
    /// <summary>The share of a road's width that each kerb takes.</summary>
    private const float KerbShare = 0.055f;

    /// <summary>Level ground with soft patches.</summary>
    public static Material Ground(Theme theme) => Stock.Of(theme, static theme => TwoTone(
        "Ground", theme.Ground, "_PatchColor", theme.Ground * Color.Mix(theme.Ground, theme.Ambient, 0.25f).Lighter(0.62f)));

    /// <summary>Moving water, for a mesh of any shape.</summary>
    public static Material Water(Theme theme) => Water(theme.Water);

    /// <summary>A moving liquid of any colour, such as lava or slime.</summary>
    public static Material Water(Color color) => Stock.Of(color, static color =>
        TwoTone("Water", color, "_DeepColor", color * Color.Mix(color, Palette.Blue, 0.5f).Lighter(0.45f)));

    /// <summary>Squares of a size, aligned with the world.</summary>
    public static Material Chequered(Color first, Color second, float size = 1) => Pattern(first, second, new Vector2(1 / size));

    /// <summary>Bands across the world's z axis, which show a runner's speed.</summary>
    public static Material Striped(Color first, Color second, float length = 2) =>
        Pattern(first, second, new Vector2(0, 1 / length));

    /// <summary>A road with faint bands and striped kerbs, for a mesh with U across it. A unit of V is two bands.</summary>
    public static Material Road(Theme theme) => Stock.Of(theme, static theme =>
    {
        var texture = Texture.Paint(256, 64, uv => (MathF.Min(uv.X, 1 - uv.X) < KerbShare, uv.Y < 0.5f) switch
        {
            (true, true) => theme.Accent,
            (true, false) => Color.White,
            (false, true) => theme.Road,
            (false, false) => BandOf(theme.Road),
        });
        (texture.HasMipmaps, texture.Filter) = (true, TextureFilter.Trilinear);
        return new Material(Shader.Lit) { Name = nameof(Road), Texture = texture, Gloss = 0 };
    });

    /// <summary>Shows vertex colours with a bright highlight: coins, gems, sweets.</summary>
    public static Material Shiny => Stock.Of(static () =>
        new Material(Shader.Lit) { Name = nameof(Shiny), Gloss = 0.7f, Emission = new Color(0.1f, 0.08f, 0.04f) });

    /// <summary>The slightly darker fellow of a floor's colour, for its bands or squares.</summary>
    public static Color BandOf(Color floor) => floor * floor.Lighter(0.82f).Shaded(0.97f);

    private static Material Pattern(Color first, Color second, Vector2 cellsPerUnit) =>
        Stock.Of((first, second, cellsPerUnit), static it =>
        {
            var material = TwoTone("Chequered", it.first, "_OtherColor", it.second);
            material.SetVector("_CellsPerUnit", new Vector4(it.cellsPerUnit, 0, 0));
            return material;
        });

    private static Material TwoTone(string shader, Color color, string otherProperty, Color other)
    {
        var material = new Material(Shader.Named(shader)) { Name = shader, Color = color };
        material.SetColor(otherProperty, other);
        return material;
    }
}
