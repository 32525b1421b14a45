/// <summary>The first-person rig: it trails the player, turns when asked, and puts the main camera on its holder.</summary>
public class Grindolt_CameraController : Component
{
    /// <summary>The share of the gap that is closed in each frame.</summary>
    private const float Smoothing = 0.1f;

    private const float TiltDegrees = 2.5f;

    private Transform? _followTarget;
    private Transform _cameraHolder = null!;
    private Transform _camera = null!;
    private float _lookDuration = 2;
    private Curve _lookCurve = Curve.Ease();
    private Transform _myTransform = null!;
    private Routine? _lookRoutine;
    /// <summary>
    /// The smoothed rotation of the last late frame, which the next one blends in.
    /// </summary>
    private Quaternion _lastRot;

    static Grindolt_CameraController() => Shutdown.Register(() => Instance = null!);

    public static Grindolt_CameraController Instance { get; private set; } = null!;

    public Transform? FollowTarget { get => _followTarget; set => _followTarget = value; }

    public Transform CameraHolder { get => _cameraHolder; set => _cameraHolder = value; }

    /// <summary>The seconds that <see cref="ResetLookDirection"/> takes.</summary>
    public float LookDuration { get => _lookDuration; set => _lookDuration = MathF.Max(value, 0); }

    public Curve LookCurve { get => _lookCurve; set => _lookCurve = value; }

    /// <summary>
    /// Jumps to the target at once instead of trailing after it, and drops a running turn that
    /// would overwrite the new rotation. With null the rig stays where it is, and EachLateFrame
    /// does nothing.
    /// </summary>
    public void SetFollowTarget(Transform? followTarget)
    {
        StopRoutine(_lookRoutine);
        _lookRoutine = null;
        _followTarget = followTarget;
        if (followTarget.Exists())
            _myTransform.SetPose(followTarget.Position, followTarget.Rotation);
    }

    public void LookAt(Vector3 direction, float duration) => LookAt(Quaternion.Facing(direction), duration);

    /// <summary>Replaces a running turn.</summary>
    public void LookAt(Quaternion direction, float duration)
    {
        // Two turns at once would both write the rotation in each frame.
        StopRoutine(_lookRoutine);
        _lookRoutine = StartRoutine(LookAtRoutine(direction, duration, _lookCurve));
    }

    /// <summary>
    /// Aims at where the target faces at the moment of the call; turning the target later does not
    /// change the goal.
    /// </summary>
    public void ResetLookDirection()
    {
        if (_followTarget.Exists())
            LookAt(_followTarget.Forward, _lookDuration);
    }

    protected override void WhenLoaded()
    {
        Instance = this;
        _myTransform = Owner.Transform;
        _camera = CameraManager.Instance.CameraTransform;
        if (_followTarget.Exists())
            _myTransform.Parent = _followTarget.Parent;
        // Needs _myTransform, so it comes after that is set. Only a target assigned before loading
        // gives the rig its parent; a later call just moves the rig.
        SetFollowTarget(_followTarget);
    }

    protected override void EachLateFrame()
    {
        if (!_followTarget.Exists())
            return;
        // Here the share goes to the old rotation: a rig turned from 0 to 10 degrees shows about
        // 9. The position below gives the same share to the target instead, so a gap of 10 shrinks
        // to 9.
        _lastRot = Quaternion.Mix(_myTransform.Rotation, _lastRot, Smoothing);
        _myTransform.SetPose(Vector3.Mix(_myTransform.Position, _followTarget.Position, Smoothing), _lastRot);
        _camera.SetPose(_cameraHolder.Position, _cameraHolder.Rotation);
        // The pose has just been copied afresh from the holder, so the tilt does not add up over
        // the frames.
        _camera.EulerAngles += Vector3.Right * TiltDegrees;
    }

    private IEnumerator<Wait> LookAtRoutine(Quaternion rotation, float duration, Curve curve)
    {
        var initial = _myTransform.Rotation;
        // A duration of 0 skips the loop, and with it the division, and turns the rig at once.
        for (var t = 0f; t < duration;)
        {
            t += Clock.Delta;
            _myTransform.Rotation = Quaternion.Mix(initial, rotation, curve.Evaluate(t / duration));
            yield return Wait.Frame;
        }
        // The last step can overshoot, as from 0.59 to 0.61 of 0.6 seconds, and the curve need not
        // end on 1, so the goal is set outright.
        _myTransform.Rotation = rotation;
    }
}
