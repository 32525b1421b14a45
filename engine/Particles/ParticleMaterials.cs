namespace Vantorel.Engine;

/// <summary>
/// Ready looks for particles, which take their colour from the particle. They are shared: copy one to change it.
/// </summary>
public static class ParticleMaterials
{
    private const int TextureSize = 128;

    private static readonly Dictionary<string, Material> Made = [];

    static ParticleMaterials() => Shutdown.Register(Made.Clear);

    /// <summary>A solid disc with a soft edge: dust, drops, puffs. This is the default.</summary>
    public static Material SoftDisc => Round(nameof(SoftDisc), Blending.Transparent, static radius => Fade(radius, 0.55f, 1));

    /// <summary>A spot of light that brightens what is behind it: sparks, fire, magic.</summary>
    public static Material Glow => Round(nameof(Glow), Blending.Additive, static radius => Fade(radius, 0, 1));

    /// <summary>A thin circle: ripples and shock waves.</summary>
    public static Material Ring =>
        Round(nameof(Ring), Blending.Transparent, static radius => Fade(radius, 0.93f, 0.99f) - Fade(radius, 0.74f, 0.9f));

    private static float Fade(float radius, float from, float to)
    {
        var left = 1 - Scalar.InverseMix(from, to, radius);
        return left * left * (3 - 2 * left);
    }

    private static Material Round(string name, Blending blending, Func<float, float> alphaAtRadius) =>
        Made.TryGetValue(name, out var known) && known.Exists() ? known : Made[name] = Paint(name, blending, alphaAtRadius);

    private static Material Paint(string name, Blending blending, Func<float, float> alphaAtRadius)
    {
        var texture = Texture.Paint(
            TextureSize, TextureSize, uv => Color.White.WithAlpha(alphaAtRadius(2 * Vector2.Distance(uv, new Vector2(0.5f)))));
        texture.Wrap = TextureWrap.Clamp;
        return new Material(Shader.Unlit) { Name = name, Texture = texture, Blending = blending, IsTwoSided = true };
    }
}
