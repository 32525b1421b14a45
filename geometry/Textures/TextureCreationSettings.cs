/// <summary>The build's default size for textures that are baked from gradients.</summary>
public class TextureCreationSettings : DataAsset
{
    private static TextureCreationSettings? _instance;

    public int GradientToTextureWidth = 512;
    public int GradientToTextureHeight = 1;

    static TextureCreationSettings() => Shutdown.Register(() => _instance = null);

    /// <summary>None when the build has no resource of this name.</summary>
    public static TextureCreationSettings? Instance =>
        _instance = _instance.OrNull() ?? Resources.Load<TextureCreationSettings>("TextureCreationSettings");

    public Texture GenerateTextureFromGradient(Gradient gradient) => TextureUtilityHyp.GenerateTextureFromGradient(
        gradient, GradientToTextureWidth, GradientToTextureHeight, TextureWrap.Clamp, useMip: false);
}
