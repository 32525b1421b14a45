/// <summary>Shows the world as a scanner would: tinted, with glowing outlines, a grid and a sweeping ring.</summary>
public class PostProcessVisor : PostProcessBase
{
    private bool _copyOriginalToRenderTexture;
    private RenderTexture? _copyOriginalRenderTexture;

    public Material? Material;

    /// <summary>Keeps the unprocessed picture in <see cref="CopyOriginalRenderTexture"/>.</summary>
    public bool CopyOriginalToRenderTexture { get => _copyOriginalToRenderTexture; set => _copyOriginalToRenderTexture = value; }

    public RenderTexture? CopyOriginalRenderTexture
    {
        get => _copyOriginalRenderTexture;
        set => _copyOriginalRenderTexture = value;
    }

    protected override string ShaderName => "Hidden/PostProcessVisor";

    protected override Material Prepare(Shader shader, Camera camera, RenderTexture source)
    {
        if (_copyOriginalToRenderTexture)
            _copyOriginalRenderTexture.OrNull()?.CopyFrom(source);
        return WithWorldPositions(MaterialOf(shader, ref Material), camera);
    }
}
