/// <summary>
/// Paints below a tracked object as it moves over a rectangle of ground. It is enabled exactly while it has a target.
/// </summary>
public class WorldSpaceUVPaintingController : Component
{
    /// <summary>The area lies in this transform's XZ plane.</summary>
    public Transform MyTransform = null!;

    public Transform? TargetTransform;
    public UVPaintingController UVPaintingController = null!;

    /// <summary>Copied for the renderer, so that each area shows its own painting.</summary>
    public Material Material = null!;

    public MeshRenderer MeshRenderer = null!;
    public Vector3 Offset;
    public Vector3 Size = new(1f, 0f, 1f);

    /// <summary>Added to every position, in world space.</summary>
    public Vector3 PositionOffset;

    /// <summary>Seconds between stamps.</summary>
    public float UpdateDelay = 0.1f;

    public Color GizmoColor = Color.Black;

    private float _currentDelay;
    private Material? _materialInstance;

    public void SetTargetTransform(Transform? t)
    {
        TargetTransform = t;
        Enabled = t.Exists();
        if (Enabled)
        {
            _currentDelay = 0f;
            CustomUpdate();
        }
    }

    public void CustomUpdate()
    {
        if (TargetTransform.Exists())
        {
            UVPaintingController.PaintOnUV(ToUV(TargetTransform.Position));
        }
    }

    public void CustomUpdateWithRadius(float radius)
    {
        if (TargetTransform.Exists())
        {
            CustomUpdateWithTextureAndRadius(TargetTransform.Position, UVPaintingController.BrushTexture, radius);
        }
    }

    /// <summary>One stamp with another brush, whose width and height in UV units are <paramref name="radius"/>.</summary>
    public void CustomUpdateWithTextureAndRadius(Vector3 position, Texture? texture, float radius)
    {
        UVPaintingController painter = UVPaintingController;
        var usual = (painter.BrushTexture, painter.BrushUVSizeX, painter.BrushUVSizeY);
        (painter.BrushTexture, painter.BrushUVSizeX, painter.BrushUVSizeY) = (texture, radius, radius);
        painter.PaintOnUV(ToUV(position));
        (painter.BrushTexture, painter.BrushUVSizeX, painter.BrushUVSizeY) = usual;
    }

    protected override void WhenLoaded()
    {
        UVPaintingController.RTMeshMaterial = MeshRenderer.Material = _materialInstance = Material.Copy();
        Enabled &= TargetTransform.Exists();
    }

    protected override void EachFrame()
    {
        _currentDelay += Clock.Delta;
        if (_currentDelay >= UpdateDelay)
        {
            _currentDelay -= UpdateDelay;
            CustomUpdate();
        }
    }

    protected override void WhenDestroyed() => Scene.Destroy(_materialInstance);

    protected override void WhenDrawingSelectedGizmos()
    {
        if (MyTransform.Exists())
        {
            GizmoLines.WireBox(MyTransform.Position + Offset, Size, GizmoColor);
        }
    }

    private Vector2 ToUV(Vector3 position) =>
        (MyTransform.PointToLocal(position + PositionOffset) - Offset).XZ / Size.XZ + new Vector2(0.5f);
}
