/// <summary>
/// A chaser. Once alerted it runs after the player and knocks it down, unless a wall, an obstacle or a fallen walker stops it.
/// </summary>
public class FaskoChaseAI : Component
{
    /// <summary>Seconds from the alert until turning no longer costs speed along the track.</summary>
    private const float FreeTurningSeconds = 2;

    /// <summary>
    /// Seconds from touching the player until the blow lands. A chaser that is stopped within them
    /// does not land it.
    /// </summary>
    private const float AttackSeconds = 0.32f;
    private const float TumbleSeconds = 1.1f;

    /// <summary>Seconds for which a wall that this chaser broke still stops those behind it.</summary>
    private const float RubbleSeconds = 0.5f;

    private Transform _targetTransform = null!;
    private Body _rigidbody = null!;
    private float _speed = 3;
    private float _rotationSpeed = 120;
    private float _accelerationTime = 0.5f;
    private Collider _collider = null!;
    /// <summary>
    /// Stays 0 until the chase starts, and is then tweened up to the full speed.
    /// </summary>
    private float _currSpeed;
    /// <summary>
    /// Set when the chaser goes down or the game ends. It blocks every change of velocity that is
    /// not forced.
    /// </summary>
    private bool _paused;
    /// <summary>
    /// Cleared when the delay after an alert is over, and not set again.
    /// </summary>
    private bool _idle = true;
    private bool _fixZSpeed;
    /// <summary>
    /// Whether this chaser can still add to the score.
    /// </summary>
    private bool _hasPoint = true;
    private FaskoAnimationController _animation = null!;
    private ParticleSystemEmitInvoker _hitVFX = null!;
    private PlayAudioPitched _punchSFX = null!;
    private FaskoDelayedAudioPlay _fallDownSFX = null!;
    private float _fallDownPlayDelay = 0.5f;

    /// <summary>The player unless set.</summary>
    public Transform TargetTransform { get => _targetTransform; set => _targetTransform = value; }

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>Units a second.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    /// <summary>Seconds from standing to full speed.</summary>
    public float AccelerationTime { get => _accelerationTime; set => _accelerationTime = value; }

    /// <summary>Solid until the chaser is down.</summary>
    public Collider Collider { get => _collider; set => _collider = value; }

    public FaskoAnimationController Animation { get => _animation; set => _animation = value; }

    public ParticleSystemEmitInvoker HitVFX { get => _hitVFX; set => _hitVFX = value; }

    public PlayAudioPitched PunchSFX { get => _punchSFX; set => _punchSFX = value; }

    public FaskoDelayedAudioPlay FallDownSFX { get => _fallDownSFX; set => _fallDownSFX = value; }

    public float FallDownPlayDelay { get => _fallDownPlayDelay; set => _fallDownPlayDelay = value; }

    public bool IsChasing => !_paused && !_idle;

    /// <summary>
    /// Looked up afresh each time, so it needs a loader that has already spawned its player.
    /// </summary>
    private static FaskoPlayerScript Player => FaskoLevelLoader.Instance.PlayerScript;

    /// <param name="time">Seconds before it moves.</param>
    public void StartChase(float time) => StartRoutine(StartChaseCRT(time));

    /// <summary>
    /// Pausing does not halt the body. It only ends the steering, and the last velocity is left to
    /// the physics.
    /// </summary>
    public void SetPausedState(bool isPaused) => _paused = isPaused;

    public void UpdateVelocity(float speed, bool force) => SetVelocity(_rigidbody.Heading * speed, force);

    /// <summary>
    /// Keeps the pace along the track whatever the turn. At speed 3 and 30 degrees off straight,
    /// the heading alone gives x 1.5 and z 2.6, while here z stays 3.
    /// </summary>
    public void UpdateVelocity(float speed, float fixedZSpeed, bool force) =>
        SetVelocity((_rigidbody.Heading * speed).WithZ(fixedZSpeed), force);

    public void MovmentUpdate(float dt)
    {
        // The height is dropped so that a jumping player does not tilt the chaser. At 120 degrees
        // a second, a step of 0.02 seconds turns it by at most 2.4 degrees.
        _rigidbody.TurnTowards((_targetTransform.Position - _rigidbody.Position).WithY(0), _rotationSpeed * dt);
        if (_fixZSpeed)
            UpdateVelocity(_currSpeed, _currSpeed, force: false);
        else
            UpdateVelocity(_currSpeed, force: false);
    }

    /// <summary>
    /// Stops the chaser on the spot and makes it passable at once, where a tumble does so only
    /// after a delay.
    /// </summary>
    public void Fall()
    {
        LieStill();
        GoDown();
    }

    /// <summary>
    /// A chaser can go down more than once, for instance by touching a second obstacle while it
    /// tumbles, but it scores only the first time.
    /// </summary>
    public void AddPoint()
    {
        if (!_hasPoint)
            return;
        FaskoLevelLoader.Instance.AddOnePointToScore();
        _hasPoint = false;
    }

    public void OnGameEnd()
    {
        // One that is already down must stay down, and not be put back into the idle pose.
        if (_paused)
            return;
        // Forced here, since an ordinary update would be ignored once the chaser is paused.
        UpdateVelocity(0, force: true);
        _paused = true;
        _animation.SetIdle();
    }

    protected override void WhenLoaded()
    {
        _rigidbody ??= Owner.Require<Body>();
        _collider ??= Owner.Require<Collider>();
        // Reads the player while loading, which is why the loader spawns the player before the
        // level.
        _targetTransform ??= Player.ObjectTransform;
        _animation.SetIdle();
        Player.OnGameWin.AddListener(OnGameEnd);
        Player.OnGameLose.AddListener(OnGameEnd);
    }

    protected override void EachPhysicsStep()
    {
        if (IsChasing)
            MovmentUpdate(Clock.Delta);
    }

    protected override void WhenContactBegan(Contact contact)
    {
        var met = contact.Collider.Owner;
        // Not tied to chasing, so an obstacle also fells a chaser that has not been alerted yet.
        if (met.HasTag(FaskoTags.Obstacle))
            Tumble();
        else if (IsChasing && met.HasTag(FaskoTags.Player))
            StartRoutine(AttackCRT(AttackSeconds, left: Owner.Transform.Position.X > met.Transform.Position.X));
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        var met = other.Owner;
        if (met.HasTag(FaskoTags.Wall))
            RunInto(met.Require<FaskoWallInfo>());
        else if (met.HasTag(FaskoTags.Obstacle) && !_collider.IsTrigger && met.Require<FaskoTripTrigger>().AI.HasFallen)
            Fall();
    }

    private void RunInto(FaskoWallInfo wall)
    {
        // A wall that somebody else has burst is not burst again, but can still trip this chaser.
        if (!wall.IsExploded)
            wall.Explode(Owner.Transform.Position, RubbleSeconds);
        // Read after the burst on purpose. The wall is still active then, so its breaker falls
        // too, while a chaser that comes once the rubble time is over runs on through.
        if (wall.IsActive)
            Fall();
    }

    /// <summary>Unlike a fall, this leaves the body to the physics for a moment, so that a blow can throw it.</summary>
    private void Tumble()
    {
        _hitVFX.Emit(Owner.Transform.Position);
        _punchSFX.Play();
        // The collider stays solid until this routine ends, and then the body is stopped and made
        // passable.
        StartRoutine(SetToTriggerCRT(TumbleSeconds));
        GoDown();
    }

    private void GoDown()
    {
        // Ends the steering, so that the next physics step does not overwrite the velocity of the
        // fall.
        _paused = true;
        _animation.SetTripFall();
        _fallDownSFX.Play(_fallDownPlayDelay);
        AddPoint();
    }

    private void LieStill()
    {
        _collider.IsTrigger = true;
        // Has to be forced, because after a tumble the chaser is already paused by the time this
        // runs.
        UpdateVelocity(0, force: true);
    }

    private void SetVelocity(Vector3 velocity, bool force)
    {
        if (force || !_paused)
            _rigidbody.Velocity = velocity;
    }

    private IEnumerator<Wait> StartChaseCRT(float time)
    {
        yield return Wait.Seconds(time);
        // A chaser felled during the delay must not get up and run. The rest may go on, because
        // IsChasing stays false while it is paused.
        if (!_paused)
            _animation.SetRun();
        Tween.Value(this, () => _currSpeed, speed => _currSpeed = speed, _speed, _accelerationTime);
        _idle = false;
        // The delay counts towards the two seconds: an alert with 0.25 waits another 1.75, and one
        // with 2 or more does not wait here at all.
        if (time < FreeTurningSeconds)
            yield return Wait.Seconds(FreeTurningSeconds - time);
        _fixZSpeed = true;
    }

    private IEnumerator<Wait> SetToTriggerCRT(float delay)
    {
        yield return Wait.Seconds(delay);
        LieStill();
    }

    private IEnumerator<Wait> AttackCRT(float delay, bool left)
    {
        _animation.SetAttack();
        yield return Wait.Seconds(delay);
        // The chaser may have gone down or the game may have ended during the swing, and then the
        // blow is dropped.
        if (_paused)
            yield break;
        _punchSFX.Play();
        Player.KnockDown(left);
    }
}
