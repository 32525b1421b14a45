/// <summary>A gradient and the settings to bake it with, for tools to read.</summary>
public class TextureExporter : Component
{
    public Gradient Gradient = new();
    public int Width = 512;
    public int Height = 1;
    public bool UseMip;
    public TextureWrap WrapMode = TextureWrap.Clamp;
}
