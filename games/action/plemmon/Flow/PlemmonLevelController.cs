/// <summary>The root of a level. It creates the player and runs the encounters from the first waypoint to the last.</summary>
public class PlemmonLevelController : Component
{
    private const float MoveOnSeconds = 1;
    private const float CheeringSeconds = 4;

    /// <summary>
    /// Carries the number of the fight that begins, from 1. Gates are not counted.
    /// </summary>
    public readonly SafeEvent<int> OnEnemyEncounterCountUpdated = new();

    /// <summary>
    /// These three lists are copies of the running fight's own, so striking a member off leaves the
    /// encounter's lists as they were.
    /// </summary>
    private readonly List<PlemmonEnemy> _currentEnemies = [];
    private readonly List<PlemmonFriendly> _currentFriendlies = [];
    private readonly List<PlemmonPlatform> _puzzles = [];
    private PlemmonPlayer _playerTemplate = null!;
    private PlemmonPlayer? _player;
    private PlemmonWaypoint[] _waypoints = [];
    private int _enemyEncounterCount;

    static PlemmonLevelController() => Shutdown.Register(() => Instance = null!);

    /// <summary>The controller that loaded last.</summary>
    public static PlemmonLevelController Instance { get; private set; } = null!;

    public PlemmonPlayer PlayerTemplate { get => _playerTemplate; set => _playerTemplate = value; }

    /// <summary>The route in walking order, from the start.</summary>
    public PlemmonWaypoint[] Waypoints { get => _waypoints; set => _waypoints = value; }

    /// <summary>The enemies of the running encounter that are not yet beaten.</summary>
    public IReadOnlyList<PlemmonEnemy> CurrentEnemies => _currentEnemies;

    /// <summary>
    /// The player calls this on reaching a waypoint whose encounter is still active. A gate has no
    /// enemies to beat, so it only empties the list and then waits for GateEncounterOver.
    /// </summary>
    public void BeginCombatEncounter(PlemmonEncounter encounter)
    {
        if (encounter is PlemmonEnemyEncounter fight)
            BeginFight(fight);
        else if (encounter is PlemmonGateEncounter)
            _currentEnemies.Clear();
        // Without this the player's next MoveToNextWaypoint would find the same encounter active
        // and begin it again instead of walking on.
        encounter.Disable();
    }

    /// <summary>Sends the player on, if this is the gate that it waits at.</summary>
    public void GateEncounterOver(PlemmonGateEncounter gate)
    {
        if (_player.Exists() && _player.WaitingAt == gate)
            _player.MoveToNextWaypoint();
    }

    public void LastWaypointReached() => GameplayManager.Instance.GameWon();

    protected override void WhenLoaded() => Instance = this;

    protected override void WhenStarted()
    {
        // The copy hangs under the level's root, so it goes when the level does. The route needs
        // at least one waypoint, as the first gives the starting pose.
        _player = Scene.Copy(_playerTemplate, _waypoints[0].Position, _waypoints[0].Rotation, Owner.Transform);
        _player.Initialize(_waypoints);
        _player.OnDeath.AddListener(OnPlayerDeathEventHandler);
        // These events are static and outlive the level, so WhenDisabled must take off each
        // handler that is added here, or a removed level would still be called.
        PlemmonEnemy.OnAttacking += OnEnemyAttackingEventHandler;
        PlemmonEnemy.OnKnockdown += OnEnemyKnockdownEventHandler;
        PlemmonEnemy.OnDeath += OnEnemyDeathEventHandler;
        PlemmonPlatform.OnStopped += PlemmonPlatform_OnStopped;
        // Comes last, since it needs the waypoints from Initialize and may lead straight to a
        // fight, whose events the handlers above must hear.
        _player.MoveToNextWaypoint();
    }

    protected override void WhenDisabled()
    {
        PlemmonEnemy.OnAttacking -= OnEnemyAttackingEventHandler;
        PlemmonEnemy.OnKnockdown -= OnEnemyKnockdownEventHandler;
        PlemmonEnemy.OnDeath -= OnEnemyDeathEventHandler;
        PlemmonPlatform.OnStopped -= PlemmonPlatform_OnStopped;
    }

    private static void Replace<T>(List<T> list, List<T> content)
    {
        list.Clear();
        list.AddRange(content);
    }

    private void BeginFight(PlemmonEnemyEncounter fight)
    {
        // Raised before the lists are filled, so a listener that reads CurrentEnemies here still
        // sees what the last encounter left.
        OnEnemyEncounterCountUpdated.Invoke(++_enemyEncounterCount);
        Replace(_currentEnemies, fight.Enemies);
        _currentEnemies.ForEach(enemy => enemy.SetMocking());
        Replace(_currentFriendlies, fight.Friendlies);
        Replace(_puzzles, fight.Puzzles);
        _puzzles.ForEach(puzzle => puzzle.BeginMovement());
    }

    private void OnPlayerDeathEventHandler(PlemmonEnemy attackingEnemy)
    {
        TellOthers(attackingEnemy, enemy => enemy.SetMocking());
        GameplayManager.Instance.GameOver();
    }

    private void OnEnemyAttackingEventHandler(PlemmonEnemy attackingEnemy)
    {
        // The event comes from any enemy in the scene, so those outside the running fight are
        // passed over. While one attacks, the rest go back to mocking.
        if (_currentEnemies.Contains(attackingEnemy))
            TellOthers(attackingEnemy, enemy => enemy.SetMocking());
    }

    private void OnEnemyKnockdownEventHandler(PlemmonEnemy knockedEnemy)
    {
        if (_currentEnemies.Contains(knockedEnemy))
            TellOthers(knockedEnemy, enemy => enemy.SetAngry());
    }

    private void OnEnemyDeathEventHandler(PlemmonEnemy deadEnemy, CurrencyPickupController? currency)
    {
        // Remove comes first and is true only once for each enemy, so a second report of the same
        // death, or one from outside the fight, pays nothing.
        if (_currentEnemies.Remove(deadEnemy) && _player.Exists() && currency.Exists())
            currency.Pickup(_player.CurrencyTrigger);
        CheckIfEncounterOverCondition();
    }

    private void PlemmonPlatform_OnStopped(PlemmonPlatform puzzle)
    {
        _puzzles.Remove(puzzle);
        CheckIfEncounterOverCondition();
    }

    private void TellOthers(PlemmonEnemy one, Action<PlemmonEnemy> order)
    {
        // The order must not change the list, for instance by killing an enemy, since that would
        // break the loop with an exception.
        foreach (var enemy in _currentEnemies)
        {
            if (enemy != one)
                order(enemy);
        }
    }

    private void CheckIfEncounterOverCondition()
    {
        // Both lists must be empty: with the last enemy beaten but one platform still moving, the
        // fight goes on until that platform stops.
        if (_currentEnemies.Count > 0 || _puzzles.Count > 0)
            return;
        if (_player.Exists())
            StartRoutine(MoveDelay(_player));
        _currentFriendlies.ForEach(friendly => friendly.SetCheering());
    }

    private IEnumerator<Wait> MoveDelay(PlemmonPlayer player)
    {
        // Friends get 4 seconds to cheer before the player leaves; without any, 1 second is
        // enough. If the player dies meanwhile, MoveToNextWaypoint does nothing.
        yield return Wait.Seconds(_currentFriendlies.Count > 0 ? CheeringSeconds : MoveOnSeconds);
        player.MoveToNextWaypoint();
    }
}
