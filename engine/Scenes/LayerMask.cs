namespace Vantorel.Engine;

/// <summary>A set of layers, one bit each. It converts to and from an integer.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    /// <summary>What rays hit unless told otherwise: everything but <see cref="Layers.IgnoreRay"/>.</summary>
    public static LayerMask RayDefault => AllBut(Layers.IgnoreRay);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    /// <summary>The mask of these layers. An unknown layer (-1) adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= layer < 0 ? 0 : 1 << layer;
        return bits;
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => ~Of(layers).Bits;

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
