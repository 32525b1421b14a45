/// <summary>
/// Moves the player: it runs forward by itself, turns towards a point that dragging shifts sideways, and after the win walks to
/// the level's end point.
/// </summary>
public class FaskoPlayerController : Component
{
    private const float SmallestOffset = 0.01f;
    private const float ArrivalDistance = 0.1f;

    private float _speed = 2.3f;
    private float _rotationSpeed = 120;
    private float _extraSpeedFactor = 0.6f;
    private float _deltaXMultiplayer = 1.25f;
    private float _forwardDirectionPreference = 0.35f;
    private float _length;
    private float _halfLength;
    private Vector2 _limitsX = new(-2, 2);
    private Vector3 _forward;
    private Vector3 _right;
    private float _deltaX;
    private float _margine = 0.02f;
    private Body _rigidbody = null!;
    private FaskoAnimationController _animation = null!;
    private float _slowDownOnWallCollision = 0.2f;
    private float _slowDownDuration = 0.5f;
    private Vector3 _endPoint;
    private bool _inputPaused;
    private bool _won;
    private FaskoPlayerScript? _mainScript;
    private bool _paused;
    private GameplayBehaviourInputManagerDraggable? _input;

    /// <summary>Units a second along the track.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    /// <summary>Extra sideways speed for each unit that is still to be steered.</summary>
    public float ExtraSpeedFactor { get => _extraSpeedFactor; set => _extraSpeedFactor = value; }

    /// <summary>Units steered by a drag across the whole screen.</summary>
    public float DeltaXMultiplayer { get => _deltaXMultiplayer; set => _deltaXMultiplayer = value; }

    /// <summary>How far ahead the player aims. Nearer makes sharper turns.</summary>
    public float ForwardDirectionPreference { get => _forwardDirectionPreference; set => _forwardDirectionPreference = value; }

    /// <summary>The player's width.</summary>
    public float Length { get => _length; set => _length = value; }

    /// <summary>The least and the greatest world x.</summary>
    public Vector2 LevelLimitsX { get => _limitsX; set => _limitsX = value; }

    /// <summary>The gap kept between the player's side and a limit.</summary>
    public float Margine { get => _margine; set => _margine = value; }

    public Body ObjectRigidbody { get => _rigidbody; set => _rigidbody = value; }

    public FaskoAnimationController Animation { get => _animation; set => _animation = value; }

    /// <summary>The speed that breaking a wall takes away.</summary>
    public float SlowDownOnWallCollision { get => _slowDownOnWallCollision; set => _slowDownOnWallCollision = value; }

    /// <summary>Seconds until that speed is given back.</summary>
    public float SlowDownDuration { get => _slowDownDuration; set => _slowDownDuration = value; }

    public Vector3 EndPoint { get => _endPoint; set => _endPoint = value; }

    /// <summary>The world x that the player is steering for.</summary>
    public float AimX => _rigidbody.Position.X + _deltaX;

    /// <summary>The script whose win and loss stop the run.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public FaskoPlayerScript? MainScript
    {
        get => _mainScript;
        set
        {
            _mainScript?.OnGameWin.RemoveListener(OnWin);
            _mainScript?.OnGameLose.RemoveListener(OnLose);
            _mainScript = value;
            value.OnGameWin.AddListener(OnWin);
            value.OnGameLose.AddListener(OnLose);
        }
    }

    public float GetSpeed() => _speed;

    public void SetupDragDetection(GameplayBehaviourInputManagerDraggable input)
    {
        _input = input;
        input.OnDragChangedDeltaFromLastMove.AddListener(OnDeltaMove);
        input.OnDragReleased.AddListener(OnRelease);
    }

    /// <param name="delta">Screen pixels.</param>
    public void OnDeltaMove(Vector3 delta)
    {
        if (!_inputPaused)
            _deltaX += _deltaXMultiplayer * delta.X / GameScreen.Width;
    }

    public void OnRelease() => _deltaX = 0;

    /// <summary>Straightens the player and leaves its velocity to the physics, for a jump.</summary>
    public void PauseInput()
    {
        _inputPaused = true;
        _rigidbody.Rotation = Quaternion.Facing(_forward);
        _deltaX = 0;
    }

    public void UnpauseInput() => _inputPaused = false;

    public void Pause() => _paused = true;

    public void Unpause() => _paused = false;

    public void SetForwardVelocity(bool force) => SetVelocity(Vector3.Forward * _speed, force);

    public void UpdateVelocity(float speed, bool force) => SetVelocity(_rigidbody.Heading * speed, force);

    public void UpdateVelocity(float speed, float fixedZSpeed, bool force) =>
        SetVelocity((_rigidbody.Heading * speed).WithZ(fixedZSpeed), force);

    public void OnWallCollision()
    {
        _speed -= _slowDownOnWallCollision;
        StartRoutine(RegainSpeed());
    }

    public void OnWin()
    {
        Halt();
        _won = true;
        _deltaX = 0;
        _rigidbody.Rotation = Quaternion.Facing(_endPoint - _rigidbody.Position);
    }

    public void OnLose() => Halt();

    public void WalkDone() => _animation.SetVictory();

    protected override void WhenLoaded()
    {
        (_forward, _right) = (Owner.Transform.Forward, Owner.Transform.Right);
        _halfLength = _length / 2;
        _rigidbody ??= Owner.Require<Body>();
        _animation.SetRun();
    }

    protected override void EachPhysicsStep()
    {
        if (_won)
            WalkToEndPoint();
        else if (!_paused)
            Steer();
    }

    protected override void WhenDestroyed()
    {
        _input?.OnDragChangedDeltaFromLastMove.RemoveListener(OnDeltaMove);
        _input?.OnDragReleased.RemoveListener(OnRelease);
    }

    private void Steer()
    {
        _deltaX = MathF.Abs(_deltaX) >= SmallestOffset ? _deltaX - Clock.Delta * _rigidbody.Heading.X * _speed : 0;
        var (x, clearance) = (_rigidbody.Position.X, _halfLength + _margine);
        _deltaX = Scalar.Clamp(x + _deltaX, _limitsX.X + clearance, _limitsX.Y - clearance) - x;

        _rigidbody.TurnTowards(_forward * _forwardDirectionPreference + _right * _deltaX, _rotationSpeed * Clock.Delta);
        if (!_inputPaused)
            UpdateVelocity(_speed + MathF.Abs(_deltaX) * _extraSpeedFactor, _speed, force: false);
    }

    private void WalkToEndPoint()
    {
        _rigidbody.Position = Vector3.MoveTowards(_rigidbody.Position, _endPoint, _speed * Clock.Delta);
        if (Vector3.Distance(_rigidbody.Position, _endPoint) < ArrivalDistance)
            WalkDone();
    }

    private void Halt()
    {
        UpdateVelocity(0, force: true);
        Pause();
    }

    private void SetVelocity(Vector3 velocity, bool force)
    {
        if (force || !_paused)
            _rigidbody.Velocity = velocity;
    }

    private IEnumerator<Wait> RegainSpeed()
    {
        yield return Wait.Seconds(_slowDownDuration);
        _speed += _slowDownOnWallCollision;
    }
}
