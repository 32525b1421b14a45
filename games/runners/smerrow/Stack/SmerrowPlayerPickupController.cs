/// <summary>The stack: it makes and drops the player's segments, and keeps them in centred rows.</summary>
public class SmerrowPlayerPickupController : Component
{
    /// <summary>Units below the holder at which a new segment appears.</summary>
    public const float BrushDrop = 1.35f;

    /// <inheritdoc cref="BrushDrop"/>
    public const float RollerDrop = 0.92f;

    /// <summary>The share of its way to the first segment that the roller's handle covers in a second.</summary>
    private const float HandleFollowRate = 10f;

    public SceneObject SegmentTemplate = null!;

    /// <summary>Carries the new count after an addition or a removal, but not after a throw.</summary>
    public readonly SafeEvent<int> OnSegmentChangeNumber = new();
    public InspectorEventVector3 OnPickup = new();
    public InspectorEventVector3 OnRemoveSegment = new();

    private Transform? _brushHandle;
    private Transform _brushSegmentHolder = null!;
    private Transform _rotY = null!;
    private int _maxRowBrushNumber = 7;
    private float _segmentXPadding = 0.3f;
    private float _segmentZPadding = 0.3f;
    private List<SmerrowBrushSegment> _brushSegments = [];
    private bool _useBrush;

    public Transform? BrushHandle { get => _brushHandle; set => _brushHandle = value; }

    /// <summary>The parent of the segments. Later rows lie along its +z.</summary>
    public Transform BrushSegmentHolder { get => _brushSegmentHolder; set => _brushSegmentHolder = value; }

    public Transform RotY { init => _rotY = value; }

    public float SegmentXPadding { get => _segmentXPadding; set => _segmentXPadding = value; }

    public float SegmentZPadding { get => _segmentZPadding; set => _segmentZPadding = value; }

    public void Setup(int startingSegmentsNumber, bool useBrushAsPlayerSegment)
    {
        _useBrush = useBrushAsPlayerSegment;
        OnSegmentChangeNumber.AddListener(UpdateIndexes);
        OnSegmentChangeNumber.AddListener(UpdateSegmentsPositions);
        for (var i = 0; i < startingSegmentsNumber; i++)
            AddSegment(pickup: null, instantScaleUp: true);
    }

    /// <summary>Without a pickup, the segment's colour is random.</summary>
    public void AddSegment(SmerrowPickup? pickup, bool instantScaleUp)
    {
        var (color, type) = SmerrowLogicController.Instance.GetRandomColor();
        if (pickup is not null)
            (color, type) = (pickup.PickupColor, pickup.ColorType);
        var position = _brushSegmentHolder.Position + Vector3.Down * (_useBrush ? BrushDrop : RollerDrop);
        var segment = Scene.Copy(SegmentTemplate, position, Quaternion.Identity, _brushSegmentHolder)
            .Require<SmerrowBrushSegment>();
        segment.SetSegment(this, color, type, instantScaleUp, _brushSegments.Count, _useBrush);
        _brushSegments.Add(segment);
        OnSegmentChangeNumber.Invoke(_brushSegments.Count);
        if (pickup is not null)
            OnPickup.Invoke(pickup.Owner.Transform.Position);
    }

    public void RemoveSegment(int index)
    {
        var segment = _brushSegments[index];
        segment.RemoveSegment();
        _brushSegments.RemoveAt(index);
        if (_brushSegments.Count == 0 && !Owner.Require<SmerrowPlayerMainController>().IsPassingMultipliers)
            SmerrowLogicController.Instance.GameLost();
        OnSegmentChangeNumber.Invoke(_brushSegments.Count);
        OnRemoveSegment.Invoke(segment.MyTransform.Position);
    }

    /// <summary>The others keep their slots and their indices.</summary>
    public void ShootBrush(int index, Vector3 target)
    {
        if (_brushSegments.Count == 0)
            return;
        _brushSegments[index].ShootTowards(target);
        _brushSegments.RemoveAt(index);
    }

    public void UpdateIndexes(int count)
    {
        for (var i = 0; i < _brushSegments.Count; i++)
            _brushSegments[i].SetSegmentIndex(i);
    }

    public void UpdateSegmentsPositions(int count)
    {
        for (var i = 0; i < _brushSegments.Count; i++)
        {
            var (row, place) = Math.DivRem(i, _maxRowBrushNumber);
            var centre = FindMidPosition(Math.Min(_maxRowBrushNumber, _brushSegments.Count - row * _maxRowBrushNumber));
            _brushSegments[i].MoveSegmentToNewPositionNew((place - centre) * _segmentXPadding, row * _segmentZPadding);
        }
    }

    /// <summary>The middle of a row of so many segments, in slots from its first.</summary>
    public float FindMidPosition(int rowCount) => (rowCount - 1) / 2f;

    /// <summary>The earliest added of that kind.</summary>
    public SmerrowBrushSegment? FindBrushWithColor(ColorTypeEnum type) => _brushSegments.Find(brush => brush.ColorType == type);

    public List<SmerrowBrushSegment> FindAllBrushWithColor(ColorTypeEnum type) =>
        _brushSegments.FindAll(brush => brush.ColorType == type);

    public int GetSegmentAmount() => _brushSegments.Count;

    public List<SmerrowBrushSegment> GetSegments() => _brushSegments;

    public Transform GetRotTransform() => _rotY;

    protected override void EachLateFrame()
    {
        if (_useBrush || _brushSegments.Count == 0 || !_brushHandle.Exists())
            return;
        var from = _brushHandle.Position;
        var to = from.WithX(_brushSegments[0].MyTransform.Position.X);
        _brushHandle.Position = Vector3.Mix(from, to, Clock.Delta * HandleFollowRate);
    }
}
