/// <summary>
/// Moves the player: it runs forward by itself, turns towards a point that dragging shifts sideways, and after the win walks to
/// the level's end point.
/// </summary>
public class FaskoPlayerController : DragRunnerSteering
{
    /// <summary>
    /// A sideways offset smaller than this is dropped to 0, so that the player runs straight and
    /// does not hunt about its aim.
    /// </summary>
    private const float SmallestOffset = 0.01f;
    private const float ArrivalDistance = 0.1f;

    private float _length;
    private float _halfLength;
    /// <summary>
    /// The track's direction, taken from the player's pose at load. The body's own heading changes
    /// as it steers.
    /// </summary>
    private Vector3 _forward;
    private Vector3 _right;
    private Body _rigidbody = null!;
    private FaskoAnimationController _animation = null!;
    private float _slowDownOnWallCollision = 0.2f;
    private float _slowDownDuration = 0.5f;
    private Vector3 _endPoint;
    private bool _inputPaused;
    private bool _won;
    private FaskoPlayerScript? _mainScript;

    public FaskoPlayerController() => (Speed, RotationSpeed, ExtraSpeedFactor) = (2.3f, 120, 0.6f);

    /// <summary>The player's width.</summary>
    public float Length { get => _length; set => _length = value; }

    public Body ObjectRigidbody { get => _rigidbody; set => _rigidbody = value; }

    public FaskoAnimationController Animation { get => _animation; set => _animation = value; }

    /// <summary>The speed that breaking a wall takes away.</summary>
    public float SlowDownOnWallCollision { get => _slowDownOnWallCollision; set => _slowDownOnWallCollision = value; }

    /// <summary>Seconds until that speed is given back.</summary>
    public float SlowDownDuration { get => _slowDownDuration; set => _slowDownDuration = value; }

    public Vector3 EndPoint { get => _endPoint; set => _endPoint = value; }

    /// <summary>The world x that the player is steering for.</summary>
    public float AimX => _rigidbody.Position.X + DeltaX;

    /// <summary>The script whose win and loss stop the run.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public FaskoPlayerScript? MainScript
    {
        get => _mainScript;
        set
        {
            // The former script lets go first, so that setting the same one twice does not run the
            // handlers twice.
            _mainScript?.OnGameWin.RemoveListener(OnWin);
            _mainScript?.OnGameLose.RemoveListener(OnLose);
            _mainScript = value;
            value.OnGameWin.AddListener(OnWin);
            value.OnGameLose.AddListener(OnLose);
        }
    }

    public override void OnDeltaMove(Vector3 delta)
    {
        // Drags made during a jump are lost, not saved up for the landing.
        if (!_inputPaused)
            base.OnDeltaMove(delta);
    }

    /// <summary>Straightens the player and leaves its velocity to the physics, for a jump.</summary>
    public void PauseInput()
    {
        _inputPaused = true;
        _rigidbody.Rotation = Quaternion.Facing(_forward);
        // Without this the next steps would turn the player towards its old aim again, because
        // steering goes on during a jump.
        DeltaX = 0;
    }

    public void UnpauseInput() => _inputPaused = false;

    /// <summary>
    /// Along the world's z, whatever way the body is facing.
    /// </summary>
    public void SetForwardVelocity(bool force) => SetVelocity(Vector3.Forward * Speed, force);

    public void UpdateVelocity(float speed, bool force) => SetVelocity(_rigidbody.Heading * speed, force);

    public void UpdateVelocity(float speed, float fixedZSpeed, bool force) =>
        SetVelocity((_rigidbody.Heading * speed).WithZ(fixedZSpeed), force);

    public void OnWallCollision()
    {
        // Each hit takes its own share and gives it back by its own routine, so close hits add up:
        // two within half a second bring 2.3 down to 1.9, then back to 2.1 and 2.3.
        Speed -= _slowDownOnWallCollision;
        StartRoutine(RegainSpeed());
    }

    public void OnWin()
    {
        // This also pauses the steering. The walk to the end is not affected, because it moves the
        // position directly and is chosen by the win flag.
        Halt();
        _won = true;
        DeltaX = 0;
        // Needs the end point, which the loader sets while it places the player.
        _rigidbody.Rotation = Quaternion.Facing(_endPoint - _rigidbody.Position);
    }

    public void OnLose() => Halt();

    public void WalkDone() => _animation.SetVictory();

    protected override void WhenLoaded()
    {
        (_forward, _right) = (Owner.Transform.Forward, Owner.Transform.Right);
        // Worked out once, so a width set after loading has no effect on the limits.
        _halfLength = _length / 2;
        _rigidbody ??= Owner.Require<Body>();
        _animation.SetRun();
    }

    protected override void EachPhysicsStep()
    {
        // Asked before the pause, because a win pauses the player as well and the walk would
        // otherwise not begin.
        if (_won)
            WalkToEndPoint();
        else if (!IsPaused)
            Steer();
    }

    private void Steer()
    {
        // The offset is the way still to go, so the sideways part of this step is taken off. With
        // 0.5 left, a heading 30 degrees to the right, speed 2.3 and a step of 0.02 seconds, that
        // is 0.023, which leaves 0.477.
        DeltaX = MathF.Abs(DeltaX) >= SmallestOffset ? DeltaX - Clock.Delta * _rigidbody.Heading.X * Speed : 0;
        KeepAimInsideLimits(_rigidbody.Position.X, _halfLength);

        // The larger the offset is against the forward preference, the sharper the turn. With no
        // offset the player turns back to straight ahead.
        _rigidbody.TurnTowards(_forward * ForwardDirectionPreference + _right * DeltaX, RotationSpeed * Clock.Delta);
        // A jump keeps the velocity that its impulse gave. Otherwise an offset of 0.5 raises the
        // speed along the heading from 2.3 to 2.6, while z stays at 2.3, so only the sideways
        // movement gains.
        if (!_inputPaused)
            UpdateVelocity(Speed + MathF.Abs(DeltaX) * ExtraSpeedFactor, Speed, force: false);
    }

    private void WalkToEndPoint()
    {
        // Stops exactly at the end point even if the step is longer than the way left.
        _rigidbody.Position = Vector3.MoveTowards(_rigidbody.Position, _endPoint, Speed * Clock.Delta);
        if (Vector3.Distance(_rigidbody.Position, _endPoint) < ArrivalDistance)
            WalkDone();
    }

    private void Halt()
    {
        // Forced, so that it also works on a player who is already paused.
        UpdateVelocity(0, force: true);
        Pause();
    }

    private void SetVelocity(Vector3 velocity, bool force)
    {
        if (force || !IsPaused)
            _rigidbody.Velocity = velocity;
    }

    private IEnumerator<Wait> RegainSpeed()
    {
        yield return Wait.Seconds(_slowDownDuration);
        Speed += _slowDownOnWallCollision;
    }
}
