/// <summary>A bulb beyond the road's end. It flies to the cable and hangs there, to be lit by a full winding.</summary>
public class Volkip_LightBulbPickup : Component
{
    public const string PickupTag = "LightBulbPickup";

    private bool _useAttachRotation = true;
    private float _attachDuration = 1f;
    private Curve _attachCurve = Curve.Ease();
    private ParticleSystemEmit _lightVFX = null!;
    private Transform _myTransform = null!;
    private MeshRenderer _myMeshRenderer = null!;
    private Collider _myCollider = null!;
    private Transform _attachTransform = null!;
    private float _attachEndDelay = 0.2f;

    /// <summary>
    /// Attach sets it and nothing here clears it, so a bulb flies only once. The collector checks
    /// it first, so a bulb already taken uses up no attach point.
    /// </summary>
    public bool WasPickedUp;
    public readonly InspectorEvent OnPickedUp = new();

    /// <summary>The bulb itself raises neither this nor <see cref="OnPickupEnd"/>.</summary>
    public readonly InspectorEvent OnPickupStart = new();
    public readonly InspectorEvent OnPickupEnd = new();
    public readonly InspectorEvent OnAttachStart = new();
    public readonly InspectorEvent OnAttachPlayerStart = new();
    public readonly InspectorEvent OnAttachEnd = new();
    public readonly InspectorEvent OnAttachPlayerEnd = new();
    public readonly InspectorEventVector3 OnAttachEndPosition = new();
    public readonly InspectorEvent OnAttachEndDelayed = new();

    public bool UseAttachRotation { get => _useAttachRotation; set => _useAttachRotation = value; }

    /// <summary>Seconds of the flight.</summary>
    public float AttachDuration { get => _attachDuration; set => _attachDuration = value; }

    public Curve AttachCurve { get => _attachCurve; set => _attachCurve = value; }

    public ParticleSystemEmit LightVFX { get => _lightVFX; set => _lightVFX = value; }

    /// <summary>Seconds from the arrival to <see cref="OnAttachEndDelayed"/>.</summary>
    public float AttachEndDelay { get => _attachEndDelay; set => _attachEndDelay = value; }

    /// <summary>
    /// Returns at once, while the flight runs on as a routine. The bulb keeps its old parent until
    /// it arrives, unless unparentImmediately is true. The target must last as long as the flight,
    /// which reads it in each step.
    /// </summary>
    public void Attach(Transform attachTransform, bool unparentImmediately)
    {
        if (WasPickedUp)
            return;
        WasPickedUp = true;
        OnPickedUp.Invoke();
        // Keeps the bulb from setting off triggers while it flies and hangs.
        _myCollider.Enabled = false;
        if (unparentImmediately)
            _myTransform.Parent = null;
        // Has to be set before the routine starts, because the flight steers by it.
        _attachTransform = attachTransform;
        StopRoutine(nameof(PickupCRT));
        StartRoutine(PickupCRT());
    }

    /// <summary>
    /// Hides the bulb's mesh only. The flight and its events go on, and the glow can still be
    /// played.
    /// </summary>
    public void DisableOnPickup() => _myMeshRenderer.Enabled = false;

    public void TurnLightVFXOn() => _lightVFX.PS.Play();

    /// <summary>Fades the rim of the bulb between black and its own colour.</summary>
    public IEnumerator<Wait> LightUp(bool turnOn, float duration)
    {
        var material = _myMeshRenderer.OwnMaterial;
        // The diffuse colour serves as the lit one and is never written here, so the rim can be
        // faded out and in again without losing it.
        var lit = material.GetColor("_DiffuseColor");
        // Turning on runs from black to the bulb's colour, turning off runs back. Either way, a
        // fraction of 0.5 gives the rim half of that colour.
        var (from, to) = turnOn ? (Color.Black, lit) : (lit, Color.Black);
        foreach (var t in TweenTime.Fractions(duration))
        {
            material.SetColor("_RimColor", Color.Mix(from, to, t));
            yield return Wait.Frame;
        }
        material.SetColor("_RimColor", to);
    }

    /// <summary>
    /// Attach relies on these references, so the bulb's object needs a mesh renderer and a
    /// collider.
    /// </summary>
    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        _myMeshRenderer = Owner.Require<MeshRenderer>();
        _myCollider = Owner.Require<Collider>();
    }

    private IEnumerator<Wait> PickupCRT()
    {
        OnAttachStart.Invoke();
        OnAttachPlayerStart.Invoke();
        // The start is taken once and stays fixed. Mixing from the current pose instead would add
        // up the progress of earlier frames and bring the bulb in too soon.
        var (position, rotation) = (_myTransform.Position, _myTransform.Rotation);
        foreach (var t in TweenTime.Fractions(_attachDuration))
        {
            FlyFrom(position, rotation, _attachCurve.Evaluate(t));
            yield return Wait.Frame;
        }
        FlyFrom(position, rotation, 1f);
        // Until now the flight has followed the point by itself; from here on the parent carries
        // the bulb along with the cable.
        _myTransform.Parent = _attachTransform;
        OnAttachEnd.Invoke();
        OnAttachPlayerEnd.Invoke();
        OnAttachEndPosition.Invoke(_myTransform.Position);
        // The three arrival events before this fire in the same step, while the delayed one waits,
        // 0.2 seconds by default.
        yield return Wait.Seconds(_attachEndDelay);
        OnAttachEndDelayed.Invoke();
    }

    /// <summary>
    /// Reads the target anew on each call, so a bulb also reaches a point that moves. At a progress
    /// of 0.5 it is halfway between its start and where the point is now; at 1 it is on the point.
    /// </summary>
    private void FlyFrom(Vector3 position, Quaternion rotation, float progress)
    {
        _myTransform.Position = Vector3.Mix(position, _attachTransform.Position, progress);
        if (_useAttachRotation)
            _myTransform.Rotation = Quaternion.MixSpherical(rotation, _attachTransform.Rotation, progress);
    }
}
