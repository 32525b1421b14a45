/// <summary>The hose: drawn at an encounter, and then aimed and opened by the held finger.</summary>
public class PlemmonPlayerHose : Component
{
    /// <summary>
    /// Drawing starts from this pose and ends at zero, while holstering ends at HolsteredAngles, so
    /// the two movements do not mirror each other.
    /// </summary>
    private static readonly Vector3 DrawnFromAngles = new(25, 0, 0);
    private static readonly Vector3 HolsteredAngles = new(30, 0, 0);

    private Transform _hosePivot = null!;
    private float _hoseMoveSpeed = 10;
    private float _drawDuration = 0.5f;
    private float _holsterDuration = 0.5f;
    private PlemmonWaterStream _waterStream = null!;
    private Transform _hoseRecoil = null!;
    private Curve _recoilPullCurve = Curve.Ease(0, 0);
    private float _recoilPullDuration = 0.5f;
    private float _recoilShakeStrength = 0.025f;
    private float _recoilShakeDuration = 0.1f;
    /// <summary>
    /// Both handles are kept so that a new shot can cancel the recoil of the one before.
    /// </summary>
    private Routine? _recoilPullRoutine;
    private Routine? _recoilShakeRoutine;
    /// <summary>
    /// Turns the polled finger into single start and stop events, so the stream and the recoil are
    /// not restarted on each frame of a long press.
    /// </summary>
    private bool _isShooting;
    /// <summary>
    /// Starts as Holstered, the enum's zero value, which matches the hidden pivot that WhenLoaded
    /// leaves. Keep Holstered first in the enum, or set this field explicitly.
    /// </summary>
    private HoseState _currentHoseState;

    public enum HoseState
    {
        Holstered,
        Drawn,
        Transitioning,
    }

    public Transform HosePivot { get => _hosePivot; set => _hosePivot = value; }

    public PlemmonWaterStream WaterStream { get => _waterStream; set => _waterStream = value; }

    public Transform HoseRecoil { get => _hoseRecoil; set => _hoseRecoil = value; }

    /// <summary>The recoil part's local z over the course of the pull.</summary>
    public Curve RecoilPullCurve { get => _recoilPullCurve; set => _recoilPullCurve = value; }

    public float RecoilShakeStrength { get => _recoilShakeStrength; set => _recoilShakeStrength = value; }

    public HoseState CurrentHoseState => _currentHoseState;

    public void DrawHose()
    {
        // A call in any other state is dropped, not queued: asking for the hose while it is still
        // being put away does nothing, and the caller has to ask again.
        if (_currentHoseState == HoseState.Holstered)
            BeginTransition(DrawnFromAngles, Vector3.Zero, HoseState.Drawn, _drawDuration);
    }

    public void HolsterHose()
    {
        // Starts from wherever the hose was last aimed, so it does not jump before it is lowered.
        if (_currentHoseState == HoseState.Drawn)
            BeginTransition(_hosePivot.LocalEulerAngles, HolsteredAngles, HoseState.Holstered, _holsterDuration);
    }

    protected override void WhenLoaded()
    {
        // Clears the particles as well as stopping them, whereas StopShooting lets the water
        // already in the air finish its flight.
        _waterStream.Stop(ParticleStop.StopAndClear);
        _hosePivot.Owner.SetActive(false);
    }

    protected override void EachFrame()
    {
        // Input is ignored outside Drawn, but since the finger is polled, one that is already down
        // when the draw ends starts the water on the next update.
        if (_currentHoseState != HoseState.Drawn)
            return;
        if (Input.IsHeld())
        {
            Aim();
            if (!_isShooting)
                StartShooting();
        }
        else if (_isShooting)
            StopShooting();
    }

    private void Aim()
    {
        // Only the ray's direction is used, so the hose turns parallel to the line of sight
        // through the finger, not towards a point in the scene.
        var direction = CameraManager.Instance.Camera.RayThrough(Input.PointerPosition).Direction;
        PlemmonCamera.Instance.LazyLookAt(direction);
        // Closes a share of the remaining gap each frame, so the hose lags and eases in. At speed
        // 10 and 60 frames a second the share is 10 / 60, about a sixth.
        _hosePivot.Forward = Vector3.Mix(_hosePivot.Forward, direction, _hoseMoveSpeed * Clock.Delta);
    }

    private void StartShooting()
    {
        _isShooting = true;
        _waterStream.Play();
        // A pull still running from a quick earlier press would otherwise write the same transform
        // as the new one.
        StopRoutine(_recoilPullRoutine);
        _recoilPullRoutine = StartRoutine(RecoilPullRoutine());
        StopRoutine(_recoilShakeRoutine);
        _recoilShakeRoutine = StartRoutine(RecoilShakeRoutine());
    }

    private void StopShooting()
    {
        _isShooting = false;
        _waterStream.Stop(ParticleStop.StopEmitting);
    }

    private void BeginTransition(Vector3 initialRotation, Vector3 targetRotation, HoseState next, float duration)
    {
        // Set before the routine starts, so that a second draw or holster request in the meantime
        // fails its state check and cannot run a rival routine on the pivot.
        _currentHoseState = HoseState.Transitioning;
        // EachFrame returns early during a transition and would not notice the finger lifting, so
        // the water has to be shut off here.
        StopShooting();
        StartRoutine(DrawOrHolsterHoseRoutine(initialRotation, targetRotation, next, duration));
    }

    // The angles are mixed as plain numbers, so a hose that points left is put away with a full twirl.
    private IEnumerator<Wait> DrawOrHolsterHoseRoutine(
        Vector3 initialRotation, Vector3 targetRotation, HoseState nextCombatState, float duration)
    {
        _hosePivot.LocalEulerAngles = initialRotation;
        // The pivot is shown only after its starting angles are set, so it does not appear for a
        // moment in its old pose.
        if (nextCombatState == HoseState.Drawn)
            _hosePivot.Owner.SetActive(true);
        foreach (var progress in PlemmonMotion.Progress(duration))
        {
            _hosePivot.LocalEulerAngles = Vector3.Mix(initialRotation, targetRotation, progress);
            yield return Wait.Frame;
        }
        _hosePivot.LocalEulerAngles = targetRotation;
        // The state changes only once the movement is complete, which is what allows aiming, or
        // the next draw, to begin.
        _currentHoseState = nextCombatState;
        if (nextCombatState == HoseState.Holstered)
            _hosePivot.Owner.SetActive(false);
    }

    private IEnumerator<Wait> RecoilPullRoutine()
    {
        foreach (var progress in PlemmonMotion.Progress(_recoilPullDuration))
        {
            var pulled = Vector3.Forward * _recoilPullCurve.Evaluate(progress);
            // Mixes from the current position, not from a fixed start, so the curve takes hold
            // gradually: at progress 0.1 the part moves a tenth of the way to the curve's value,
            // and at 1 it sits exactly on it.
            _hoseRecoil.LocalPosition = Vector3.Mix(_hoseRecoil.LocalPosition, pulled, progress);
            yield return Wait.Frame;
        }
        // Brings the part back to rest even if the curve does not end at 0.
        _hoseRecoil.LocalPosition = Vector3.Zero;
        _recoilPullRoutine = null;
    }

    private IEnumerator<Wait> RecoilShakeRoutine()
    {
        var start = _hoseRecoil.Position;
        for (var elapsed = 0f; elapsed < _recoilShakeDuration; elapsed += Clock.Delta)
        {
            var direction = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), 0).Normalized;
            // Each offset is measured from the same starting point, so the jitter does not add up.
            // It lies in the world's xy plane and is as long as the shake strength.
            _hoseRecoil.Position = start + _recoilShakeStrength * direction;
            yield return Wait.Frame;
        }
        _hoseRecoil.Position = start;
    }
}
