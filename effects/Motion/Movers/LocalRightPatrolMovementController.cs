/// <summary>Walks a body to and fro along the right axis that it had when enabled, facing the way it goes.</summary>
public class LocalRightPatrolMovementController : Component
{
    private Body _myRigidbody = null!;
    private Transform _transform = null!;
    private bool _useTransform = true;
    private float _initialX = -2f;
    private float _minX = -2f;
    private float _maxX = 2f;
    private float _speed = 2f;
    private bool _stopOnWin = true;
    private float _pauseDelay;
    private bool _usePhysicsStepWait;
    private bool _cacheInitialX;
    private Vector3 _right;

    public Body MyRigidbody { get => _myRigidbody; set => _myRigidbody = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    /// <summary>Writes the transform, in place of moving the body through the physics.</summary>
    public bool UseTransform { get => _useTransform; set => _useTransform = value; }

    /// <summary>Where between the two ends the body stands at first.</summary>
    public float InitialX { get => _initialX; set => _initialX = value; }

    public float MinX { get => _minX; set => _minX = value; }

    public float MaxX { get => _maxX; set => _maxX = value; }

    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Despite its name, stops the patrol when the level is lost.</summary>
    public bool StopOnWin { get => _stopOnWin; set => _stopOnWin = value; }

    /// <summary>Seconds of rest at each end.</summary>
    public float PauseDelay { get => _pauseDelay; set => _pauseDelay = value; }

    public bool UsePhysicsStepWait { get => _usePhysicsStepWait; set => _usePhysicsStepWait = value; }

    /// <summary>The first place is the transform's world x.</summary>
    public bool CacheInitialX { get => _cacheInitialX; set => _cacheInitialX = value; }

    private Wait NextStep => _usePhysicsStepWait ? Wait.PhysicsStep : Wait.Frame;

    public void Stop() => StopRoutine(nameof(CRT));

    protected override void WhenAdded()
    {
        _myRigidbody ??= Owner.Get<Body>()!;
        _transform ??= Owner.Transform;
    }

    protected override void WhenEnabled()
    {
        _right = _transform.Right;
        if (_stopOnWin)
            GameplayManager.Instance.OrNull()?.OnGameOver.AddListener(OnGameOver);
        if (_cacheInitialX)
            _initialX = _transform.Position.X;
        Stop();
        StartRoutine(CRT());
    }

    protected override void WhenDisabled() => GameplayManager.Instance.OrNull()?.OnGameOver.RemoveListener(OnGameOver);

    private void OnGameOver(int levelIndex) => Stop();

    private IEnumerator<Wait> CRT()
    {
        var from = _initialX;
        while (true)
        {
            yield return Wait.For(Leg(_right, _maxX - from));
            yield return Wait.For(Leg(-_right, _maxX - _minX));
            from = _minX;

            // Legs of no length take no time, and would never let the frame end.
            if ((_maxX - _minX) / _speed is not > 0f)
                yield return NextStep;
        }
    }

    private IEnumerator<Wait> Leg(Vector3 direction, float length)
    {
        _myRigidbody.Rotation = _transform.Rotation = Quaternion.Facing(direction);
        var start = _myRigidbody.Position;
        var end = start + direction * length;
        var duration = length / _speed;
        for (var elapsed = 0f; elapsed < duration;)
        {
            Place(Vector3.Mix(start, end, elapsed / duration));
            elapsed += _usePhysicsStepWait ? Clock.PhysicsStep : Clock.Delta;
            yield return NextStep;
        }
        Place(end);
        if (_pauseDelay > 0f)
            yield return Wait.Seconds(_pauseDelay);
    }

    private void Place(Vector3 position)
    {
        if (_useTransform)
            _transform.Position = position;
        else
            _myRigidbody.MoveTo(position);
    }
}
