/// <summary>Scrolls a named texture of a material.</summary>
public class MaterialPanCustomTexture : MaterialPan
{
    public string TextureIDToPan = "";

    protected override Vector2 Property
    {
        get => MaterialToPan.GetTextureOffset(TextureIDToPan);
        set => MaterialToPan.SetTextureOffset(TextureIDToPan, value);
    }
}
