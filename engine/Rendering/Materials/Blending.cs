namespace Vantorel.Engine;

/// <summary>How a surface goes over what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below "_Cutoff".</summary>
    Cutout,

    /// <summary>Mixed in by alpha.</summary>
    Transparent,

    /// <summary>As transparent, for a shader whose colour is already multiplied by alpha.</summary>
    Premultiplied,

    /// <summary>Added, scaled by alpha: for glows and sparks.</summary>
    Additive,
}
