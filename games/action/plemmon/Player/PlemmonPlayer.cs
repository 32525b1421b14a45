/// <summary>Walks the route by itself, and stands with the hose drawn wherever an encounter waits.</summary>
public class PlemmonPlayer : Component
{
    private const float WAYPOINT_DISTANCE_THRESHOLD = 0.1f;
    private const float DeathGlideSeconds = 0.3f;

    /// <summary>Raised once, with the enemy that struck.</summary>
    public readonly SafeEvent<PlemmonEnemy> OnDeath = new();

    private Transform _eyes = null!;
    private Transform _deathEyes = null!;
    private float _moveSpeed = 3;
    private float _turnDuration = 1;
    private PlemmonPlayerHose _hose = null!;
    private CurrencyPickupTrigger _currencyTrigger = null!;
    private Transform _myTransform = null!;
    private PlemmonWaypoint[] _waypoints = [];
    /// <summary>
    /// The waypoint that the player stands at or is walking to; it goes up as a walk begins, not as
    /// it ends.
    /// </summary>
    private int _currentWaypointIndex;

    static PlemmonPlayer() => Shutdown.Register(() => Instance = null!);

    /// <summary>The player that was initialised last.</summary>
    public static PlemmonPlayer Instance { get; private set; } = null!;

    public Transform Eyes { get => _eyes; set => _eyes = value; }

    public Transform DeathEyes { get => _deathEyes; set => _deathEyes = value; }

    public float MoveSpeed { get => _moveSpeed; set => _moveSpeed = value; }

    public float TurnDuration { get => _turnDuration; set => _turnDuration = value; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The encounter at which it stands; null while it walks.</summary>
    public PlemmonEncounter? WaitingAt { get; private set; }

    public CurrencyPickupTrigger CurrencyTrigger => _currencyTrigger;

    public Vector3 Position => _myTransform.Position;

    public void Initialize(PlemmonWaypoint[] waypoints)
    {
        // A second call changes nothing, since the transform is only set here. The camera must
        // have loaded before the first.
        if (_myTransform is not null)
            return;
        Instance = this;
        _myTransform = Owner.Transform;
        _hose = Owner.Require<PlemmonPlayerHose>();
        _currencyTrigger = Owner.Require<CurrencyPickupTrigger>();
        PlemmonCamera.Instance.SetFollowTarget(_eyes, duration: 0);
        PlemmonCamera.Instance.SetActive(true);
        _waypoints = waypoints;
    }

    public void MoveToNextWaypoint()
    {
        // Water still in the air can finish a fight after the player has fallen, and a lost level must stay lost.
        if (!IsAlive)
            return;
        // Ends any turn or walk still under way. When MoveRoutine is the caller it stops itself
        // too, which is why the call is its last step.
        StopAllRoutines();
        StartRoutine(MoveToNextWaypointRoutine());
    }

    public void Die(PlemmonEnemy attackingEnemy)
    {
        if (!IsAlive)
            return;
        StopAllRoutines();
        _hose.HolsterHose();
        // Must come before the glide to the fallen pose, or the camera would go on following as
        // well.
        PlemmonCamera.Instance.SetActive(false);
        PlemmonCamera.Instance.SetFollowTarget(_deathEyes, DeathGlideSeconds);
        // Set before the event, so a handler that leads back to Die or MoveToNextWaypoint is
        // turned away.
        IsAlive = false;
        OnDeath.Invoke(attackingEnemy);
    }

    private IEnumerator<Wait> MoveToNextWaypointRoutine()
    {
        // Runs twice at a stop with an encounter. The first time the encounter is active and
        // begins, which disables it; when it is over, the second run finds it inactive at the same
        // index and walks on.
        var waypoint = _waypoints[_currentWaypointIndex];
        if (!waypoint.TryGetEncounterIfActive(out var encounter))
        {
            WalkOn();
            yield break;
        }
        // Set before the encounter begins, because GateEncounterOver compares its gate with this.
        WaitingAt = encounter;
        PlemmonLevelController.Instance.BeginCombatEncounter(encounter);
        _hose.DrawHose();
        yield return Wait.For(_myTransform.TurnRoutine(waypoint.EncounterPosition - Position, _turnDuration));
        // Waits for the turn to finish, so that the drift towards the aim does not disturb it.
        PlemmonCamera.Instance.EnableLazyLook(true);
    }

    private void WalkOn()
    {
        WaitingAt = null;
        PlemmonCamera.Instance.EnableLazyLook(false);
        _hose.HolsterHose();
        // With three waypoints, indexes 0 and 1 lead to a walk, and at 2 the level is won.
        if (_currentWaypointIndex < _waypoints.Length - 1)
        {
            var destination = _waypoints[++_currentWaypointIndex].Position;
            // Turning and walking run side by side, so the player sets off before it faces the way
            // it goes.
            StartRoutine(_myTransform.TurnRoutine(destination - Position, _turnDuration));
            StartRoutine(MoveRoutine(destination, _moveSpeed));
        }
        else
        {
            StopAllRoutines();
            PlemmonLevelController.Instance.LastWaypointReached();
        }
    }

    private IEnumerator<Wait> MoveRoutine(Vector3 destination, float moveSpeed)
    {
        // MoveTowards never oversteps, so the loop ends within 0.1 units of the goal. A bridge of
        // about 16.4 units takes some 5.5 seconds at a speed of 3.
        while (Vector3.Distance(Position, destination) > WAYPOINT_DISTANCE_THRESHOLD)
        {
            _myTransform.Position = Vector3.MoveTowards(Position, destination, moveSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        MoveToNextWaypoint();
    }
}
