/// <summary>Passes its camera's picture through a shader, or on unchanged when there is none.</summary>
public abstract class PostProcessBase : ImageEffect
{
    private Camera? _camera;
    private Shader? _shader;

    /// <summary>The camera on its own object, unless another is set.</summary>
    public Camera? Camera { get => _camera; set => _camera = value; }

    public Shader? Shader { get => _shader; set => _shader = value; }

    /// <summary>The shader to look up when none is set.</summary>
    protected abstract string? ShaderName { get; }

    protected override void WhenAdded() => _camera ??= Owner.Get<Camera>();

    protected override void ProcessImage(RenderTexture source, RenderTexture destination)
    {
        if (_shader is null && ShaderName is { } name)
            _shader = Shader.Find(name);
        _camera = _camera.OrNull() ?? Owner.Get<Camera>();
        destination.CopyFrom(source, _shader is null || _camera is null ? null : Prepare(_shader, _camera, source));
    }

    /// <summary>The material to draw with, holding this frame's values.</summary>
    protected abstract Material Prepare(Shader shader, Camera camera, RenderTexture source);

    /// <summary>Makes the material on first use, and keeps it on the shader afterwards.</summary>
    protected static Material MaterialOf(Shader shader, ref Material? material)
    {
        material ??= new Material(shader);
        material.Shader = shader;
        return material;
    }

    /// <summary>Gives a shader what it needs to tell where in the world each pixel lies.</summary>
    protected static Material WithWorldPositions(Material material, Camera camera)
    {
        camera.DepthTextures |= DepthTextures.Depth | DepthTextures.DepthAndNormals;
        material.SetMatrix("_ViewProjectInverse", camera.ClipToWorld);
        return material;
    }
}
