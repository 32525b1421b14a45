// The head drops a breadcrumb at every spacing, and segment i glides from breadcrumb i + 1 to breadcrumb i as the head makes its
// way to the next. There is always one breadcrumb more than there are segments.
public partial class Volkip_PlayerController
{
    private readonly List<Volkip_PlayerSegment> _bodySegments = [];

    /// <summary>Newest first.</summary>
    private readonly List<Vector3> _breadcrumbs = [];
    private SceneObject _segmentTemplate = null!;
    private Transform _segmentsHolder = null!;
    private Volkip_PlayerSegment _segHead = null!;
    private int _startSegmentCount;
    private float _segmentDistance = 0.5f;
    private SegmentType _currentSegmentType;

    /// <summary>What a metal segment fades to when it is lost.</summary>
    public Color DestroyMetalSegmentColor;
    public readonly SafeEvent<SegmentType> OnCurrentSegmentTypeChanged = new();
    public readonly InspectorEvent OnMaterialChangedPlastic = new();
    public readonly InspectorEvent OnMaterialChangedMetal = new();

    public SceneObject SegmentTemplate { get => _segmentTemplate; set => _segmentTemplate = value; }

    /// <summary>The parent of all segments, lost ones included. Its first child is the head.</summary>
    public Transform SegmentsHolder { get => _segmentsHolder; set => _segmentsHolder = value; }

    public Volkip_PlayerSegment SegHead { get => _segHead; set => _segHead = value; }

    /// <summary>The head counts.</summary>
    public int StartSegmentCount { get => _startSegmentCount; set => _startSegmentCount = value; }

    public float SegmentDistance { get => _segmentDistance; set => _segmentDistance = value; }

    public SegmentType CurrentSegmentType
    {
        get => _currentSegmentType;
        set
        {
            _currentSegmentType = value;
            OnCurrentSegmentTypeChanged.Invoke(value);
        }
    }

    public Volkip_PlayerSegment GetPlayerHead() => _bodySegments[0];

    public int GetBodyLength() => _bodySegments.Count;

    /// <summary>The live list, head first.</summary>
    public List<Volkip_PlayerSegment> GetBodySegments() => _bodySegments;

    public Material GetMaterial(SegmentType t) =>
        t == SegmentType.Plastic ? _playerPickupController.PlasticMat : _playerPickupController.MetalMat;

    public void Pickup(bool changeMat, int amount)
    {
        if (changeMat)
        {
            SwitchSegmentTypes();
            SetMaterial(_currentSegmentType);
        }
        AddSegment(amount);
    }

    public void SwitchSegmentTypes()
    {
        var isPlastic = _currentSegmentType == SegmentType.Plastic;
        (isPlastic ? OnMaterialChangedMetal : OnMaterialChangedPlastic).Invoke();
        CurrentSegmentType = isPlastic ? SegmentType.Metal : SegmentType.Plastic;
    }

    /// <summary>Dresses the whole body in the current material, whatever is passed.</summary>
    public void SetMaterial(SegmentType ignored)
    {
        foreach (var segment in _bodySegments)
            segment.Renderer.Material = GetMaterial(_currentSegmentType);
    }

    public void SetupMaterials() => SetMaterial(_currentSegmentType);

    /// <summary>New segments are stacked on the tail, and spread out as the head moves on.</summary>
    public void AddSegment(int amount)
    {
        var (position, rotation) = (_breadcrumbs[^1], _bodySegments[^1].MyTransform.Rotation);
        for (var i = 0; i < amount; i++)
            AppendSegment(position, rotation);
        UpdateLengthOfCable();
        Renumber();
    }

    /// <summary>Kills a cable that has only its head left. It does not renumber the segments.</summary>
    public void RemoveSegment(int i)
    {
        if (_bodySegments.Count < 2)
        {
            Die();
            return;
        }
        _bodySegments[i].Die(() =>
        {
            _bodySegments.RemoveAt(i);
            _breadcrumbs.RemoveAt(_currentSegmentType == SegmentType.Metal ? i : i + 1);
        });
    }

    /// <summary>The segment at the index goes too.</summary>
    public void RemoveAllSegmentsAfter(int index)
    {
        for (var i = _bodySegments.Count - 1; i >= index; i--)
            RemoveSegment(i);
        Renumber();
    }

    public void RemoveRandomSegment()
    {
        if (_bodySegments.Count == 0)
            return;
        RemoveSegment(Dice.Range(1, _bodySegments.Count));
        Renumber();
    }

    /// <summary>Turns a segment between the directions in which the trail reaches and leaves a point.</summary>
    private static void Turn(Transform segment, Vector3 behind, Vector3 middle, Vector3 ahead, float fraction)
    {
        if (!middle.IsNear(behind) && !ahead.IsNear(middle))
        {
            segment.Rotation =
                Quaternion.MixSpherical(Quaternion.Facing(middle - behind), Quaternion.Facing(ahead - middle), fraction);
        }
    }

    private void BuildBody()
    {
        _bodySegments.Add(_segHead);
        _breadcrumbs.AddRange(_segHead.MyTransform.Position, _segHead.MyTransform.Position);
        for (var i = 1; i < _startSegmentCount; i++)
            AppendSegment(Vector3.Back * (_segmentDistance * i), Quaternion.Identity);
        Renumber();
    }

    private void AppendSegment(Vector3 position, Quaternion rotation)
    {
        var segment = Scene.Copy(_segmentTemplate, position, rotation, _segmentsHolder).Require<Volkip_PlayerSegment>();
        segment.Renderer.Material = GetMaterial(_currentSegmentType);
        _bodySegments.Add(segment);
        _breadcrumbs.Add(position);
    }

    private void Renumber()
    {
        for (var i = 0; i < _bodySegments.Count; i++)
            _bodySegments[i].Index = i;
    }

    private void SegmentMovement()
    {
        var head = _segHead.MyTransform.Position;
        var distance = Vector3.Distance(head, _breadcrumbs[0]);
        if (distance >= _segmentDistance)
        {
            _breadcrumbs.RemoveAt(_breadcrumbs.Count - 1);
            _breadcrumbs.Insert(0, head);
            distance %= _segmentDistance;
        }
        if (distance != 0f)
            MoveAndRotateSegments(distance);
    }

    private void MoveAndRotateSegments(float d)
    {
        var fraction = d / _segmentDistance;
        Turn(_segHead.MyTransform, _breadcrumbs[1], _breadcrumbs[0], _segHead.MyTransform.Position, fraction);
        for (var i = 1; i < _bodySegments.Count; i++)
        {
            var segment = _bodySegments[i].MyTransform;
            segment.Position = Vector3.Mix(_breadcrumbs[i + 1], _breadcrumbs[i], fraction);
            Turn(segment, _breadcrumbs[i + 1], _breadcrumbs[i], _breadcrumbs[i - 1], fraction);
        }
    }
}
