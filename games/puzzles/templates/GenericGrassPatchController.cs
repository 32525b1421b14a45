/// <summary>A patch of particle grass that bends, falls and leaves a painted track under a body that walks in.</summary>
public class GenericGrassPatchController : Component
{
    /// <summary>
    /// Shared by all patches. Only SetTransform adds a patch, and the patch leaves again when its
    /// target is cleared or when it is destroyed.
    /// </summary>
    private static readonly HashSet<GenericGrassPatchController> _set = [];

    public readonly InspectorEvent OnEnter = new();

    /// <summary>
    /// Reused for each box query, so polling on physics steps needs no new list.
    /// </summary>
    [Transient] private readonly List<Collider> _overlaps = [];
    private ParticleSystemPeriodicRotationController _rotationController = null!;
    private ParticleSystemPeriodicProximityKillController _proximityKillController = null!;
    private WorldSpaceUVPaintingController _paintingController = null!;
    private LayerMask _trackedLayerRigidbody = LayerMask.All;
    private bool _hasTransform;
    private bool _canUseBoxOverlap;
    private Transform? _boxTransform;
    private Vector3 _boxSize = Vector3.One;
    /// <summary>
    /// False until a tracked body first enters with the box option on, so an untouched patch makes
    /// no queries. Clearing the target does not reset it.
    /// </summary>
    private bool _isUsingBoxOverlap;

    /// <summary>
    /// The set is static and outlives any single patch, so it is emptied as a whole at shutdown.
    /// </summary>
    static GenericGrassPatchController() => Shutdown.Register(_set.Clear);

    /// <summary>The patches that have a target now.</summary>
    public static IReadOnlySet<GenericGrassPatchController> Tracking => _set;

    public ParticleSystemPeriodicRotationController RotationController
    {
        get => _rotationController;
        set => _rotationController = value;
    }

    public ParticleSystemPeriodicProximityKillController ProximityKillController
    {
        get => _proximityKillController;
        set => _proximityKillController = value;
    }

    public WorldSpaceUVPaintingController PaintingController { get => _paintingController; set => _paintingController = value; }

    /// <summary>The layers whose bodies are followed.</summary>
    public LayerMask TrackedLayerRigidbody { get => _trackedLayerRigidbody; set => _trackedLayerRigidbody = value; }

    /// <summary>Tracking ends when the box holds no body, not when one leaves the trigger.</summary>
    public bool CanUseBoxOverlap { get => _canUseBoxOverlap; set => _canUseBoxOverlap = value; }

    /// <summary>The centre of the box, which keeps the world's axes.</summary>
    public Transform? BoxTransform { get => _boxTransform; set => _boxTransform = value; }

    public Vector3 BoxSize { get => _boxSize; set => _boxSize = value; }

    public bool HasTransform => _hasTransform;

    /// <summary>
    /// Gives the three controllers the same target, or takes it from them on null, so all three
    /// must be assigned first. The set follows the same existence test, which keeps Tracking in
    /// step with HasTransform.
    /// </summary>
    public void SetTransform(Transform? t)
    {
        _hasTransform = t.Exists();
        if (_hasTransform)
            _set.Add(this);
        else
            _set.Remove(this);
        _proximityKillController.SetTargetTransform(t);
        _rotationController.SetTargetTransform(t);
        _paintingController.SetTargetTransform(t);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (TrackedBodyOf(other) is not { } body)
            return;
        // The target is the object that holds the body, since the collider that touched the
        // trigger may sit on a child of it. A later body replaces an earlier one as the target.
        SetTransform(body.Owner.Transform);
        OnEnter.Invoke();
        _isUsingBoxOverlap |= _canUseBoxOverlap;
    }

    protected override void WhenTriggerExited(Collider other)
    {
        // A collider that fails the test used on entry leaves the target alone.
        if (!_canUseBoxOverlap && TrackedBodyOf(other) is not null)
            SetTransform(null);
    }

    protected override void EachPhysicsStep()
    {
        // Box mode needs a box transform: without one, neither this step nor an exit ends the
        // tracking.
        if (!_isUsingBoxOverlap || !_boxTransform.Exists())
            return;
        // The query takes half the size, measured from the centre: a size of 1 reaches 0.5 each
        // way. The gizmo draws the full size.
        Physics.OverlapBox(_boxTransform.Position, _boxSize / 2, _overlaps, mask: _trackedLayerRigidbody, hitTriggers: false);
        // Colliders with no body on their object or its parents, such as plain scenery, do not
        // keep the tracking alive.
        if (!_overlaps.Exists(static found => found.Owner.GetInParents<Body>() is not null))
            SetTransform(null);
    }

    protected override void WhenDestroyed() => _set.Remove(this);

    protected override void WhenDrawingSelectedGizmos()
    {
        if (_boxTransform.Exists())
            Gizmos.WireBox(_boxTransform.Position, _boxSize);
    }

    /// <summary>
    /// Looks upwards from the collider for its body, and tests the layer of the body's object, not
    /// the collider's own. Null means the collider is to be ignored.
    /// </summary>
    private Body? TrackedBodyOf(Collider collider) =>
        collider.Owner.GetInParents<Body>() is { } body && body.Owner.IsInLayerMask(_trackedLayerRigidbody) ? body : null;
}
