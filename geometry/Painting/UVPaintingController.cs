/// <summary>
/// Owns a texture that a mesh shows, and stamps a brush into it. There is a texture from <see cref="ClearTexture"/> until the
/// painter is disabled; without one, painting does nothing.
/// </summary>
public class UVPaintingController : Component
{
    /// <summary>The alpha that <see cref="SetPaintColor"/> gives every colour.</summary>
    public float PaintColorPresetAlpha = 0.5f;

    public Color PaintColor = Color.Red;
    public Color ClearColor = Color.White;
    public int ResolutionX = 1024;
    public int ResolutionY = 1024;
    public Texture? BrushTexture;
    public Material RTMaterial = PaintMaterial.Create();
    public float BrushUVSizeX = 0.2f;
    public float BrushUVSizeY = 0.2f;
    public bool WrapUVX = true;
    public bool WrapUVY = true;
    public bool PaintOnWholeX;
    public bool PaintOnWholeY;

    /// <summary>The material that shows the texture.</summary>
    public Material? RTMeshMaterial;

    public string RTMeshTextureName = "_MainTex";
    public bool ClearOnStart = true;

    /// <summary>Drawn over the whole texture after each clear.</summary>
    public Material? InitialTextureMaterial;

    [Transient] public RenderTexture? RT;

    public void PaintOnUV(Vector2 uv)
    {
        if (!RT.Exists() || !float.IsFinite(uv.X + uv.Y))
        {
            return;
        }

        PaintMaterial.SetBrush(RTMaterial, BrushTexture);
        RTMaterial.SetFloat(PaintMaterial.BrushScaleX, BrushUVSizeX);
        RTMaterial.SetFloat(PaintMaterial.BrushScaleY, BrushUVSizeY);
        RTMaterial.SetVector(PaintMaterial.PaintUV, new Vector4(uv, PaintMaterial.Flag(WrapUVX), PaintMaterial.Flag(WrapUVY)));
        RTMaterial.SetFloat(PaintMaterial.RepeatX, PaintMaterial.Flag(PaintOnWholeX));
        RTMaterial.SetFloat(PaintMaterial.RepeatY, PaintMaterial.Flag(PaintOnWholeY));
        RTMaterial.SetColor(PaintMaterial.PaintColor, PaintColor);
        PaintMaterial.Stamp(RTMaterial, RT, ResolutionX, ResolutionY);
    }

    /// <summary>Makes the texture if there is none. One that exists keeps its size.</summary>
    public void ClearTexture()
    {
        RT = RT.OrNull() ?? new RenderTexture(Math.Max(ResolutionX, 1), Math.Max(ResolutionY, 1));
        SetMeshMaterial(RTMeshMaterial);
        RT.Clear(ClearColor);
        if (InitialTextureMaterial.Exists())
        {
            RT.DrawQuad(InitialTextureMaterial);
        }
    }

    public void FillTexture() => RT?.Clear(PaintColor);

    public void SetPaintColor(Color c) => PaintColor = c.WithAlpha(PaintColorPresetAlpha);

    public void SetMeshMaterial(Material? m)
    {
        RTMeshMaterial = m;
        m?.SetTexture(RTMeshTextureName, RT);
    }

    protected override void WhenStarted()
    {
        if (ClearOnStart)
        {
            ClearTexture();
        }
    }

    protected override void WhenDisabled()
    {
        RTMaterial?.SetVector(PaintMaterial.PaintUV, Vector4.Zero);
        RTMaterial?.SetFloat(PaintMaterial.BrushScale, 1f);
        if (RTMeshMaterial is not null)
        {
            RTMeshMaterial.SetTexture(RTMeshTextureName, null);
            Scene.DestroyNow(RT);
            (RT, RTMeshMaterial) = (null, null);
        }
    }

    protected override void WhenDestroyed() => Scene.DestroyNow(RT);
}
