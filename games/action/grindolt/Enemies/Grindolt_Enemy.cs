/// <summary>Sleeps below its platform until somebody there is hit, then runs at where the player was, and attacks.</summary>
public partial class Grindolt_Enemy : Component
{
    public const float AttackSeconds = 0.45f;
    public const float StaggerSeconds = 1;

    private const float AttackDistance = 2.5f;
    private const float TurnSeconds = 0.8f;
    private const float WakeSeconds = 1;
    private const float SquidTurnSeconds = 0.3f;
    private const float SquidWakeSeconds = 0.5f;

    // Places in PlayeFaces.
    private const int IdleFace = 0;
    private const int AlertedFace = 1;
    private const int RunningFace = 2;
    private const int BatteredFace = 3;

    public Body MyRigidbody = null!;
    public SphereCollider MyCollider = null!;
    public AnimationController MyAnimator = null!;
    public SceneObject LiveBody = null!;

    /// <summary>The broken model, whose pieces are <see cref="Parts"/>.</summary>
    public SceneObject DedBody = null!;

    public Body[] Parts = [];

    /// <summary>Idle, alerted, running, and after the second hit. A squid needs none.</summary>
    public SceneObject[] PlayeFaces = [];

    public bool IsStrongEnemy;
    public int NrOfHits;
    public int NrOfHitsToDie;
    public float MovementSpeed;

    /// <summary>A strong enemy's armour after no, one and two hits. Axes stick under the parent of the first.</summary>
    public List<SceneObject> ObectToLoseOnHit = [];

    /// <summary>Comes off at the first hit.</summary>
    public SceneObject Unparent = null!;

    /// <summary>Comes off at the second hit.</summary>
    public SceneObject Unparent2 = null!;

    /// <summary>Wakes sooner, and falls as a ragdoll when an axe hits one of its bones.</summary>
    public bool IsSquidEnemy;

    public GenericRagdoll Ragdoll = null!;

    private Vector3 _movementDir;
    private bool _canMove;
    private Grindolt_Platform _platform = null!;
    private Transform _player = null!;
    private bool _activateOnce;

    private Vector3 ToPlayer => _player.Position - Owner.Transform.Position;

    public void Activate()
    {
        _player = Grindolt_Core.Instance.Player;
        if (!_activateOnce)
            StartRoutine(Starter());
        _activateOnce = true;
    }

    /// <summary>One hit by an axe.</summary>
    public void Damage()
    {
        if (!IsAlive)
            return;
        if (!_activateOnce)
            _platform.WakeEnemies();
        _canMove = false;
        if (IsStrongEnemy && ++NrOfHits != NrOfHitsToDie)
            StartRoutine(HitStuff());
        else
            Die();
    }

    protected override void WhenEnabled()
    {
        _platform = Owner.GetInParents<Grindolt_Platform>()!;
        _platform.Enemies.Add(this);
    }

    protected override void EachPhysicsStep()
    {
        if (!_canMove)
            return;
        MyRigidbody.Velocity = (_movementDir * MovementSpeed).WithY(MyRigidbody.Velocity.Y);
        if (ToPlayer.Length() < AttackDistance)
            StartRoutine(GameOver());
    }

    private IEnumerator<Wait> Starter()
    {
        ChangeFace(IdleFace, AlertedFace);
        _movementDir = ToPlayer;
        Owner.Transform.TweenRotation(Quaternion.Facing(_movementDir).Euler, IsSquidEnemy ? SquidTurnSeconds : TurnSeconds);
        yield return Wait.Seconds(IsSquidEnemy ? SquidWakeSeconds : WakeSeconds);
        ChangeFace(AlertedFace, RunningFace);
        MyAnimator.SetTrigger("Running");
        Run(_movementDir);
    }

    private IEnumerator<Wait> HitStuff()
    {
        if (NrOfHits is 1 or 2)
        {
            ObectToLoseOnHit[NrOfHits - 1].SetActive(false);
            ObectToLoseOnHit[NrOfHits].SetActive(true);
            (NrOfHits == 1 ? Unparent : Unparent2).Transform.Parent = Owner.Transform.Parent;
        }
        if (NrOfHits == 2)
            ChangeFace(RunningFace, BatteredFace);
        yield return Wait.Seconds(StaggerSeconds);
        Run(ToPlayer);
    }

    private IEnumerator<Wait> GameOver()
    {
        _canMove = false;
        MyAnimator.SetTrigger("Attack");
        yield return Wait.Seconds(AttackSeconds);
        GameplayManager.Instance.GameOver();
    }

    private void Run(Vector3 direction)
    {
        _canMove = true;
        _movementDir = direction.Normalized;
        Owner.Transform.Rotation = Quaternion.Facing(_movementDir);

        // A dead squid's routines go on without its body.
        MyRigidbody.OrNull()?.Velocity = _movementDir * MovementSpeed;
    }

    private void ChangeFace(int from, int to)
    {
        if (IsSquidEnemy)
            return;
        PlayeFaces[from].SetActive(false);
        PlayeFaces[to].SetActive(true);
    }
}
