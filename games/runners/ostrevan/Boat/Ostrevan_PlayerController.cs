/// <summary>Steers and tilts the boat by dragging, draws the camera after it, and ends its run.</summary>
public class Ostrevan_PlayerController : Component
{
    private const float ControlsDelaySeconds = 0.5f;

    /// <summary>The share of the remaining way that the tilt and the camera go in a frame.</summary>
    private const float FollowShare = 0.1f;

    private const float CapsizeLift = 0.7f;
    private const float DrownedSpread = 2f;
    private const float DrownedDepth = 1.5f;
    private const float SurfacingSeconds = 1f;

    private static readonly Vector3 RightTilt = new(0f, 30f, 20f);
    private static readonly Vector3 Capsize = new(-180f, 0f, 0f);

    private bool _isControlable;
    private float _sideMove;
    private Vector2? _mouseLastPos;
    private Transform _camera = null!;
    private Vector3 _trueRotation;

    public Ostrevan_PlayerMovement Movement = null!;

    /// <summary>The boat sets it from its crew.</summary>
    public float PlayerSpeed;

    /// <summary>Steering for each pixel that the pointer moves in a frame.</summary>
    public float PlayerSideSpeed;

    public Transform CameraHolder = null!;
    public Transform BoatRotator = null!;
    public SceneObject DeadStickman = null!;

    /// <summary>The boat has finished or capsized, and must not sail again.</summary>
    public bool HasRunEnded { get; private set; }

    public void OnFinishEnter()
    {
        Scene.Find<Ostrevan_LvlController>()!.OnGameWon.Invoke();
        EndRun();
    }

    public void OnTsunamiEnter()
    {
        Log.Info("Tsunami", Owner);
        EndRun();
        Scene.Find<Ostrevan_LvlController>()!.OnGameOver.Invoke();
        BoatRotator.EulerAngles += Capsize;
        BoatRotator.Position += Vector3.Up * CapsizeLift;
    }

    public void OnTornadoEnter() => Log.Info("TornadoEnter", Owner);

    public void OnPickupPositiveCollect() => Log.Info("PickupPositive", Owner);

    public void OnDeadStickmanSpawn()
    {
        var boat = Owner.Transform;
        var offset = new Vector3(
            Dice.Range(-DrownedSpread, DrownedSpread), -DrownedDepth, Dice.Range(-DrownedSpread, DrownedSpread));
        var heading = Quaternion.Around(Vector3.Up, Dice.Range(0f, 360f));
        Scene.Copy(DeadStickman, boat.Position + offset, heading, boat.Parent).Transform
            .TweenY(0f, SurfacingSeconds).Eased(Ease.InElastic);
    }

    protected override void WhenStarted()
    {
        _camera = Ostrevan_Core.Instance.Camera.Owner.Transform;
        _camera.Rotation = CameraHolder.Rotation;
        StartRoutine(TurnControlsOn());
    }

    // The pointer goes unwatched while a whirlpool holds the boat, so the drag starts afresh.
    protected override void WhenEnabled() => LetGo();

    protected override void EachFrame()
    {
        if (_isControlable && Input.IsHeld())
            Steer(Input.PointerPosition);
        else
            LetGo();
        BoatRotator.Rotation = Quaternion.Mix(BoatRotator.Rotation, Quaternion.FromEuler(_trueRotation), FollowShare);
    }

    protected override void EachLateFrame() =>
        _camera.Position = Vector3.Mix(_camera.Position, CameraHolder.Position.WithX(0f), FollowShare);

    protected override void EachPhysicsStep()
    {
        Movement.MoveForward(PlayerSpeed);
        Movement.MoveOnSides(_sideMove);
    }

    private IEnumerator<Wait> TurnControlsOn()
    {
        yield return Wait.Seconds(ControlsDelaySeconds);
        _isControlable = true;
    }

    // A drag counts from where the pointer is first seen, which may be long after the press.
    private void Steer(Vector2 pointer)
    {
        _sideMove = (pointer.X - (_mouseLastPos ?? pointer).X) * PlayerSideSpeed;
        _mouseLastPos = pointer;
        _trueRotation = _sideMove > 0f ? RightTilt : -RightTilt;
    }

    private void LetGo() => (_sideMove, _mouseLastPos, _trueRotation) = (0f, null, Vector3.Zero);

    private void EndRun()
    {
        HasRunEnded = true;
        Movement.Stop();
        Enabled = false;
    }
}
