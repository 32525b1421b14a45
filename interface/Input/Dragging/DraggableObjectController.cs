/// <summary>Picks the draggable object under the finger and hands it camera rays until the finger lifts.</summary>
public class DraggableObjectController : GameplayBehaviourBase
{
    private GameplayBehaviourInputManagerDraggable _inputManager = null!;
    private LayerMask _draggableObjectsCastLayerMask = LayerMask.All;
    private DraggableObjectBase? _currentDraggableObject;

    public GameplayBehaviourInputManagerDraggable InputManager { get => _inputManager; set => _inputManager = value; }

    public LayerMask DraggableObjectsCastLayerMask
    {
        get => _draggableObjectsCastLayerMask;
        set => _draggableObjectsCastLayerMask = value;
    }

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay) => LetGo();

    protected override void WhenStarted()
    {
        _inputManager.OnDragPressed.AddListener(OnPressed);
        _inputManager.OnDragChangedNewPosition.AddListener(OnMoved);
        _inputManager.OnDragReleasedPosition.AddListener(OnReleased);
    }

    private static Ray RayThrough(Vector3 screenPoint) => CameraManager.Instance.Camera.RayThrough(screenPoint.XY);

    private void OnPressed(Vector3 screenPoint)
    {
        var ray = RayThrough(screenPoint);
        // Letting go first removes the old listener, so an object that is kept or picked again is
        // not subscribed twice.
        var held = LetGo();
        // A press that hits nothing usable stays with an object still held from a press that never
        // saw its release. After a normal release there is none, and the result is null.
        _currentDraggableObject = Pick(ray) ?? held;
        // Subscribing must come before DragStart, because the object may turn itself off inside
        // that call. OnCanBeInteractedChanged then lets go and interrupts the drag before
        // DragStart returns.
        _currentDraggableObject?.OnCanBeInteractedChanged.AddListener(OnCanBeInteractedChanged);
        _currentDraggableObject?.DragStart(ray);
    }

    private void OnMoved(Vector3 screenPoint) => _currentDraggableObject.OrNull()?.DragUpdateCustom(RayThrough(screenPoint));

    /// <summary>
    /// The object is let go before it is told, so a change of CanBeInteracted inside its stop code
    /// no longer comes back here as an interrupt.
    /// </summary>
    private void OnReleased(Vector3 screenPoint) => LetGo()?.DragStop(RayThrough(screenPoint));

    private void OnCanBeInteractedChanged(bool canBeInteracted)
    {
        if (!canBeInteracted)
            LetGo()?.DragStopInterrupt();
    }

    private DraggableObjectBase? Pick(Ray ray)
    {
        var hits = new List<RayHit>();
        Physics.CastRayAll(ray.Origin, ray.Direction, hits, float.PositiveInfinity, _draggableObjectsCastLayerMask);
        // Hits are tried in the order the cast lists them. Those without a draggable parent, or
        // with one that is not interactable, are passed over and do not block later ones.
        return hits.Select(hit => hit.Collider.Owner.GetInParents<DraggableObjectBase>())
            .FirstOrDefault(it => it is { CanBeInteracted: true });
    }

    /// <summary>Forgets the current object, without telling it, and returns it if it still exists.</summary>
    private DraggableObjectBase? LetGo()
    {
        var held = _currentDraggableObject;
        _currentDraggableObject = null;
        held?.OnCanBeInteractedChanged.RemoveListener(OnCanBeInteractedChanged);
        return held.OrNull();
    }
}
