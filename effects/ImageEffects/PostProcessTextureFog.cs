/// <summary>Fog that thickens with distance, in wisps taken from a texture laid over the ground.</summary>
public class PostProcessTextureFog : PostProcessBase
{
    public Material? Material;

    /// <summary>Where it is dark the fog is thin. Without one the fog is even.</summary>
    public Texture? FogTex;
    public Color FogStartColor = Color.White;
    public Color FogEndColor = Color.White;
    public float FogStartDistance = 100f;
    public float FogEndDistance = 300f;

    /// <summary>The strength of the whole effect, from 0 to 1.</summary>
    public float FogLerpFactor = 1f;

    /// <summary>The world distance over which the texture repeats <see cref="FogSampleDistanceFactor"/> times.</summary>
    public float FogSampleDistance = 300f;
    public float FogSampleDistanceFactor = 1f;

    protected override string ShaderName => "Hidden/PostProcessTextureFog";

    protected override Material Prepare(Shader shader, Camera camera, RenderTexture source)
    {
        var material = WithWorldPositions(MaterialOf(shader, ref Material), camera);
        material.SetTexture("_FogTex", FogTex);
        material.SetColor("_FogStartColor", FogStartColor);
        material.SetColor("_FogEndColor", FogEndColor);
        material.SetFloat("_FogStartDistance", FogStartDistance);
        material.SetFloat("_FogEndDistance", FogEndDistance);
        material.SetFloat("_FogLerpFactor", FogLerpFactor);
        material.SetFloat("_FogSampleDistance", FogSampleDistance);
        material.SetFloat("_FogSampleDistanceFactor", FogSampleDistanceFactor);
        return material;
    }
}
