// How the glove looks while it works: the turn of the hands, the magnet's colour and particles, and the camera's nudge.
public partial class Hexbury_PlayerController
{
    private const float HandTurnSeconds = 1f / 3;
    private const float NudgeDegrees = 1;
    private const float NudgeSeconds = 0.5f;

    public SceneObject Hands = null!;
    public MeshRenderer MagnetMesh = null!;

    /// <summary>The magnet at rest.</summary>
    public Material PositiveMagnetMat = null!;

    /// <summary>The magnet while it holds.</summary>
    public Material NegativeMagnetMat = null!;

    public UiRect CrosshairImagePivot = null!;
    public Curve HandThrowbackCurve = Curve.Ease();
    public Curve CameraLazyLookCurve = Curve.Ease();

    /// <summary>Nudges the camera towards each tap.</summary>
    public bool UseLazyCameraRotation;

    private Transform _holdObjRotationTransform = null!;
    private Transform _holdObjInitRotationTransform = null!;
    private UiImage _crosshairImage = null!;
    /// <summary>
    /// Kept so that a new tap can replace a nudge that is still running.
    /// </summary>
    private Routine? _lazyLookRoutine;
    /// <summary>
    /// These stay null when no emitter is registered under the name, and PlayVFX then skips them.
    /// </summary>
    private ParticleSystemEmit? _pushVFX;
    private ParticleSystemEmit? _pushSparklesVFX;
    private ParticleSystemEmit? _pullVFX;
    private ParticleSystemEmit? _pullSparklesVFX;

    /// <summary>Its rotation is that of the hands while they hold.</summary>
    public Transform HoldObjRotationTransform { get => _holdObjRotationTransform; set => _holdObjRotationTransform = value; }

    /// <summary>Its rotation is that of the hands at rest.</summary>
    public Transform HoldObjInitRotationTransform
    {
        get => _holdObjInitRotationTransform;
        set => _holdObjInitRotationTransform = value;
    }

    public UiImage CrosshairImage { get => _crosshairImage; set => _crosshairImage = value; }

    public void ChangeMaterial(Material material) => MagnetMesh.Material = material;

    /// <summary>
    /// Starts or stops a pair together. Missing emitters are passed over, and only those that are
    /// playing get stopped.
    /// </summary>
    public static void PlayVFX(ParticleSystemEmit? first, ParticleSystemEmit? second, bool playEmit)
    {
        foreach (var emitter in (ReadOnlySpan<ParticleSystemEmit?>)[first, second])
        {
            if (playEmit)
                emitter?.PS.Play();
            else if (emitter is { PS.IsPlaying: true })
                emitter.PS.Stop();
        }
    }

    public void LazyRotateCamera()
    {
        if (!UseLazyCameraRotation)
            return;
        var camera = CameraManager.Instance.CameraTransform;
        // Turns by one degree at most: an aim 20 degrees off gives a target 1 degree away, and one
        // 0.4 degrees off is met exactly. It starts from the present rotation, so repeated taps
        // add up.
        LookAt(Quaternion.TurnTowards(camera.Rotation, Quaternion.Facing(AimPoint - camera.Position), NudgeDegrees));
    }

    public void LookAt(Vector3 direction) => LookAt(Quaternion.Facing(direction));

    public void LookAt(Quaternion rotation)
    {
        StopRoutine(_lazyLookRoutine);
        _lazyLookRoutine = StartRoutine(LookAtRoutine(rotation, NudgeSeconds, CameraLazyLookCurve));
    }

    /// <summary>
    /// The emitters must be looked up before RestHands, which stops them.
    /// </summary>
    private void SetUpHands()
    {
        var emitters = ParticleSystemEmit.IDToEmitDict;
        _pushVFX = emitters.GetValueOrDefault("Push");
        _pushSparklesVFX = emitters.GetValueOrDefault("PushSparklesVFX");
        _pullVFX = emitters.GetValueOrDefault("Pull");
        _pullSparklesVFX = emitters.GetValueOrDefault("PullSparklesVFX");
        CrosshairImagePivot.Owner.SetActive(false);
        _crosshairImage.Enabled = false;
        RestHands();
    }

    private void RaiseHands()
    {
        PlayVFX(_pullVFX, _pullSparklesVFX, playEmit: true);
        // The pull effects run only during the turn. When it ends, RotateHandTo stops them, starts
        // the push pair and puts on the holding material.
        StartRoutine(RotateHandTo(_holdObjRotationTransform.Rotation, setNegMat: true, turnNegativeVFXOn: true));
    }

    private void LowerHands()
    {
        // A raise still under way would otherwise finish later and put the holding material back
        // on. As no effect is asked for here, both pairs stop when the hands are down.
        StopRoutine(nameof(RotateHandTo));
        StartRoutine(RotateHandTo(_holdObjInitRotationTransform.Rotation, setPosMat: true));
    }

    /// <summary>
    /// Reaches the rest state at once, without a turn. The running turn has to stop first, or its
    /// next step would overwrite the rotation.
    /// </summary>
    private void RestHands()
    {
        StopRoutine(nameof(RotateHandTo));
        Hands.Transform.Rotation = _holdObjInitRotationTransform.Rotation;
        ChangeMaterial(PositiveMagnetMat);
        PlayVFX(_pullVFX, _pullSparklesVFX, playEmit: false);
        PlayVFX(_pushVFX, _pushSparklesVFX, playEmit: false);
    }

    /// <summary>
    /// Eases the hands to a world rotation, and changes material and effects only at the end. A
    /// turn that is stopped early therefore leaves them as they were. The "positive" flag drives
    /// the pull pair, the "negative" flag the push pair.
    /// </summary>
    private IEnumerator<Wait> RotateHandTo(
        Quaternion end, bool setPosMat = false, bool setNegMat = false,
        bool turnPositiveVFXOn = false, bool turnNegativeVFXOn = false)
    {
        // The hands ride on the camera. Turning them in its space keeps them in view when it turns at the same time.
        var hands = Hands.Transform;
        var start = hands.LocalRotation;
        // Takes the parent's rotation out of the world goal: with the parent at yaw 90 and the
        // goal at yaw 120, the local goal is yaw 30. Without a parent, local and world are the
        // same.
        var localEnd = (hands.Parent?.Rotation.Inverted ?? Quaternion.Identity) * end;
        foreach (var progress in TweenTime.Fractions(HandTurnSeconds))
        {
            hands.LocalRotation = Quaternion.MixSpherical(start, localEnd, HandThrowbackCurve.Evaluate(progress));
            yield return Wait.Frame;
        }
        hands.LocalRotation = localEnd;
        if (setPosMat)
            ChangeMaterial(PositiveMagnetMat);
        if (setNegMat)
            ChangeMaterial(NegativeMagnetMat);
        // Both calls run whatever the flags are, so a pair that was not asked for is stopped.
        PlayVFX(_pullVFX, _pullSparklesVFX, turnPositiveVFXOn);
        PlayVFX(_pushVFX, _pushSparklesVFX, turnNegativeVFXOn);
    }

    /// <summary>
    /// Turns the camera directly and not through Hexbury_FpsCamera.LookAt. A nudge therefore raises
    /// no OnCameraRotated, which could pass for an arrival at a checkpoint, and leaves the fall
    /// pose's heading alone.
    /// </summary>
    private IEnumerator<Wait> LookAtRoutine(Quaternion target, float duration, Curve curve)
    {
        var camera = _fpsCamera.Owner.Transform;
        yield return Wait.For(camera.TurnOverTime(target, duration, curve));
        camera.Rotation = target;
    }
}
