/// <summary>Free-hand drawing with the pointer on any mesh that has UVs and a mesh collider. The space bar clears it.</summary>
public class DrawOnCylinder : Component
{
    private static readonly Vector3 ToolOffset = new(0f, 0f, -0.1f);

    public bool CanPaint = true;
    public Color PaintColor = Color.Red;
    public Color ClearColor = Color.White;
    /// <summary>
    /// The canvas takes this size only when it is made, on start or on enabling again. A change in
    /// between affects just the temporary texture that each stamp passes through.
    /// </summary>
    public int Resolution = 1024;
    public Texture? BrushTexture;
    public Material RTMaterial = PaintMaterial.Create();
    public float BrushScale = 1f;
    public bool ShouldWrapUV = true;
    public bool ShouldRepeatY;
    public Material RTMeshMaterial = null!;
    [Transient] public RenderTexture? RT;
    public bool UseHueColor;

    /// <summary>Lends its saturation and value to the cycling colour.</summary>
    public Color HueColorSatVal = Color.White;

    /// <summary>In real seconds.</summary>
    public float HueColorPeriod = 2f;

    /// <summary>Where the tool marker shows. Drawing itself uses the default layers.</summary>
    public LayerMask DrawingLayerMask;

    public bool DisplayTool;
    public Transform? ToolTransform;
    public SceneObject? ToolObject;
    public Material? ToolMaterial;
    public bool DidStartToDraw;

    /// <summary>Raised at the first stamp, and again at the first after painting was switched off.</summary>
    public readonly SafeEvent OnDidStartToDraw = new();

    /// <summary>
    /// Keeps WhenEnabled from making a texture before WhenStarted has made the first. Later
    /// enablings need a new one, because WhenDisabled destroys it and the drawing with it.
    /// </summary>
    private bool _hasStarted;

    public void ClearTexture() => RT?.Clear(ClearColor);

    public void SetPaintColor(Color c)
    {
        PaintColor = c;
        ToolMaterial?.SetColor("_TintColor", c / 2f);
    }

    public void SetCanPaint(bool value)
    {
        CanPaint = value;
        // Switching off also wipes the drawing. The marker has to be hidden here, since EachFrame
        // returns before PlaceTool while painting is off.
        if (!value)
        {
            ToolObject.OrNull()?.SetActive(false);
            DidStartToDraw = false;
            ClearTexture();
        }
    }

    protected override void WhenStarted()
    {
        _hasStarted = true;
        MakeTexture();
    }

    protected override void WhenEnabled()
    {
        if (_hasStarted)
        {
            MakeTexture();
        }
    }

    protected override void WhenDisabled()
    {
        Scene.DestroyNow(RT);
        RT = null;
    }

    protected override void EachFrame()
    {
        if (!CanPaint)
        {
            return;
        }

        // Clearing comes before stamping, so a pointer held in the same frame leaves its mark on
        // the fresh canvas.
        if (Input.WasPressed(Key.Space))
        {
            ClearTexture();
        }

        if (DisplayTool)
        {
            PlaceTool();
        }

        if (Input.IsHeld() && CastFromPointer(LayerMask.RayDefault, out RayHit hit))
        {
            Stamp(hit.UV);
        }
    }

    private static bool CastFromPointer(LayerMask layers, out RayHit hit)
    {
        Ray ray = CameraManager.Instance.Camera.RayThrough(Input.PointerPosition);
        return Physics.CastRay(ray.Origin, ray.Direction, out hit, float.MaxValue, layers);
    }

    private void MakeTexture()
    {
        // The field and the mesh's material share one texture, so every stamp shows on the mesh
        // without further work. A resolution of zero or less becomes 1.
        RTMeshMaterial.Texture = RT = new RenderTexture(Math.Max(Resolution, 1), Math.Max(Resolution, 1));
        ClearTexture();
    }

    private void PlaceTool()
    {
        bool isOverSomething = CastFromPointer(DrawingLayerMask, out RayHit hit);
        if (isOverSomething)
        {
            ToolTransform?.Position = hit.Point + ToolOffset;
        }

        // Off the drawing layers the marker is hidden and keeps its last position until the
        // pointer hits something again.
        ToolObject?.SetActive(isOverSomething);
    }

    /// <summary>
    /// Sets every brush property before each stamp, so changes to the public fields take effect
    /// from the next one.
    /// </summary>
    private void Stamp(Vector2 uv)
    {
        PaintMaterial.SetBrush(RTMaterial, BrushTexture);
        RTMaterial.SetFloat(PaintMaterial.BrushScale, BrushScale);
        // X and Y hold the centre of the stamp and Z the wrap flag. W stays 0, the place where
        // UVPaintingController puts its flag for wrapping along Y.
        RTMaterial.SetVector(PaintMaterial.PaintUV, new Vector4(uv, PaintMaterial.Flag(ShouldWrapUV), 0f));
        RTMaterial.SetFloat(PaintMaterial.RepeatY, PaintMaterial.Flag(ShouldRepeatY));
        RTMaterial.SetColor(PaintMaterial.PaintColor, UseHueColor ? CycledColor() : PaintColor);
        PaintMaterial.Stamp(RTMaterial, RT!, Resolution, Resolution);
        if (!DidStartToDraw)
        {
            // Set before the event is raised, so that a listener that calls SetCanPaint(false) has
            // its reset kept and the next drawing raises the event again.
            DidStartToDraw = true;
            OnDidStartToDraw.Invoke();
        }
    }

    /// <summary>
    /// The hue runs one way through the cycle and then starts over. With a period of 2, half a
    /// second into a cycle gives a hue of 0.25. PaintColor plays no part.
    /// </summary>
    private Color CycledColor()
    {
        (_, float saturation, float value) = HueColorSatVal.ToHsv();
        return Color.FromHsv(TweenTime.CycleFraction(Clock.RealNow, HueColorPeriod, isMirrored: false), saturation, value);
    }
}
