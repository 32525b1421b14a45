/// <summary>Drains the colour from the picture. It starts at full saturation.</summary>
public class PostProcessGrayscale : PostProcessBase
{
    private Material? _material;

    /// <summary>Null until the first frame has been processed.</summary>
    public Material? Material => _material;

    protected override string ShaderName => "Hidden/PostProcessGrayscale";

    /// <summary>From 0 for grey to 1 for full colour. Before the first frame it does nothing.</summary>
    public void SetSaturation(float value) => _material?.SetFloat("_Saturation", value);

    protected override Material Prepare(Shader shader, Camera camera, RenderTexture source) => MaterialOf(shader, ref _material);
}
