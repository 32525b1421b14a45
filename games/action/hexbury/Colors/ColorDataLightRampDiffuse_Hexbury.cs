/// <summary>A material's colour, and the tint of the side that the sun does not reach.</summary>
public class ColorDataLightRampDiffuse_Hexbury
{
    /// <summary>
    /// Both methods go by these two names, so a colour read from a material goes back to the
    /// property it came from.
    /// </summary>
    private const string DiffuseProperty = "_DiffuseColor";
    private const string SelfShadowProperty = "_OutOfShadowColor";

    public Color DiffuseColor = Color.White;
    public Color SelfShadowColor = Color.White;

    /// <summary>
    /// The copy is a separate object, so giving it other colours leaves this one as it is.
    /// </summary>
    public ColorDataLightRampDiffuse_Hexbury Copy() => new() { DiffuseColor = DiffuseColor, SelfShadowColor = SelfShadowColor };

    public void ApplyToMaterial(Material material)
    {
        material.SetColor(DiffuseProperty, DiffuseColor);
        material.SetColor(SelfShadowProperty, SelfShadowColor);
    }

    public void CacheFromMaterial(Material material)
    {
        DiffuseColor = material.GetColor(DiffuseProperty);
        SelfShadowColor = material.GetColor(SelfShadowProperty);
    }
}
