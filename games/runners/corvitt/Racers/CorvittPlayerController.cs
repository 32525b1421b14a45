/// <summary>
/// Drives the player of the current level: runs it forward, turns it by the drag, and flies it while it is off the road. It
/// outlives the levels, and the loader links it to each new runner.
/// </summary>
public partial class CorvittPlayerController : Component
{
    /// <summary>A drag across a third of the screen steers fully.</summary>
    private const float SteeringPerScreenWidth = 3f;

    private const float SteeringDeadZone = 0.04f;
    private const float ArrivalSquaredDistance = 0.01f;

    private float _rotateDir;
    private Vector3 _winWalkIn;
    private float _flyDistance;
    private bool _flying;
    private bool _isReady;
    private bool _inWinWalk;
    private bool _removeDetectionOn;

    public GameplayBehaviourInputManagerDraggable DragInput = null!;
    public Body PlayerRigidbody = null!;
    public Transform PlayerTransform = null!;

    /// <summary>Degrees a second at full steering.</summary>
    public float RotatationSpeed = 70f;

    /// <summary>Units a second.</summary>
    public float MovmentSpeed = 2f;

    public float FlyUpDistance = 0.3f;
    public float RaycastDistance = 6f;
    public Vector3 RaycastStartOffset = new(0f, 1.5f, 0f);
    public LayerMask Floor;

    /// <summary>Below this height the race is lost.</summary>
    public float DeathZoneY = -0.3f;

    /// <summary>Below this height the runner is hidden.</summary>
    public float RemoveZoneY = -1.1f;

    public float MinWingsScale = 0.2f;
    public float ScaleWingsPerPoint = 0.075f;
    public float FlyLosePerUnitDistance = 0.9f;
    public bool IsPaused = true;
    public bool IsInputPaused;
    public CorvittPlayerScript PlayerScript = null!;
    public CorvittAnimationScript AnimatorScript = null!;

    /// <summary>There is road below again, or a race begins.</summary>
    public readonly SafeEvent OnFloorStart = new();

    /// <summary>The runner has left the road.</summary>
    public readonly SafeEvent OnWaterStart = new();

    /// <summary>The camera's intro is over.</summary>
    public readonly SafeEvent OnPlayerReady = new();

    /// <summary>The feet have touched the road after a flight.</summary>
    public readonly SafeEvent OnPlayerLanded = new();

    public readonly SafeEvent OnPlayerWaterDeath = new();

    /// <summary>There is road below, though the runner may still be in the air.</summary>
    public bool OnFloor = true;

    /// <summary>Where the winner walks to.</summary>
    public Vector3 WinPosition { get => _winWalkIn; set => _winWalkIn = value; }

    public bool Flying => _flying;

    public bool IsReady => _isReady;

    /// <summary>What feathers give and flight spends. The wings show it.</summary>
    public float FlyDistance
    {
        get => _flyDistance;
        set
        {
            _flyDistance = MathF.Max(value, 0f);
            PlayerScript.SetWingsScale(CorvittFlight.WingsScale(value, MinWingsScale, ScaleWingsPerPoint));
        }
    }

    /// <summary>Begins a race. The runner is held until the camera's intro ends.</summary>
    public void Setup()
    {
        if (DeathZoneY < RemoveZoneY)
            Log.Info("Remove zone has bigger value then Death zone, this might cause weird behaviuer", this);

        PlayerTransform.Owner.SetActive(true);
        (_removeDetectionOn, _isReady, _inWinWalk, IsPaused) = (false, false, false, true);
        OnFloorStart.Invoke();
        FlyDistance = 0f;
        PlayerRigidbody.IsKinematic = false;
        (OnFloor, _flying) = (true, false);
        AnimatorScript.SetIdle();
        PlayIntro();
    }

    public void FinishSetup()
    {
        _rotateDir = 0f;
        _currCameraPositionOffset = CameraPositionEndOffset;
        (IsPaused, IsInputPaused) = (false, false);
        AnimatorScript.SetRun();
        _isReady = true;
        OnPlayerReady.Invoke();
    }

    /// <summary>Lets go of the race, so that nothing touches its runner again.</summary>
    public void Restart()
    {
        Pause();
        (_isReady, IsInputPaused, _flyDistance) = (false, false, 0f);
        StopCamera();
    }

    public void Pause() => (IsPaused, _rotateDir) = (true, 0f);

    public void SetPlayerPositionRotation(Vector3 position, Quaternion rotation) => PlayerTransform.SetPose(position, rotation);

    public bool IsOnFloor() => CorvittFlight.IsOver(Floor, PlayerTransform.Position + RaycastStartOffset, RaycastDistance);

    public void LandingInvoke()
    {
        _flying = false;
        CameraTransition = CameraPositionEndOffset;
        OnPlayerLanded.Invoke();
    }

    public void StopPlayWin()
    {
        (IsInputPaused, _isReady, _rotateDir) = (true, false, 0f);
        AnimatorScript.SetRun();
        PlayerTransform.Face(_winWalkIn);
        _inWinWalk = true;
    }

    public void WalkedIn()
    {
        (IsPaused, _inWinWalk) = (true, false);
        AnimatorScript.SetVictory();
    }

    public void StopPlayLose()
    {
        Pause();
        (IsInputPaused, _isReady) = (true, false);
        AnimatorScript.SetDefeat();
    }

    protected override void WhenStarted()
    {
        DragInput.OnDragPressed.AddListener(_ => _rotateDir = 0f);
        DragInput.OnDragChangedDelta.AddListener(Steer);
        DragInput.OnDragReleased.AddListener(() => _rotateDir = 0f);
        GameCamera ??= Camera.Main!;
    }

    protected override void EachFrame()
    {
        if (_removeDetectionOn && PlayerTransform.Exists() && HideIfSunk())
            _removeDetectionOn = false;
        if (IsPaused)
            return;

        HideIfSunk();
        if (PlayerTransform.Position.Y < DeathZoneY)
            Drown();
        else if (IsOnFloor() != OnFloor)
            CrossEdge(isOntoRoad: !OnFloor);
    }

    protected override void EachPhysicsStep()
    {
        if (IsPaused)
        {
            PlayerRigidbody.OrNull()?.Velocity = Vector3.Zero;
            return;
        }

        if (_inWinWalk)
            WalkIn();
        var velocity = _inWinWalk ? Vector3.Zero : PlayerTransform.Forward * MovmentSpeed;
        PlayerRigidbody.Velocity = velocity;
        PlayerTransform.Turn(Vector3.Up * (RotatationSpeed * _rotateDir * Clock.Delta));
        PlaceCamera(_currCameraPositionOffset, CameraRotationEndOffset);
        if (!OnFloor)
            Fly(velocity);
    }

    private void Steer(Vector3 drag)
    {
        var amount = MathF.Min(MathF.Abs(drag.X) / GameScreen.Width * SteeringPerScreenWidth, 1f);
        _rotateDir = IsPaused || IsInputPaused || amount < SteeringDeadZone ? 0f : MathF.CopySign(amount, drag.X);
    }

    private bool HideIfSunk()
    {
        var isSunk = PlayerTransform.Position.Y < RemoveZoneY;
        if (isSunk)
            PlayerTransform.Owner.SetActive(false);
        return isSunk;
    }

    private void Drown()
    {
        GameplayManager.Instance.GameOver();
        (IsPaused, _removeDetectionOn) = (true, true);
        OnPlayerWaterDeath.Invoke();
    }

    private void CrossEdge(bool isOntoRoad)
    {
        if (isOntoRoad)
        {
            OnFloorStart.Invoke();
            AnimatorScript.SetLanding();
        }
        else
        {
            _flying = true;
            CameraTransition = CameraFlyingOffset;
            OnWaterStart.Invoke();
            AnimatorScript.SetFly();
            PlayerTransform.Position += Vector3.Up * FlyUpDistance;
        }
        PlayerRigidbody.IsKinematic = !isOntoRoad;
        OnFloor = isOntoRoad;
    }

    private void WalkIn()
    {
        PlayerTransform.Position = Vector3.MoveTowards(PlayerTransform.Position, _winWalkIn, MovmentSpeed * Clock.Delta);
        if (Vector3.DistanceSquared(PlayerTransform.Position, _winWalkIn) < ArrivalSquaredDistance)
            WalkedIn();
    }

    private void Fly(Vector3 velocity)
    {
        FlyDistance -= MovmentSpeed * FlyLosePerUnitDistance * Clock.Delta;
        if (FlyDistance <= 0f)
            PlayerRigidbody.IsKinematic = false;
        if (PlayerRigidbody.IsKinematic)
            PlayerTransform.Position += velocity * Clock.Delta;
    }
}
