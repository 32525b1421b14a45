/// <summary>
/// Paints the ground where the character cuts. It measures the level, so it follows the game controller in the gameplay list.
/// </summary>
public class BrakkaPainting : GameplayBehaviourBaseUpdateable
{
    public BrakkaLogicController LogicController = null!;
    public UVPaintingController UVPaintingController = null!;

    /// <summary>Names the level's list of transforms whose footprints, position and local scale, are to be covered.</summary>
    public string TransformReferenceHolderID = "PaintingRefHolder";

    public Transform CoveragePlaneTransform = null!;

    /// <summary>Units added around every footprint.</summary>
    public float CoveragePlaneExtraPadding = 2.5f;

    /// <summary>The plane's scale for each unit that it covers. The default suits a mesh of 10 by 10.</summary>
    public float CoveragePlaneScale = 0.1f;

    public Material PaintingMaterial = null!;
    public float CoveragePlaneYPos = 0.1f;
    public bool SetBrushSizePerPlaneScale = true;
    public float BrushSizePerCoveragePlaneScale = 0.06f;

    /// <summary>Pixels along the longer side of the mask and of the painting.</summary>
    public int LargerDimensionTextureSize = 1024;

    public string PaintMaskTextureName = "_PaintMaskTex";

    /// <summary>The brush's size in UV units for each unit of cut radius.</summary>
    public float BrushSizeMultiplier = 0.1f;

    /// <summary>A corner of the covered rectangle, as world x and z.</summary>
    public Vector2 MaxPos;

    /// <inheritdoc cref="MaxPos"/>
    public Vector2 MinPos;

    public Vector2 Size;

    /// <summary>Asks for one stroke in the next frame, whether or not the character moves.</summary>
    public bool ShouldPaint;

    private Transform _targetTransform = null!;
    private Vector3 _lastPosition;
    private Texture? _mask;

    public float UVBrushSizeX { set => UVPaintingController.BrushUVSizeX = value; }

    public float UVBrushSizeY { set => UVPaintingController.BrushUVSizeY = value; }

    public override void Setup()
    {
        base.Setup();
        var holders = LogicController.LevelInstance!.GetAllInChildren<TransformReferenceHolder>();
        if (holders.Find(holder => holder.ID == TransformReferenceHolderID) is { TransformList.Count: > 0 } references)
            Cover(references.TransformList.ConvertAll(Footprint));
        _targetTransform = LogicController.PlayerController.Owner.Transform;
        _lastPosition = _targetTransform.Position;
    }

    public override void CustomUpdate()
    {
        var position = _targetTransform.Position;
        if (!ShouldPaint && (!LogicController.CutWhileMoving || position.IsNear(_lastPosition)))
            return;
        (ShouldPaint, _lastPosition) = (false, position);
        if (ToUV(position.XZ) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } uv)
            UVPaintingController.PaintOnUV(uv);
    }

    protected override void WhenDestroyed() => Scene.Destroy(_mask);

    private Rect Footprint(Transform reference) =>
        Rect.FromCenter(reference.Position.XZ, reference.LocalScale.XZ).Expanded(CoveragePlaneExtraPadding);

    private Vector2 ToUV(Vector2 point) => (point - MinPos) / Size;

    private void Cover(List<Rect> footprints)
    {
        MinPos = footprints.Select(footprint => footprint.Min).Aggregate(Vector2.Min);
        MaxPos = footprints.Select(footprint => footprint.Max).Aggregate(Vector2.Max);
        Size = MaxPos - MinPos;
        CoveragePlaneTransform.Position = ((MinPos + MaxPos) / 2).X0Y.WithY(CoveragePlaneYPos);
        CoveragePlaneTransform.LocalScale = (Size * CoveragePlaneScale).X0Y.WithY(1);

        var longerSide = MathF.Max(Size.X, Size.Y);
        if (SetBrushSizePerPlaneScale)
        {
            UVBrushSizeX = BrushSizePerCoveragePlaneScale / longerSide;
            UVBrushSizeY = BrushSizePerCoveragePlaneScale / longerSide;
        }

        var pixels = Size / longerSide * LargerDimensionTextureSize;
        Scene.Destroy(_mask);
        _mask = DrawMask(footprints, Scalar.CeilToInt(pixels.X), Scalar.CeilToInt(pixels.Y));
        PaintingMaterial.SetTexture(PaintMaskTextureName, _mask);
        (UVPaintingController.ResolutionX, UVPaintingController.ResolutionY) = (_mask.Width, _mask.Height);
        UVPaintingController.ClearTexture();
    }

    /// <summary>White over the footprints, and clear between them.</summary>
    private Texture DrawMask(List<Rect> footprints, int width, int height)
    {
        var mask = new Texture(width, height) { Wrap = TextureWrap.Clamp };
        var pixels = new Vector2(width, height);
        foreach (var footprint in footprints)
        {
            var (lower, upper) = (ToUV(footprint.Min), ToUV(footprint.Max));
            var (start, span) = (Int2.Floor(lower * pixels), Int2.Floor((upper - lower) * pixels));
            mask.Fill(start.X, start.Y, span.X, span.Y, PackedColor.White);
        }
        return mask;
    }
}
