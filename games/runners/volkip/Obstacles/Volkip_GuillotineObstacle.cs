/// <summary>
/// Drops its blade at random intervals. The blade cuts a plastic cable, and stops on a metal one. Its trigger travels with the
/// blade, and counts only while a camera sees the guillotine.
/// </summary>
public class Volkip_GuillotineObstacle : Component
{
    /// <summary>Units from the head within which a drop is announced.</summary>
    private const float Earshot = 30f;

    private Transform _guillotineBlade = null!;
    private float _guillotineBladeSpeed = 1f;
    private float _timeBladeIsDown = 1f;
    private Curve _guillotineBladeDrop = Curve.Ease();
    private Curve _guillotineBladeUp = Curve.Ease();
    private ParticleSystemEmit _sparksEmit = null!;
    private ParticleSystemEmit _puffEmit = null!;
    private float _triggerEvery = 5f;
    private Vector2 _triggerEveryOffset = new(1f, 5f);
    private Vector3 _guillotineEndPositionOffset;
    private Volkip_PlayerController? _playerController;
    private MeshRenderer _myMeshRenderer = null!;
    private float _triggerEveryCurrent;
    private bool _didCollidedWithMetalSegment;
    private float _triggerTimer;
    private Vector3 _currentPosition;
    private Vector3 _endPosition;
    private Vector3 _startPosition;

    /// <summary>The blade has come all the way down, near the head and in view. Carries its position.</summary>
    public readonly InspectorEventVector3 OnGuillotineDrop = new();
    public readonly InspectorEvent OnPlasticSegmentCut = new();
    public readonly InspectorEvent OnMetalSegmentTryCut = new();

    static Volkip_GuillotineObstacle() => Shutdown.Register(() =>
        (OnPlasticSegmentHit, OnMetalSegmentHit, OnMetalSegmentHitExit, OnGuillotineDropPosition) = (new(), new(), new(), new()));

    /// <summary>Like the next two, it is shared by all guillotines and carries the segment's index.</summary>
    public static SafeEvent<int> OnPlasticSegmentHit { get; private set; } = new();

    public static SafeEvent<int> OnMetalSegmentHit { get; private set; } = new();

    public static SafeEvent<int> OnMetalSegmentHitExit { get; private set; } = new();

    /// <summary>The <see cref="OnGuillotineDrop"/> of any guillotine.</summary>
    public static InspectorEventVector3 OnGuillotineDropPosition { get; private set; } = new();

    public Transform GuillotineBlade { get => _guillotineBlade; set => _guillotineBlade = value; }

    /// <summary>Seconds of the drop, and of the lift.</summary>
    public float GuillotineBladeSpeed { get => _guillotineBladeSpeed; set => _guillotineBladeSpeed = value; }

    public float TimeBladeIsDown { get => _timeBladeIsDown; set => _timeBladeIsDown = value; }

    public Curve GuillotineBladeDrop { get => _guillotineBladeDrop; set => _guillotineBladeDrop = value; }

    public Curve GuillotineBladeUp { get => _guillotineBladeUp; set => _guillotineBladeUp = value; }

    public ParticleSystemEmit SparksEmit { get => _sparksEmit; set => _sparksEmit = value; }

    public ParticleSystemEmit PuffEmit { get => _puffEmit; set => _puffEmit = value; }

    /// <summary>Seconds from the start of one drop to the next. Keep it longer than a drop, a rest and a lift.</summary>
    public float TriggerEvery { get => _triggerEvery; set => _triggerEvery = value; }

    /// <summary>The range of the random seconds that are added to <see cref="TriggerEvery"/>.</summary>
    public Vector2 TriggerEveryOffset { get => _triggerEveryOffset; set => _triggerEveryOffset = value; }

    /// <summary>The blade's travel, in its parent's space.</summary>
    public Vector3 GuillotineEndPositionOffset
    {
        get => _guillotineEndPositionOffset;
        set => _guillotineEndPositionOffset = value;
    }

    private SegmentType? CableType => _playerController.OrNull()?.CurrentSegmentType;

    private bool IsNearTheHead => _playerController.OrNull()?.GetBodySegments() is [var head, ..]
        && Vector3.Distance(head.MyTransform.Position, Owner.Transform.Position) < Earshot;

    protected override void WhenStarted()
    {
        _myMeshRenderer = Owner.Require<MeshRenderer>();
        _playerController = Scene.Find<Volkip_PlayerController>();
        _startPosition = _guillotineBlade.LocalPosition;
        _endPosition = _startPosition + _guillotineEndPositionOffset;
        RestartTimer();
    }

    protected override void EachFrame()
    {
        _triggerTimer += Clock.Delta;
        if (_triggerTimer <= _triggerEveryCurrent)
            return;
        RestartTimer();
        StartRoutine(DropGuillotine());
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.Owner.HasTag(Volkip_PlayerSegment.LiveTag) || CableType is null || !_myMeshRenderer.IsVisible)
            return;
        var index = other.Owner.Require<Volkip_PlayerSegment>().Index;
        if (CableType == SegmentType.Plastic)
        {
            _puffEmit.Emit(_guillotineBlade.Position);
            OnPlasticSegmentCut.Invoke();
            OnPlasticSegmentHit.Invoke(index);
        }
        else
        {
            _didCollidedWithMetalSegment = true;
            _sparksEmit.Emit(_guillotineBlade.Position);
            OnMetalSegmentTryCut.Invoke();
            OnMetalSegmentHit.Invoke(index);
        }
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (!other.Owner.HasTag(Volkip_PlayerSegment.LiveTag) || CableType != SegmentType.Metal)
            return;
        _didCollidedWithMetalSegment = false;
        OnMetalSegmentHitExit.Invoke(other.Owner.Require<Volkip_PlayerSegment>().Index);
    }

    private void RestartTimer() => (_triggerTimer, _triggerEveryCurrent) =
        (0f, _triggerEvery + Dice.Range(_triggerEveryOffset.X, _triggerEveryOffset.Y));

    private IEnumerator<Wait> DropGuillotine()
    {
        _currentPosition = _guillotineBlade.LocalPosition;
        _endPosition = _currentPosition + _guillotineEndPositionOffset;
        for (var t = 0f; t < _guillotineBladeSpeed && !_didCollidedWithMetalSegment; t += Clock.Delta)
        {
            MoveBlade(_guillotineBladeDrop, t);
            yield return Wait.Frame;
        }
        if (!_didCollidedWithMetalSegment)
        {
            if (IsNearTheHead && _myMeshRenderer.IsVisible)
            {
                OnGuillotineDrop.Invoke(_guillotineBlade.Position);
                OnGuillotineDropPosition.Invoke(_guillotineBlade.Position);
            }
            _guillotineBlade.LocalPosition = _endPosition;
            yield return Wait.Seconds(_timeBladeIsDown);
        }
        StartRoutine(PullGuillotine());
    }

    private IEnumerator<Wait> PullGuillotine()
    {
        (_currentPosition, _endPosition) = (_guillotineBlade.LocalPosition, _startPosition);
        for (var t = 0f; t < _guillotineBladeSpeed; t += Clock.Delta)
        {
            MoveBlade(_guillotineBladeUp, t);
            yield return Wait.Frame;
        }
        _guillotineBlade.LocalPosition = _startPosition;
    }

    private void MoveBlade(Curve easing, float seconds) => _guillotineBlade.LocalPosition =
        Vector3.Mix(_currentPosition, _endPosition, easing.Evaluate(seconds / _guillotineBladeSpeed));
}
