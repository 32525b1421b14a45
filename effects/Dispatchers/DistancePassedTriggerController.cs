/// <summary>Raises its events each time a target has travelled a set distance, several times in a frame if need be.</summary>
public class DistancePassedTriggerController : Component
{
    public Transform TargetTransform = null!;
    public float TargetDistance = 2;
    public float CurrentDistance;

    /// <summary>How much movement along each world axis counts.</summary>
    public Vector3 DistanceAxisScale = Vector3.One;

    /// <summary>Carries the target's position.</summary>
    public readonly SafeEvent<Vector3> OnDistancePassed = new();

    public readonly InspectorEvent OnDistancePassedInspectorEvent = new();

    private bool _canTrack = true;
    private Vector3 _lastPosition;

    /// <summary>What the target travels while this is off is not counted later.</summary>
    public bool CanTrack
    {
        get => _canTrack;
        set
        {
            if (value != _canTrack && TargetTransform.Exists())
                _lastPosition = TargetTransform.Position;
            _canTrack = value;
        }
    }

    protected override void WhenStarted() => _lastPosition = TargetTransform.Position;

    protected override void EachLateFrame()
    {
        if (!_canTrack)
            return;
        var position = TargetTransform.Position;
        CurrentDistance += ((position - _lastPosition) * DistanceAxisScale).Length();
        _lastPosition = position;
        while (TargetDistance > 0 && CurrentDistance > TargetDistance)
        {
            CurrentDistance -= TargetDistance;
            OnDistancePassed.Invoke(position);
            OnDistancePassedInspectorEvent.Invoke();
        }
    }
}
