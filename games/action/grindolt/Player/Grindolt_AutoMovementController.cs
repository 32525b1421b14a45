/// <summary>Carries an object along the waypoints that are its own children, one jump or walk for each request.</summary>
public class Grindolt_AutoMovementController : Component
{
    private const float WaitBeforeJumpSeconds = 1.3f;
    private const float LookSeconds = 1.3f;
    private const float ArrivalDistance = 0.25f;

    /// <summary>The first is the start.</summary>
    public List<Transform> Waypoints = [];

    /// <summary>The waypoint that the object stands on, or left last.</summary>
    public int CurrentWaypointPosition;

    public InspectorTransformEvent OnMovementFinish = new();

    /// <summary>A jump's lift, as <see cref="Grindolt_Flight"/> reads it.</summary>
    public Curve JumpTrajectory = new();

    private Transform _objectToMove = null!;
    private float _movementSpeed;
    private bool _isMoving;
    private int _moveQueue;
    private Routine? _moveCRT;

    public Vector3 MovingDirection { get; private set; }

    public Transform ObjectToMove { get => _objectToMove; set => _objectToMove = value; }

    /// <summary>Units a second along the straight line; more than 0.</summary>
    public float MovementSpeed { get => _movementSpeed; set => _movementSpeed = value; }

    /// <summary>From a jump's request, through its wait, to the landing.</summary>
    public bool IsJumping => _moveCRT is { IsRunning: true };

    private bool HasNextWaypoint => CurrentWaypointPosition < Waypoints.Count - 1;

    private Vector3 NextPosition => Waypoints[CurrentWaypointPosition + 1].Position;

    /// <summary>A request during a move waits for its turn. False at the last waypoint.</summary>
    public bool JumpToNextWaypoint()
    {
        if (!HasNextWaypoint)
            return false;
        if (_isMoving)
            _moveQueue++;
        else
            _moveCRT = StartRoutine(JumpToNextWaypointCRT());
        return true;
    }

    /// <summary>A request during a move is dropped. False at the last waypoint.</summary>
    public bool GoToNextWaypoint()
    {
        if (!HasNextWaypoint)
            return false;
        StartRoutine(MoveToNextWaypointCRT());
        return true;
    }

    protected override void WhenLoaded()
    {
        Waypoints.AddRange(Owner.Transform.Children);
        _objectToMove.Position = Waypoints[0].Position;
        OnMovementFinish.AddListener(waypoint => Log.Info($"Reached {waypoint.Owner.Name}", this));
    }

    private IEnumerator<Wait> JumpToNextWaypointCRT()
    {
        _isMoving = true;
        yield return Wait.Seconds(WaitBeforeJumpSeconds);
        HeadForNextWaypoint();
        Grindolt_CameraController.Instance.LookAt(MovingDirection, LookSeconds);

        var flyTime = Vector3.Distance(_objectToMove.Position, NextPosition) / _movementSpeed;
        for (var t = 0f; t < flyTime;)
        {
            t += Clock.Delta;
            _objectToMove.Position +=
                Grindolt_Flight.Velocity(MovingDirection * _movementSpeed, JumpTrajectory, t / flyTime) * Clock.Delta;
            yield return Wait.Frame;
        }
        _objectToMove.Position = NextPosition;
        Arrive();

        if (_moveQueue > 0)
        {
            _moveQueue--;
            JumpToNextWaypoint();
        }
    }

    private IEnumerator<Wait> MoveToNextWaypointCRT()
    {
        if (_isMoving)
            yield break;
        _isMoving = true;
        HeadForNextWaypoint();
        while (Vector3.Distance(_objectToMove.Position, NextPosition) is > ArrivalDistance and var distance)
        {
            // A longer step could cross the whole of the arrival zone, and the walk would never end.
            _objectToMove.Position += MovingDirection * MathF.Min(_movementSpeed * Clock.Delta, distance);
            yield return Wait.Frame;
        }
        Arrive();
    }

    private void HeadForNextWaypoint() =>
        MovingDirection = (NextPosition - Waypoints[CurrentWaypointPosition].Position).Normalized;

    private void Arrive()
    {
        CurrentWaypointPosition++;
        OnMovementFinish.Invoke(Waypoints[CurrentWaypointPosition]);
        _isMoving = false;
    }

    public class InspectorTransformEvent : InspectorEvent<Transform>;
}
