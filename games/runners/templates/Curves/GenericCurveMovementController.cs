/// <summary>
/// Carries a body along a curve level's road at a steady speed, with a sideways offset that is steered. Past the road's end it
/// runs out straight ahead and slows to a stop.
/// </summary>
public class GenericCurveMovementController : Component
{
    private readonly ArcLengthTable _arcLengths = new();
    private Body _myRigidbody = null!;
    private Transform _myTransform = null!;
    private Transform _curveAlignedTransformCenteredPosition = null!;
    private Transform _curveAlignedTransformRotation = null!;
    private float _xDeltaFactor = 8f;
    private Vector2 _xLimits = new(-2.5f, 2.5f);
    private float _initialUnitSpeed = 10f;
    private float _unitSpeed = 10f;
    private bool _canSwerveAfterFinishLine = true;
    private bool _isMovingForwardAfterFinishLine;
    private float _movementSpeedAfterFinishLine = 10f;
    private float _movementTimeAfterFinishLineConstant;
    private float _movementTimeAfterFinishLineSlowdownToStop;
    private bool _canMove;
    private bool _canUpdate;
    private GenericCurveLevelController _levelController = null!;
    private float _xCurrent;
    private float _tCurrent;
    private float _currentMovementTimeAfterFinishLine;
    private float _postFinishLineForward;
    private float _tSpeedFactor = 1f;
    private float _distanceCurrent;
    private int _sampleCount = 100;

    public readonly InspectorEvent OnStopped = new();

    /// <summary>The run-out is over.</summary>
    public readonly InspectorEvent OnReachTrackEnd = new();

    /// <summary>The curve parameter, which is only roughly the fraction of the road's length.</summary>
    public readonly SafeEvent<float> OnProgressChanged = new();

    /// <summary>While the run-out slows down: its speed as a fraction of <see cref="UnitSpeed"/>.</summary>
    public readonly SafeEvent<float> OnMovementSpeedFactorChanged = new();

    public Body MyRigidbody { get => _myRigidbody; set => _myRigidbody = value; }

    /// <summary>Kept at the body's position.</summary>
    public Transform MyTransform { get => _myTransform; set => _myTransform = value; }

    /// <summary>Kept on the centre line and turned along the road. It stays behind at the road's end.</summary>
    public Transform CurveAlignedTransformCenteredPosition
    {
        get => _curveAlignedTransformCenteredPosition;
        set => _curveAlignedTransformCenteredPosition = value;
    }

    /// <summary>Turned along the road.</summary>
    public Transform CurveAlignedTransformRotation
    {
        get => _curveAlignedTransformRotation;
        set => _curveAlignedTransformRotation = value;
    }

    public float XDeltaFactor { get => _xDeltaFactor; set => _xDeltaFactor = value; }

    public Vector2 XLimits { get => _xLimits; set => _xLimits = value; }

    /// <summary>Units a second, from each <see cref="Setup"/> on.</summary>
    public float InitialUnitSpeed { get => _initialUnitSpeed; init => _initialUnitSpeed = value; }

    public float UnitSpeed { get => _unitSpeed; set => _unitSpeed = value; }

    public float TSpeedFactor { get => _tSpeedFactor; set => _tSpeedFactor = value; }

    /// <summary>For the game's steering to read; the mover itself steers at any time.</summary>
    public bool CanSwerveAfterFinishLine { get => _canSwerveAfterFinishLine; set => _canSwerveAfterFinishLine = value; }

    public float MovementSpeedAfterFinishLine
    {
        get => _movementSpeedAfterFinishLine;
        set => _movementSpeedAfterFinishLine = value;
    }

    /// <summary>Seconds of the run-out at full speed.</summary>
    public float MovementTimeAfterFinishLineConstant
    {
        get => _movementTimeAfterFinishLineConstant;
        set => _movementTimeAfterFinishLineConstant = value;
    }

    /// <summary>Seconds in which the run-out then slows to a stop.</summary>
    public float MovementTimeAfterFinishLineSlowdownToStop
    {
        get => _movementTimeAfterFinishLineSlowdownToStop;
        set => _movementTimeAfterFinishLineSlowdownToStop = value;
    }

    /// <summary>Setting it after a <see cref="Stop"/> holds the body in place until it is steered.</summary>
    public bool CanUpdate { get => _canUpdate; set => _canUpdate = value; }

    public int SampleCount { get => _sampleCount; set => _sampleCount = value; }

    public float XCurrent => _xCurrent;

    public float DistanceCurrent => _distanceCurrent;

    private float RoadLength => _levelController.MeshGenerator.TotalLength;

    /// <summary>Starts a run from the beginning of the road that has been laid out.</summary>
    public void Setup(GenericCurveLevelController levelController)
    {
        _levelController = levelController;
        _xCurrent = _tCurrent = _distanceCurrent = 0f;
        _currentMovementTimeAfterFinishLine = _postFinishLineForward = 0f;
        _unitSpeed = _initialUnitSpeed;
        OnProgressChanged.Invoke(0f);
        UpdateToCurve();
        _arcLengths.PresampleDistances(levelController.MeshGenerator, _sampleCount);
        _arcLengths.EndAt(RoadLength);
        _canUpdate = _canMove = true;
        _isMovingForwardAfterFinishLine = false;
    }

    public void Stop()
    {
        _canMove = _canUpdate = false;
        OnStopped.Invoke();
    }

    /// <summary>Steers, which also lets a held body go.</summary>
    public void MoveDeltaXLocal(float xDelta)
    {
        _canMove = true;
        SetXCurrent(_xCurrent + _xDeltaFactor * xDelta);
    }

    public void SetXCurrent(float x) => _xCurrent = Scalar.Clamp(x, _xLimits.X, _xLimits.Y);

    /// <summary>Jumps along the road, without reporting progress or starting the run-out.</summary>
    public void UpdateToDistance(float newDistance)
    {
        SetDistance(newDistance);
        UpdateToCurve();
    }

    protected override void WhenAdded()
    {
        _myRigidbody ??= Owner.Get<Body>()!;
        _myTransform ??= Owner.Transform;
    }

    protected override void EachFrame()
    {
        if (!_canUpdate)
            return;
        if (_isMovingForwardAfterFinishLine)
            RunOut();
        else if (_canMove)
            Advance();
    }

    private void Advance()
    {
        SetDistance(_distanceCurrent + Clock.Delta * _tSpeedFactor * _unitSpeed);
        OnProgressChanged.Invoke(_tCurrent);
        UpdateToCurve();
        if (_tCurrent < 1f)
            return;
        _isMovingForwardAfterFinishLine = true;
        _currentMovementTimeAfterFinishLine = 0f;
    }

    private void RunOut()
    {
        var slowingFor = _currentMovementTimeAfterFinishLine - _movementTimeAfterFinishLineConstant;
        if (slowingFor >= _movementTimeAfterFinishLineSlowdownToStop)
        {
            OnMovementSpeedFactorChanged.Invoke(0f);
            _canUpdate = false;
            OnReachTrackEnd.Invoke();
            return;
        }
        var speed = _movementSpeedAfterFinishLine;
        if (slowingFor >= 0f)
        {
            speed = Scalar.Mix(speed, 0f, slowingFor / _movementTimeAfterFinishLineSlowdownToStop);
            OnMovementSpeedFactorChanged.Invoke(speed > 0f ? Scalar.Clamp01(speed / _unitSpeed) : 0f);
        }
        _postFinishLineForward += speed * Clock.Delta;
        UpdateToCurvePostTrack();
        _currentMovementTimeAfterFinishLine += Clock.Delta;
    }

    private void SetDistance(float distance)
    {
        _distanceCurrent = Scalar.Clamp(distance, 0f, RoadLength);
        _tCurrent = _arcLengths.GetTForDistance(_distanceCurrent);
    }

    private void UpdateToCurve()
    {
        var centre = _levelController.GetPositionForwardNormalForT(_tCurrent, out var normal, out var forward);
        Place(centre + Vector3.Cross(normal, forward).Normalized * _xCurrent, centre, forward);
    }

    private void UpdateToCurvePostTrack()
    {
        var end = _levelController.GetPositionForwardNormalForT(1f, out var normal, out var forward);
        Place(end + Vector3.Cross(normal, forward) * _xCurrent + forward * _postFinishLineForward, end, forward);
    }

    private void Place(Vector3 position, Vector3 centre, Vector3 forward)
    {
        _curveAlignedTransformCenteredPosition.Position = centre;
        _myRigidbody.Position = position;
        _myTransform.Position = position;
        var rotation = Quaternion.Facing(forward);
        _curveAlignedTransformRotation.Rotation = rotation;
        _curveAlignedTransformCenteredPosition.Rotation = rotation;
    }
}
