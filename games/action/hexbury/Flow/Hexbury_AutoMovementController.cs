/// <summary>Moves the player along its own children, one for each call. Unlike a level controller it watches nothing.</summary>
public class Hexbury_AutoMovementController : Component
{
    private const float ArrivalDistance = 0.2f;

    public List<Transform> Waypoints = [];
    public int CurrentWaypointPosition;
    public InspectorTransformEvent OnMovementFinish = new();

    private Transform _objectToMove = null!;
    private float _movementSpeed;
    private bool _isMoving;

    /// <summary>Units a second.</summary>
    public float MovementSpeed { get => _movementSpeed; set => _movementSpeed = value; }

    public void Init()
    {
        _objectToMove = Hexbury_LogicController.Instance.PlayerController.Owner.Transform;
        Waypoints.AddRange(Owner.Transform.Children);
        _objectToMove.Position = Waypoints[0].Position;
    }

    /// <summary>False at the last waypoint.</summary>
    public bool GoToNextWaypoint()
    {
        if (CurrentWaypointPosition >= Waypoints.Count - 1)
            return false;
        StartRoutine(MoveToNextWaypointCRT());
        return true;
    }

    private IEnumerator<Wait> MoveToNextWaypointCRT()
    {
        if (_isMoving)
            yield break;
        _isMoving = true;
        var next = Waypoints[CurrentWaypointPosition + 1];
        var direction = (next.Position - Waypoints[CurrentWaypointPosition].Position).Normalized;

        // A long step could jump over the waypoint, so no step goes beyond it, and drawing level with it counts as arriving.
        while (Vector3.Distance(_objectToMove.Position, next.Position) > ArrivalDistance)
        {
            var wayLeft = Vector3.Dot(next.Position - _objectToMove.Position, direction);
            var step = _movementSpeed * Clock.Delta;
            _objectToMove.Position += direction * MathF.Min(step, wayLeft);
            yield return Wait.Frame;
            if (step >= wayLeft)
                break;
        }
        CurrentWaypointPosition++;
        OnMovementFinish.Invoke(next);
        _isMoving = false;
    }
}

public class InspectorTransformEvent : InspectorEvent<Transform>;
