using System.Diagnostics.CodeAnalysis;

/// <summary>Walks a character to a destination, turns it to a requested facing there, and reports each stage.</summary>
public class NavMeshEntityController : Component
{
    public InspectorEvent OnStartNavigation = new();
    public InspectorEvent OnStartNavigationFailed = new();
    public InspectorEvent OnReachDestinationPosition = new();
    public InspectorEvent OnReachDestinationRotation = new();

    /// <summary>Also raised by each new destination, before anything else.</summary>
    public InspectorEvent OnStop = new();

    private Body _myRigidbody = null!;
    private NavigationAgent _myNavMeshAgent = null!;
    private Transform _myTransform = null!;
    private bool _useManualStop = true;
    private float _manualMoveStopDistance = 0.5f;
    private bool _zeroVectorToTargetY = true;
    private float _rotationLerpSpeed = 5f;
    private float _rotationMinAngleToSet = 1f;
    private bool _canUpdate;
    private bool _lastIsDone;
    private Quaternion _targetRotation = Quaternion.Identity;
    private NavigationPath? _path;

    public Body MyRigidbody { get => _myRigidbody; set => _myRigidbody = value; }

    public NavigationAgent MyNavMeshAgent { get => _myNavMeshAgent; set => _myNavMeshAgent = value; }

    public Transform MyTransform { get => _myTransform; set => _myTransform = value; }

    /// <summary>Judges arrival by <see cref="ManualMoveStopDistance"/>, in place of waiting for the agent to stand.</summary>
    public bool UseManualStop { get => _useManualStop; set => _useManualStop = value; }

    public float ManualMoveStopDistance { get => _manualMoveStopDistance; set => _manualMoveStopDistance = value; }

    /// <summary>Height does not count in judging whether a new destination is reached already.</summary>
    public bool ZeroVectorToTargetY { get => _zeroVectorToTargetY; set => _zeroVectorToTargetY = value; }

    /// <summary>The share of the remaining turn that is made in a second. With 0 the facing snaps.</summary>
    public float RotationLerpSpeed { get => _rotationLerpSpeed; set => _rotationLerpSpeed = value; }

    /// <summary>The last degrees of the turn, which are made at once.</summary>
    public float RotationMinAngleToSet { get => _rotationMinAngleToSet; set => _rotationMinAngleToSet = value; }

    [MemberNotNull(nameof(_path))]
    public void SetupOnce() => _path ??= new NavigationPath();

    public void SetDestination(Vector3 position) => SetDestination(position, Quaternion.Identity);

    public void SetDestination(Transform target) => SetDestination(target.Position, target.Rotation);

    /// <summary>Starts over from any state. A destination that is cut off is approached as far as possible.</summary>
    public void SetDestination(Vector3 position, Quaternion rotation)
    {
        if (!_myNavMeshAgent.IsOnMesh)
        {
            Log.Warning("NavMeshEntityController not on NavMesh", this);
            return;
        }
        SetupOnce();
        Stop();
        _targetRotation = rotation;

        // An agent without a path looks as if it had arrived, so after a failure nothing is judged.
        _canUpdate = _myNavMeshAgent.FindPath(position, _path);
        if (!_canUpdate)
        {
            _myNavMeshAgent.ClearPath();
            OnStartNavigationFailed.Invoke();
        }
        else if (IsWithinReach(position))
        {
            ArriveAtOnce();
        }
        else
        {
            Follow(_path);
        }
    }

    /// <summary>Does nothing before the first destination.</summary>
    public void Stop()
    {
        if (_path is null)
            return;
        if (_myNavMeshAgent.IsOnMesh)
            SetWalking(false);
        _myNavMeshAgent.Velocity = Vector3.Zero;
        OnStop.Invoke();
    }

    /// <summary>The corners of the last path asked for, or null if there was none.</summary>
    public Vector3[]? GetPath() => _path is null or { Status: PathStatus.Invalid } ? null : _path.Corners.ToArray();

    protected override void WhenAdded()
    {
        _myRigidbody ??= Owner.Get<Body>()!;
        _myNavMeshAgent ??= Owner.Get<NavigationAgent>()!;
        _myTransform ??= Owner.Transform;
    }

    protected override void EachPhysicsStep()
    {
        if (!_canUpdate)
            return;
        if (_useManualStop)
            JudgeByDistance();
        else
            JudgeByAgent();
    }

    private bool IsWithinReach(Vector3 position)
    {
        var offset = position - _myTransform.Position;
        return (_zeroVectorToTargetY ? offset.WithY(0) : offset).Length() <= _manualMoveStopDistance;
    }

    private void SetWalking(bool isWalking)
    {
        _myNavMeshAgent.UpdatesRotation = isWalking;
        _myNavMeshAgent.IsStopped = !isWalking;
    }

    private void Follow(NavigationPath path)
    {
        _lastIsDone = false;
        SetWalking(true);
        _myNavMeshAgent.Follow(path);
        OnStartNavigation.Invoke();
    }

    private void Arrive()
    {
        _lastIsDone = true;
        Stop();
        OnReachDestinationPosition.Invoke();
    }

    private void ArriveAtOnce()
    {
        Arrive();
        FinishTurn();
    }

    private void JudgeByDistance()
    {
        if (_myNavMeshAgent.IsStopped)
        {
            RotateToTarget();
        }
        else if (_myNavMeshAgent.HasPath && _myNavMeshAgent.RemainingDistance <= _manualMoveStopDistance)
        {
            Arrive();
            if (_myRigidbody.Rotation.IsNear(_targetRotation))
                OnReachDestinationRotation.Invoke();
        }
    }

    private void JudgeByAgent()
    {
        var wasDone = _lastIsDone;
        _lastIsDone = _myNavMeshAgent.RemainingDistance <= _myNavMeshAgent.StoppingDistance
            && (!_myNavMeshAgent.HasPath || _myNavMeshAgent.Velocity.IsNearZero);
        if (_lastIsDone && !wasDone)
            Arrive();

        // A listener to the arrival may have sent the character on.
        if (_lastIsDone && _canUpdate)
            RotateToTarget();
    }

    private void RotateToTarget()
    {
        var rotation = _myRigidbody.Rotation;
        if (rotation.IsNear(_targetRotation))
            return;
        if (_rotationLerpSpeed > 0f && Quaternion.Angle(rotation, _targetRotation) > _rotationMinAngleToSet)
            _myRigidbody.Rotation = Quaternion.MixSpherical(rotation, _targetRotation, Clock.PhysicsStep * _rotationLerpSpeed);
        else
            FinishTurn();
    }

    private void FinishTurn()
    {
        _myRigidbody.Rotation = _targetRotation;
        OnReachDestinationRotation.Invoke();
    }
}
