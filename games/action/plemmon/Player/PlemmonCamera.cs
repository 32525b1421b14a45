/// <summary>Follows the player's eyes, drifts towards the aim, and shows the slow-motion kill camera.</summary>
public class PlemmonCamera : Component
{
    private const float KillCamDepth = 10;

    private Transform? _followTarget;
    private Transform _myTransform = null!;
    private float _positionSpeed = 10;
    private float _rotationSpeed = 10;
    private float _lazyLookSpeed = 0.75f;
    /// <summary>
    /// Each snap resets it to the camera's own forward, so the lazy look has no stale direction to
    /// drift to.
    /// </summary>
    private Vector3 _lazyLookDirection;
    private bool _isActive = true;
    private bool _enableLazyLook;
    private float _killCamTimeScale = 0.15f;
    private float _killCamTravelDuration = 4;
    private float _killCamEndDuration = 1;
    private float _killCamEndDistance = 2;
    private Transform? _killCamTransform;

    static PlemmonCamera() => Shutdown.Register(() => Instance = null!);

    public static PlemmonCamera Instance { get; private set; } = null!;

    public float KillCamTimeScale { get => _killCamTimeScale; set => _killCamTimeScale = value; }

    /// <summary>Real seconds.</summary>
    public float KillCamTravelDuration { get => _killCamTravelDuration; set => _killCamTravelDuration = value; }

    /// <summary>Real seconds.</summary>
    public float KillCamEndDuration { get => _killCamEndDuration; set => _killCamEndDuration = value; }

    /// <summary>Glides to the pose that the target has now, or snaps to it if the duration is 0.</summary>
    public void SetFollowTarget(Transform? followTarget, float duration)
    {
        // Stored even if it is null, which stops the following in EachLateFrame.
        _followTarget = followTarget;
        if (!followTarget.Exists())
            return;
        // Two glides at once would both set the pose in each frame. The routine is found by its
        // name, so the two must match.
        StopRoutine(nameof(SetFollowTargetRoutine));
        if (duration > 0)
        {
            // The pose is passed by value, so the glide does not chase a target that moves on.
            StartRoutine(SetFollowTargetRoutine(followTarget.Position, followTarget.Rotation, duration));
            return;
        }
        _myTransform.SetPose(followTarget.Position, followTarget.Rotation);
        _lazyLookDirection = _myTransform.Forward;
    }

    /// <summary>
    /// Halts only the following in EachLateFrame; glides and the kill camera go on. The player's
    /// death relies on this, as the following would otherwise pull against the glide.
    /// </summary>
    public void SetActive(bool state) => _isActive = state;

    public void EnableLazyLook(bool enable) => _enableLazyLook = enable;

    public void LazyLookAt(Vector3 direction) => _lazyLookDirection = direction;

    /// <summary>Slows the game and flies a second camera towards a point. A request during a running one is ignored.</summary>
    public void KillCam(Transform travelTarget, Transform? lookAtTarget)
    {
        if (_killCamTransform.Exists())
            return;

        // With the same lens the cut from one camera to the other does not show.
        var lens = CameraManager.Instance.Camera;
        var camera = new Camera { Depth = KillCamDepth, FieldOfView = lens.FieldOfView, Near = lens.Near, Far = lens.Far };
        _killCamTransform = Scene.Create("KillCam", camera).Transform;
        // Starts from the pose of the main camera, and keeps its rotation if there is no target to
        // look at.
        _killCamTransform.SetPose(_myTransform.Position, _myTransform.Rotation);
        StartRoutine(KillCamTravelRoutine(_killCamTransform, travelTarget));
        if (lookAtTarget.Exists())
            StartRoutine(KillCamLookRoutine(_killCamTransform, lookAtTarget));
    }

    /// <summary>Ends the kill camera now, if one is running.</summary>
    public void EndKillCam()
    {
        if (!_killCamTransform.Exists())
            return;
        // The travel routine also gets here at its own end, so this may stop its caller. That does
        // no harm, as the call is its last step.
        StopRoutine(nameof(KillCamTravelRoutine));
        StopRoutine(nameof(KillCamLookRoutine));
        Scene.Destroy(_killCamTransform.Owner);
        _killCamTransform = null;
        SetTimeScaleUnlessPaused(1);
    }

    protected override void WhenLoaded()
    {
        Instance = this;
        // Has to be set before SetFollowTarget, which moves this transform.
        _myTransform = Owner.Transform;
        SetFollowTarget(_followTarget, duration: 0);
    }

    protected override void EachLateFrame()
    {
        if (!_isActive || !_followTarget.Exists())
            return;
        // Closes a share of the gap in each frame: at 60 frames a second that is 10 / 60, or about
        // a sixth.
        _myTransform.SetPose(
            Vector3.Mix(_myTransform.Position, _followTarget.Position, Clock.Delta * _positionSpeed),
            Quaternion.MixSpherical(_myTransform.Rotation, _followTarget.Rotation, Clock.Delta * _rotationSpeed));
        // Works against the following above, which pulls back to the eyes much faster (10 against
        // 0.75). The view therefore settles only about 7% of the way to the aim, instead of
        // turning to it fully.
        if (_enableLazyLook)
            _myTransform.Forward = Vector3.Mix(_myTransform.Forward, _lazyLookDirection, _lazyLookSpeed * Clock.Delta);
    }

    private static void SetTimeScaleUnlessPaused(float scale)
    {
        // A paused game keeps its time scale, so a kill camera that starts or ends meanwhile
        // cannot set it running.
        if (!GameLogic.IsIn<GameStatePaused>())
            Clock.Scale = scale;
    }

    private IEnumerator<Wait> SetFollowTargetRoutine(Vector3 targetPosition, Quaternion targetRotation, float duration)
    {
        var (position, rotation) = (_myTransform.Position, _myTransform.Rotation);
        foreach (var progress in PlemmonMotion.Progress(duration))
        {
            _myTransform.SetPose(
                Vector3.Mix(position, targetPosition, progress), Quaternion.MixSpherical(rotation, targetRotation, progress));
            yield return Wait.Frame;
        }
        // Sets the exact pose, whatever the last progress was.
        _myTransform.SetPose(targetPosition, targetRotation);
    }

    private IEnumerator<Wait> KillCamTravelRoutine(Transform killCam, Transform target)
    {
        var start = killCam.Position;
        // Stops 2 units short of the target, measured once at the start: with the target 12 units
        // off, the camera flies 10.
        var end = target.Position - (target.Position - start).Normalized * _killCamEndDistance;
        SetTimeScaleUnlessPaused(_killCamTimeScale);
        // Runs on real time, since at a scale of 0.15 the 4 seconds would stretch to almost 27.
        foreach (var progress in PlemmonMotion.Progress(_killCamTravelDuration, useScaledTime: false))
        {
            killCam.Position = Vector3.Mix(start, end, progress);
            yield return Wait.Frame;
        }
        killCam.Position = end;
        yield return Wait.RealSeconds(_killCamEndDuration);
        EndKillCam();
    }

    private IEnumerator<Wait> KillCamLookRoutine(Transform killCam, Transform target)
    {
        // Taken once, from where the camera starts, and turned to over the same time as the
        // flight.
        var direction = target.Position - killCam.Position;
        yield return Wait.For(killCam.TurnRoutine(direction, _killCamTravelDuration, useScaledTime: false));
    }
}
