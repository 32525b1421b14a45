/// <summary>A theme's settings for a material with a rim light.</summary>
public class ColorDataSurfaceSpecularRim
{
    public Color DiffuseColor = Color.White;
    public float RimFactor = 1;
    public Color RimColor = Color.Black;

    public void ApplyToMaterial(Material m)
    {
        m.SetColor("_Color", DiffuseColor);
        // Property names are case-sensitive, so the small r must match the shader.
        // CacheFromMaterial uses the same names.
        m.SetFloat("_rimFactor", RimFactor);
        m.SetColor("_rimColor", RimColor);
    }

    public void CacheFromMaterial(Material m)
    {
        DiffuseColor = m.GetColor("_Color");
        RimFactor = m.GetFloat("_rimFactor");
        RimColor = m.GetColor("_rimColor");
    }

    /// <summary>
    /// Setting a field on the copy leaves this object as it is.
    /// </summary>
    public ColorDataSurfaceSpecularRim Copy() => (ColorDataSurfaceSpecularRim)MemberwiseClone();
}
