/// <summary>
/// Plays the rippling light of shallow water over the scene. Its shader must be set, usually to <see cref="StandardShader"/>.
/// </summary>
public class PostProcessCaustics : PostProcessBase
{
    private Material? _material;

    public static Shader StandardShader => Shader.Named("Hidden/PostProcessCaustics");

    protected override string? ShaderName => null;

    protected override Material Prepare(Shader shader, Camera camera, RenderTexture source) =>
        WithWorldPositions(MaterialOf(shader, ref _material), camera);
}
