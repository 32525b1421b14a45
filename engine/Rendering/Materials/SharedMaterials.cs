namespace Vantorel.Engine;

/// <summary>One material for each plain colour, so that equal looks are drawn in one call. Copy one before changing it.</summary>
public static class SharedMaterials
{
    private static readonly Dictionary<(Color Color, bool IsLit), Material> Known = [];

    private static Material? _translucent;

    static SharedMaterials() => Shutdown.Register(() =>
    {
        Known.Clear();
        _translucent = null;
    });

    /// <summary>
    /// White, unlit, transparent and two-sided: what sprites, lines and trails are drawn with unless told otherwise.
    /// </summary>
    public static Material Translucent =>
        _translucent = _translucent.OrNull() ?? new Material(Shader.Unlit) { Blending = Blending.Transparent, IsTwoSided = true };

    public static Material Lit(Color color) => Find(color, isLit: true);

    public static Material Unlit(Color color) => Find(color, isLit: false);

    private static Material Find(Color color, bool isLit)
    {
        // A game may have recoloured or destroyed the one that was handed out before.
        if (Known.TryGetValue((color, isLit), out var known) && known.Exists() && known.Color == color)
            return known;
        return Known[(color, isLit)] = isLit ? Material.Lit(color) : Material.Unlit(color);
    }
}
