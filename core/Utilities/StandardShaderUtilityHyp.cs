/// <summary>
/// Moves a material from one blend mode to another by writing blend factors, depth writing,
/// keywords and queue together, so that nothing of the previous mode remains.
/// </summary>
public static class StandardShaderUtilityHyp
{
    private const int ShadersOwnQueue = -1;

    /// <summary>
    /// The number of each member is written to the material as _Mode, so their order matters:
    /// Opaque is 0 and Transparent is 3.
    /// </summary>
    public enum BlendMode
    {
        Opaque,
        Cutout,

        /// <summary>Alpha fades the whole surface.</summary>
        Fade,

        /// <summary>Alpha fades the colour, and the highlights stay.</summary>
        Transparent,
    }

    /// <summary>Switches how a lit material is blended. An unknown mode changes nothing.</summary>
    public static void ChangeRenderMode(this Material material, BlendMode mode)
    {
        if (!Enum.IsDefined(mode))
            return;
        var isSolid = mode is BlendMode.Opaque or BlendMode.Cutout;
        material.SetFloat("_Mode", (int)mode);
        // Transparent takes the source colour whole and leaves alpha to the premultiply keyword,
        // whereas Fade scales everything by alpha here.
        material.SetFloat("_SrcBlend", (int)(mode == BlendMode.Fade ? BlendFactor.SourceAlpha : BlendFactor.One));
        material.SetFloat("_DstBlend", (int)(isSolid ? BlendFactor.Zero : BlendFactor.OneMinusSourceAlpha));
        // A see-through surface that wrote depth would hide whatever is drawn behind it later.
        material.SetFloat("_ZWrite", isSolid ? 1f : 0f);
        material.SetKeyword("_ALPHATEST_ON", mode == BlendMode.Cutout);
        material.SetKeyword("_ALPHABLEND_ON", mode == BlendMode.Fade);
        material.SetKeyword("_ALPHAPREMULTIPLY_ON", mode == BlendMode.Transparent);
        material.Queue = mode switch
        {
            BlendMode.Opaque => ShadersOwnQueue,
            BlendMode.Cutout => Material.CutoutQueue,
            _ => Material.TransparentQueue,
        };
    }
}
