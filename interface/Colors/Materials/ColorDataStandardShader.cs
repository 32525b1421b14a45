/// <summary>A theme's settings for a material with gloss and optional emission.</summary>
public class ColorDataStandardShader
{
    public Color DiffuseColor = Color.White;
    public float Glossiness = 1;
    public bool UseEmissive;
    public Color EmissiveColor = Color.Black;

    public void ApplyToMaterial(Material m)
    {
        m.SetColor("_Color", DiffuseColor);
        m.SetFloat("_Glossiness", Glossiness);
        // Turning the keyword off is enough to stop the emission, so the material's emission
        // colour is then left as it was.
        m.SetKeyword("_EMISSION", UseEmissive);
        if (UseEmissive)
            m.SetColor("_EmissionColor", EmissiveColor);
    }

    public void CacheFromMaterial(Material m)
    {
        DiffuseColor = m.GetColor("_Color");
        Glossiness = m.GetFloat("_Glossiness");
        UseEmissive = m.HasKeyword("_EMISSION");
        // Read with emission off too, so that the colour is there if UseEmissive is turned on
        // later.
        EmissiveColor = m.GetColor("_EmissionColor");
    }

    public ColorDataStandardShader Copy() => (ColorDataStandardShader)MemberwiseClone();
}
