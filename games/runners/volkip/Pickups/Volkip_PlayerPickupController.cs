/// <summary>The collector on the cable's head. It swallows segment pickups and hangs light bulbs along the body.</summary>
public class Volkip_PlayerPickupController : Component
{
    private const int AttachPointsPerSegment = 3;

    private readonly List<Transform> _lightsAttachTransforms = [];
    private int _currentLightsPickupCount;
    private bool _didPopulate;
    private float _scalePopSegmentsDuration = 0.05f;
    private Vector3 _scaleOffset = new(0.25f, 0.25f, 0.2f);
    private Vector3 _scaleSmallOffset = new(0.22f, 0.22f, 0.2f);
    private Vector3 _startingScale = new(0.2f);
    private Curve _pickupAnimationScaleCurve = Curve.Ease();
    private Volkip_PlayerController _playerController = null!;

    public Material MetalMat = null!;
    public Material PlasticMat = null!;
    public readonly InspectorPickupEvent OnPickup = new();
    public readonly InspectorEvent OnLightBulbPickedUp = new();
    public readonly SafeEvent<int> OnLightPickupCountChanged = new();

    public Volkip_PlayerController PlayerController { get => _playerController; set => _playerController = value; }

    /// <summary>Seconds of one phase of the bulge that runs down the cable; two move it on by a segment.</summary>
    public float ScalePopSegmentsDuration { get => _scalePopSegmentsDuration; set => _scalePopSegmentsDuration = value; }

    /// <summary>The scale of the segment at the top of the bulge.</summary>
    public Vector3 ScaleOffset { get => _scaleOffset; set => _scaleOffset = value; }

    /// <summary>The scale of its two neighbours.</summary>
    public Vector3 ScaleSmallOffset { get => _scaleSmallOffset; set => _scaleSmallOffset = value; }

    /// <summary>The scale of a segment at rest.</summary>
    public Vector3 StartingScale { get => _startingScale; set => _startingScale = value; }

    public Curve PickupAnimationScaleCurve { get => _pickupAnimationScaleCurve; set => _pickupAnimationScaleCurve = value; }

    public int CurrentLightPickupCount
    {
        get => _currentLightsPickupCount;
        set
        {
            _currentLightsPickupCount = value;
            OnLightPickupCountChanged.Invoke(value);
        }
    }

    public void Pickup(Volkip_Pickup p)
    {
        if (p.WasPickedUp)
            return;
        p.Pickup();
        StartRoutine(PickupCRT());
        OnPickup.Invoke((p.SegmentType != _playerController.CurrentSegmentType, p.Amount));
    }

    /// <summary>
    /// A bulb that is met before there are attach points stays where it is. Once they run out, bulbs share them, hidden.
    /// </summary>
    public void PickupLightBulb(Volkip_LightBulbPickup b)
    {
        var points = _lightsAttachTransforms.Count;
        if (points == 0 || b.WasPickedUp)
            return;
        var point = _lightsAttachTransforms[CurrentLightPickupCount++ % points];
        _playerController.AddLightBulb(b);
        b.Attach(point, unparentImmediately: false);
        if (CurrentLightPickupCount >= points)
            b.DisableOnPickup();
        OnLightBulbPickedUp.Invoke();
    }

    /// <summary>Once a level: every segment's first point from head to tail, then the second ones, then the third.</summary>
    public void PopulateAttachTransforms()
    {
        if (_didPopulate)
            return;
        _didPopulate = true;
        for (var k = 0; k < AttachPointsPerSegment; k++)
        {
            foreach (var segment in _playerController.GetBodySegments())
            {
                if (segment.GetAttachTransforms().ElementAtOrDefault(k) is { } point)
                    AddAttachPoint(point);
            }
        }
    }

    public void AddAttachPoint(Transform t) => _lightsAttachTransforms.Add(t);

    public void RemoveAttachPoint(Transform t) => _lightsAttachTransforms.Remove(t);

    public void Unsetup()
    {
        _lightsAttachTransforms.Clear();
        CurrentLightPickupCount = 0;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.HasTag(Volkip_Pickup.PickupTag))
            Pickup(other.Owner.Require<Volkip_Pickup>());
        else if (other.Owner.HasTag(Volkip_LightBulbPickup.PickupTag))
            PickupLightBulb(other.Owner.Require<Volkip_LightBulbPickup>());
    }

    /// <summary>The swallow: a bulge three segments wide that runs from the head to the tail, however that changes.</summary>
    private IEnumerator<Wait> PickupCRT()
    {
        var body = _playerController.GetBodySegments();
        var rest = new Scales(_startingScale, _startingScale, _startingScale);
        var peak = new Scales(_scaleSmallOffset, _scaleOffset, _scaleSmallOffset);
        var passedOn = new Scales(_startingScale, _scaleSmallOffset, _scaleOffset);
        for (var i = 1; i < body.Count - 1; i++)
        {
            var trio = new Trio(body[i - 1].MyTransform, body[i].MyTransform, body[i + 1].MyTransform);
            yield return Wait.For(Swell(trio, rest, peak));
            yield return Wait.For(Swell(trio, peak, passedOn));
            if (i >= body.Count - 2)
            {
                yield return Wait.For(Swell(trio, peak with { Middle = _scaleSmallOffset, Last = _scaleOffset }, rest));
                yield break;
            }

            // Water has taken a segment further up, so the next trio begins one later and would leave this one swollen.
            if (body[i].MyTransform != trio.Middle)
                trio.Scale(rest, rest, 1f);
        }
    }

    private IEnumerator<Wait> Swell(Trio trio, Scales from, Scales to)
    {
        for (var t = 0f; t < _scalePopSegmentsDuration && trio.IsWhole; t += Clock.Delta)
        {
            trio.Scale(from, to, _pickupAnimationScaleCurve.Evaluate(t / _scalePopSegmentsDuration));
            yield return Wait.Frame;
        }
        trio.Scale(from, to, 1f);
    }

    public sealed class InspectorPickupEvent : InspectorEvent<(bool TypeChanged, int Amount)>;

    private readonly record struct Scales(Vector3 First, Vector3 Middle, Vector3 Last);

    private readonly record struct Trio(Transform First, Transform Middle, Transform Last)
    {
        public bool IsWhole => First.Exists() && Middle.Exists() && Last.Exists();

        public void Scale(Scales from, Scales to, float t)
        {
            if (!IsWhole)
                return;
            First.LocalScale = Vector3.Mix(from.First, to.First, t);
            Middle.LocalScale = Vector3.Mix(from.Middle, to.Middle, t);
            Last.LocalScale = Vector3.Mix(from.Last, to.Last, t);
        }
    }
}
