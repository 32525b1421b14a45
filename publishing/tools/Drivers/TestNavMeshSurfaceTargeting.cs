/// <summary>Sends a navigating character to each point of the ground that is clicked, and logs how it fares.</summary>
public class TestNavMeshSurfaceTargeting : Component
{
    public float DebugMoveFactor;
    /// <summary>
    /// Holds the last speed that the velocity view reported; it is written by the listener in
    /// WhenStarted.
    /// </summary>
    public float DebugSpeed;

    private NavMeshEntityController _navMeshEntityController = null!;
    private NavMeshAgentVelocityView _navMeshAgentVelocityView = null!;

    public NavMeshEntityController NavMeshEntityController
    {
        get => _navMeshEntityController;
        set => _navMeshEntityController = value;
    }

    public NavMeshAgentVelocityView NavMeshAgentVelocityView
    {
        get => _navMeshAgentVelocityView;
        set => _navMeshAgentVelocityView = value;
    }

    public void SetMoveFactor(float factor) => DebugMoveFactor = factor;

    /// <summary>
    /// Both the entity and the velocity view must be assigned before this runs, because it
    /// subscribes to them directly. The listeners only log or record, so none of them affects the
    /// navigation.
    /// </summary>
    protected override void WhenStarted()
    {
        var entity = _navMeshEntityController;
        entity.OnStartNavigation.AddListener(() => Log.Info("OnStartNavigation", this));
        entity.OnStartNavigationFailed.AddListener(() => Log.Warning("OnStartNavigationFailed", this));
        entity.OnReachDestinationPosition.AddListener(() => Log.Info("OnReachDestinationPosition", this));
        entity.OnReachDestinationRotation.AddListener(() => Log.Info("OnReachDestinationRotation", this));
        _navMeshAgentVelocityView.OnVelocityMagnitudeChanged.AddListener(speed => DebugSpeed = speed);
    }

    protected override void EachFrame()
    {
        // Clicks are ignored while there is no entity to send, so the entity may disappear during
        // play.
        if (!_navMeshEntityController.Exists() || !Input.WasPressed())
            return;
        // Needs a main camera in the scene, since the pointer's position becomes a ray from it.
        var ray = Camera.Main!.RayThrough(Input.PointerPosition);
        // The height passed is 0, so the clicked point is sought at Y = 0 whatever geometry lies
        // under the pointer.
        _navMeshEntityController.SetDestination(DraggableObjectPosition2AxisController.RayToTargetYPos(ray, 0));
    }
}
