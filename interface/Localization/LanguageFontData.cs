/// <summary>One choice of font, with an optional material for it.</summary>
public class LanguageFontData
{
    public TextFont? FontAsset;
    public Material? Material;

    /// <summary>A text that has this font already keeps its material too.</summary>
    internal void ApplyTo(MeshText text)
    {
        if (FontAsset is null || FontAsset == text.Font)
            return;
        text.Font = FontAsset;
        if (Material.Exists())
            text.FontMaterial = Material;
    }
}
