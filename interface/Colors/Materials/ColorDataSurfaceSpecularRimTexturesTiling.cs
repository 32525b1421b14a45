/// <summary>A theme's settings for a textured material. The tilings start at zero, so author them.</summary>
public class ColorDataSurfaceSpecularRimTexturesTiling
{
    public Texture? AlbedoTexture;
    /// <summary>
    /// A tiling of zero stretches a single point of the texture over the whole surface; 1 by 1
    /// shows it once across the UV range.
    /// </summary>
    public Vector2 AlbedoTiling;
    public Color DiffuseColor = Color.White;
    public float Glossiness = 1;
    public float Metallic;
    public Color SpecularColor = Color.Black;
    public Color EmissiveColor = Color.Black;
    public Texture? EmissiveTexture;
    public Vector2 EmissiveTiling;

    public void ApplyToMaterial(Material m)
    {
        m.SetColor("_Color", DiffuseColor);
        m.SetFloat("_Glossiness", Glossiness);
        m.SetFloat("_Metallic", Metallic);
        m.SetColor("_SpecularColor", SpecularColor);
        // The name differs from the _EmissionColor of ColorDataStandardShader, so the two can't be
        // swapped.
        m.SetColor("_EmissiveColor", EmissiveColor);
        // Passed on even when null, with no check here.
        m.SetTexture("_MainTex", AlbedoTexture);
        m.SetTextureScale("_MainTex", AlbedoTiling);
        m.SetTexture("_EmissiveTex", EmissiveTexture);
        m.SetTextureScale("_EmissiveTex", EmissiveTiling);
    }

    /// <summary>
    /// Reads back each value that ApplyToMaterial writes. A new property has to go into both
    /// methods, or caching a scene would lose it.
    /// </summary>
    public void CacheFromMaterial(Material m)
    {
        DiffuseColor = m.GetColor("_Color");
        Glossiness = m.GetFloat("_Glossiness");
        Metallic = m.GetFloat("_Metallic");
        SpecularColor = m.GetColor("_SpecularColor");
        EmissiveColor = m.GetColor("_EmissiveColor");
        (AlbedoTexture, AlbedoTiling) = (m.GetTexture("_MainTex"), m.GetTextureScale("_MainTex"));
        (EmissiveTexture, EmissiveTiling) = (m.GetTexture("_EmissiveTex"), m.GetTextureScale("_EmissiveTex"));
    }
}
