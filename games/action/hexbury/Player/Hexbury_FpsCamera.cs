/// <summary>The first-person camera: it follows the player, turns to each checkpoint, falls over and fades to grey.</summary>
public class Hexbury_FpsCamera : Component
{
    /// <summary>
    /// Raised after instant turns as well. The level controller may take it as the arrival at a
    /// checkpoint.
    /// </summary>
    public readonly SafeEvent OnCameraRotated = new();

    private Transform _fallTransform = null!;
    private float _fallDuration = 1;
    private Curve _fallCurve = Curve.Ease();
    private Transform? _followTarget;
    private float _lookDuration = 2;
    private Curve _lookCurve = Curve.Ease();
    private Transform _myTransform = null!;
    private Routine? _lookRoutine;
    private PostProcessGrayscale _postProcessGrayscale = null!;
    private Hexbury_LogicController _logicController = null!;

    static Hexbury_FpsCamera() => Shutdown.Register(() => Instance = null!);

    public static Hexbury_FpsCamera Instance { get; private set; } = null!;

    /// <summary>The pose in which the camera ends up after an attack.</summary>
    public Transform FallTransform { get => _fallTransform; set => _fallTransform = value; }

    public float FallDuration { get => _fallDuration; set => _fallDuration = value; }

    public Curve FallCurve { get => _fallCurve; set => _fallCurve = value; }

    public Transform? FollowTarget { get => _followTarget; set => _followTarget = value; }

    /// <summary>
    /// A negative duration is stored as 0.
    /// </summary>
    public float LookDuration { get => _lookDuration; set => _lookDuration = MathF.Max(value, 0); }

    public Curve LookCurve { get => _lookCurve; set => _lookCurve = value; }

    /// <summary>
    /// Jumps to the target's position and rotation, and cancels a running turn without raising
    /// OnCameraRotated. After that only the position is followed. With no target the camera stays
    /// where it is.
    /// </summary>
    public void SetFollowTarget(Transform? target)
    {
        StopRoutine(_lookRoutine);
        _followTarget = target;
        if (target.Exists())
            _myTransform.SetPose(target.Position, target.Rotation);
    }

    public void ResetLookDirection()
    {
        if (_followTarget.Exists())
            LookAt(_followTarget.Forward, instant: false);
    }

    public void LookAt(Vector3 direction, bool instant) => LookAt(Quaternion.Facing(direction), instant);

    /// <summary>Replaces a running turn, which then never raises <see cref="OnCameraRotated"/>.</summary>
    public void LookAt(Quaternion rotation, bool instant)
    {
        StopRoutine(_lookRoutine);
        // The duration and curve are taken now, so setting them during a turn affects only the
        // next one.
        _lookRoutine = StartRoutine(LookAtRoutine(rotation, _lookDuration, _lookCurve, instant));
    }

    /// <summary>Gives the fall pose the camera's heading.</summary>
    public void RotateFallTransform() =>
        _fallTransform.EulerAngles = _fallTransform.EulerAngles.WithY(_myTransform.EulerAngles.Y);

    /// <summary>From 0 for grey to 1 for full colour.</summary>
    public void SetSaturation(float value) => _postProcessGrayscale.SetSaturation(value);

    /// <summary>
    /// IsGameOver must be set before this starts, or EachFrame would pull the position back to the
    /// player. The logic controller waits just 0.6 s before it starts the grey fade, so with the
    /// default duration of 1 s the two overlap.
    /// </summary>
    public IEnumerator<Wait> EndGameFallRoutine()
    {
        var (position, rotation) = (_myTransform.Position, _myTransform.Rotation);
        foreach (var progress in TweenTime.Fractions(_fallDuration))
        {
            var share = _fallCurve.Evaluate(progress);
            _myTransform.SetPose(
                Vector3.Mix(position, _fallTransform.Position, share),
                Quaternion.MixSpherical(rotation, _fallTransform.Rotation, share));
            yield return Wait.Frame;
        }
        // The curve's last step need not land exactly on the pose, so it is set outright.
        _myTransform.SetPose(_fallTransform.Position, _fallTransform.Rotation);
    }

    protected override void WhenLoaded()
    {
        Instance = this;
        _myTransform = Owner.Transform;
        _postProcessGrayscale = Owner.Require<PostProcessGrayscale>();
        _logicController = Hexbury_LogicController.Instance;
        // Comes after _myTransform is assigned, which it needs. It snaps the camera to a target
        // that was set before loading.
        SetFollowTarget(_followTarget);
    }

    protected override void EachFrame()
    {
        // The rotation is left to the turns. After any loss the camera stops following, which
        // frees the position for the fall.
        if (_followTarget.Exists() && !_logicController.IsGameOver)
            _myTransform.Position = _followTarget.Position;
    }

    private IEnumerator<Wait> LookAtRoutine(Quaternion target, float duration, Curve curve, bool instant)
    {
        if (instant)
            _myTransform.Rotation = target;
        else
            yield return Wait.For(_myTransform.TurnOverTime(target, duration, curve));
        OnCameraRotated.Invoke();
        // TurnOverTime leaves the exact end rotation to its caller.
        _myTransform.Rotation = target;
        // Keeps the fall pose in line with the latest finished turn, so that a fall does not also
        // swing the view round to an old heading.
        RotateFallTransform();
    }
}
