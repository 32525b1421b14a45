/// <summary>A theme's two colours for a material.</summary>
public class ColorDataStandardShaderAlbedoEmissive
{
    public Color DiffuseColor = Color.Black;
    public Color EmissiveColor = Color.Black;

    /// <summary>
    /// Leaves the _EMISSION keyword alone, unlike ColorDataStandardShader, so a shader that depends
    /// on it shows the emission only where the material has it on already.
    /// </summary>
    public void ApplyToMaterial(Material m)
    {
        m.SetColor("_Color", DiffuseColor);
        m.SetColor("_EmissionColor", EmissiveColor);
    }

    public void CacheFromMaterial(Material m) =>
        (DiffuseColor, EmissiveColor) = (m.GetColor("_Color"), m.GetColor("_EmissionColor"));
}
