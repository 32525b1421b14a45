/// <summary>Raises events when an agent's velocity changes, to drive an animation for example.</summary>
public class NavMeshAgentVelocityView : Component
{
    public InspectorEventVector3 OnVelocityChanged = new();
    public InspectorEventFloat OnVelocityMagnitudeChanged = new();

    private NavigationAgent _navMeshAgent = null!;
    private Vector3 _lastVelocity;

    public NavigationAgent NavMeshAgent { get => _navMeshAgent; set => _navMeshAgent = value; }

    protected override void WhenAdded() => _navMeshAgent ??= Owner.Get<NavigationAgent>()!;

    /// <summary>
    /// Takes the starting velocity as already known, so no event is raised for it.
    /// </summary>
    protected override void WhenStarted() => _lastVelocity = _navMeshAgent.Velocity;

    protected override void EachFrame()
    {
        var velocity = _navMeshAgent.Velocity;
        // Compares with the velocity last reported, not with that of the previous frame, so a slow
        // drift adds up until it is large enough to be reported.
        if (velocity.IsNear(_lastVelocity))
            return;
        _lastVelocity = velocity;
        OnVelocityChanged.Invoke(velocity);
        OnVelocityMagnitudeChanged.Invoke(velocity.Length());
    }
}
