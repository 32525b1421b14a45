/// <summary>Settings for an outside tool that renders the surroundings into a cube map. It does nothing in the game.</summary>
public class BakeStaticCubemap : Component
{
    public Transform? RenderPosition;
    public Texture? Cubemap;
    public int CubemapSize = 256;
    public int CameraDepth = 24;
    public LayerMask CameraLayerMask = LayerMask.All;
    public Color CameraBackgroundColor = Color.Black;
    public float CameraNearPlane = 0.1f;
    public float CameraFarPlane = 2500f;
    public bool CameraUseOcclusion = true;
    public bool CameraHDR;
    public TextureFilter CubemapFilterMode = TextureFilter.Trilinear;
    public AntialiasingType AntiAliasing = AntialiasingType.AA_4;
    public bool CreateIndividualImages;
    public bool ShouldRotateOriginal = true;

    public enum AntialiasingType
    {
        None = 0,
        AA_2 = 2,
        AA_4 = 4,
        AA_8 = 8,
    }
}
