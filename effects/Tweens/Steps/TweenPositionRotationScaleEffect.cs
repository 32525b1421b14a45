/// <summary>A step that takes a transform from the pose of one marker to that of another, which may itself be moving.</summary>
public class TweenPositionRotationScaleEffect : TweenEffectBase
{
    private Transform? _targetTransform;
    private Transform? _startTransform;
    private Transform? _endTransform;
    private UiRect? _targetTransformRect;
    private UiRect? _startTransformRect;
    private UiRect? _endTransformRect;
    private bool _useCameraManagerTransformAsTarget;
    private bool _interpolateRotationInEuler;
    private bool _useAnchoredPosition;
    private bool _isPositionLocal;
    private bool _useCustomScaleCurve;
    private Curve _scaleCurve = Curve.Ease();
    /// <summary>
    /// Begin fills this and the other start fields once per run. The end markers are read anew in
    /// each Apply, which is how a moving end is followed.
    /// </summary>
    private Vector3 _startPosition3;
    private Vector2 _startPosition2;
    private Quaternion _startRotationQuaternion;
    private Vector3 _startRotationEuler;
    private Vector3 _startScale;

    public Transform? TargetTransform { get => _targetTransform; set => _targetTransform = value; }

    public Transform? StartTransform { get => _startTransform; set => _startTransform = value; }

    public Transform? EndTransform { get => _endTransform; set => _endTransform = value; }

    public UiRect? TargetTransformRect { get => _targetTransformRect; set => _targetTransformRect = value; }

    public UiRect? StartTransformRect { get => _startTransformRect; set => _startTransformRect = value; }

    public UiRect? EndTransformRect { get => _endTransformRect; set => _endTransformRect = value; }

    public bool UseCameraManagerTransformAsTarget
    {
        get => _useCameraManagerTransformAsTarget;
        set => _useCameraManagerTransformAsTarget = value;
    }

    public bool InterpolateRotationInEuler { get => _interpolateRotationInEuler; set => _interpolateRotationInEuler = value; }

    /// <summary>Takes the position from the three rectangles. Rotation and scale still come from the transforms.</summary>
    public bool UseAnchoredPosition { get => _useAnchoredPosition; set => _useAnchoredPosition = value; }

    public bool IsPositionLocal { get => _isPositionLocal; set => _isPositionLocal = value; }

    /// <summary>The scale is the value of <see cref="ScaleCurve"/>, whatever the markers' scales.</summary>
    public bool UseCustomScaleCurve { get => _useCustomScaleCurve; set => _useCustomScaleCurve = value; }

    public Curve ScaleCurve { get => _scaleCurve; set => _scaleCurve = value; }

    public void SetTarget(Transform target) => _targetTransform = target;

    protected override void Begin()
    {
        // Overwrites the stored target at the start of each run, including one given through
        // SetTarget.
        if (_useCameraManagerTransformAsTarget)
            _targetTransform = CameraManager.Instance.CameraTransform;
        // Comes before the early return because the rectangles work without any transforms. With
        // no start rectangle the move begins at zero, not at the target's own place.
        _startPosition2 = _useAnchoredPosition && _startTransformRect.Exists() ? _startTransformRect.AnchoredPosition : default;
        // Without a start marker the target's present pose is the start. With neither there is
        // nothing to pose, and Apply returns before it reads the values left from an earlier run.
        if ((_startTransform.OrNull() ?? _targetTransform.OrNull()) is not { } start)
            return;
        _startPosition3 = start.GetPosition(_isPositionLocal);
        // Only the position obeys IsPositionLocal. Rotation is read through Rotation and scale
        // through LocalScale in both modes, and Apply reads the end marker the same way.
        _startRotationQuaternion = start.Rotation;
        // Both forms of the rotation are kept, since Apply chooses between them on each call.
        _startRotationEuler = start.EulerAngles;
        _startScale = start.LocalScale;
    }

    protected override void Apply(float factor, float fraction)
    {
        // Stands apart from the transform check below, so the rectangle moves even when no
        // transforms are set.
        if (_useAnchoredPosition && _targetTransformRect.Exists() && _endTransformRect.Exists())
            _targetTransformRect.AnchoredPosition = Vector2.Mix(_startPosition2, _endTransformRect.AnchoredPosition, factor);
        if (!_targetTransform.Exists() || !_endTransform.Exists())
            return;

        // Leaves the position to the rectangle when that drives it, as two writers would undo each
        // other.
        if (!_useAnchoredPosition)
        {
            var position = Vector3.Mix(_startPosition3, _endTransform.GetPosition(_isPositionLocal), factor);
            _targetTransform.SetPosition(position, _isPositionLocal);
        }
        // Angles are mixed number by number: from 350 to 10 degrees, a factor of 0.5 gives 180,
        // the long way round. The spherical mix works on the turns themselves.
        _targetTransform.Rotation = _interpolateRotationInEuler
            ? Quaternion.FromEuler(Vector3.Mix(_startRotationEuler, _endTransform.EulerAngles, factor))
            : Quaternion.MixSpherical(_startRotationQuaternion, _endTransform.Rotation, factor);
        // The custom curve is read at the time passed, so it isn't eased a second time by Curve,
        // and its one value serves all three axes.
        _targetTransform.LocalScale = _useCustomScaleCurve
            ? new Vector3(_scaleCurve.Evaluate(fraction))
            : Vector3.Mix(_startScale, _endTransform.LocalScale, factor);
    }

    /// <summary>
    /// Reads ScaleCurve at the value Curve ends on, where the base would pass 1. For a Curve that
    /// ends at 0, the last scale is ScaleCurve at 0.
    /// </summary>
    protected override void ApplyEnd(float factor) => Apply(factor, fraction: factor);
}
