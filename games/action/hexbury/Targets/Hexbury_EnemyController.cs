public enum EnemyStateEnum
{
    Idle,
    MovingToPlayer,
    AngryInPlace,
    Attacking,
    Dead,
}

/// <summary>Idles until the first death at its checkpoint, then rages or walks up to attack. Any interactable kills it.</summary>
public partial class Hexbury_EnemyController : Hexbury_Target
{
    public const string PlayerTriggerTag = "PlayerTrigger";

    private const float BlastRadius = 5;

    /// <summary>The force on each ragdoll body that the blast reaches, by its place in the ragdoll's list.</summary>
    private static readonly (int Body, float Force)[] Blast = [(0, 2000), (7, 4000), (8, 4000), (9, 4000), (10, 4000)];

    public Hexbury_RagdollGeneric EnemyRagdoll = null!;

    /// <summary>Its own transform, unless another is set.</summary>
    public Transform DieVFXTransform = null!;

    /// <summary>When cleared, it gets angry where it stands.</summary>
    public bool MoveTowardsPlayeyWhenFirstDies;

    /// <summary>The share of the whole way to the player that it walks in a second.</summary>
    public float MovementSpeed = 1;

    public EnemyStateEnum EnemyState;
    public bool IsInRangeOfPlayer;

    private Hexbury_PlayerController _playerController = null!;
    private CurrencyPickupTrigger _pickupTrigger = null!;
    private CurrencyPickupController _myCurrencyController = null!;
    private Transform _myTransform = null!;
    private Routine? _moveRoutine;

    static Hexbury_EnemyController() => Shutdown.Register(() => OnEnemyAttackedPlayer = new());

    public static SafeEvent OnEnemyAttackedPlayer { get; private set; } = new();

    private bool IsFreeToMove => !IsDead && !IsInRangeOfPlayer;

    private Vector3 PlayerSpot => _playerController.Owner.Transform.Position.WithY(_myTransform.Position.Y);

    public override void OnFirstTargetDied()
    {
        if (MoveTowardsPlayeyWhenFirstDies)
        {
            ShowWalking();
            StopRoutine(_moveRoutine);
            _moveRoutine = StartRoutine(MoveTowardsPlayer());
        }
        ShowFace(AngryFace);
        EnemyState = MoveTowardsPlayeyWhenFirstDies ? EnemyStateEnum.MovingToPlayer : EnemyStateEnum.AngryInPlace;
    }

    public void Attack()
    {
        _myAnimator?.SetBool("IsAttacking", true);
        _myAnimator?.SetFloat("AttackIndex", 0);
        EnemyState = EnemyStateEnum.Attacking;
    }

    /// <summary>The attack clip calls this at the moment when the blow lands.</summary>
    public void KillPlayer() => OnEnemyAttackedPlayer.Invoke();

    public void Die()
    {
        IsDead = true;
        StopAllRoutines();
        EnemyRagdoll.Die();
        ChangeEnemyMats();
        ShowFace(DieFace);
        _myCurrencyController.Pickup(_pickupTrigger);
    }

    protected override void WhenLoaded()
    {
        EnemyState = EnemyStateEnum.Idle;
        _myTransform = Owner.Transform;
        DieVFXTransform ??= _myTransform;
        _playerController = Hexbury_LogicController.Instance.PlayerController;
        _pickupTrigger = _playerController.Owner.Require<CurrencyPickupTrigger>();
        _myCurrencyController = Owner.Require<CurrencyPickupController>();
        BeginIdling();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (IsInRangeOfPlayer || !other.Owner.HasTag(PlayerTriggerTag))
            return;
        IsInRangeOfPlayer = true;
        Attack();
    }

    protected override void WhenContactBegan(Contact contact)
    {
        // Two objects can strike in one physics step, and the second must not pay the coins again.
        if (IsDead || contact.Collider.Owner.Get<Hexbury_InteractableObjectsBase>() is null)
            return;
        Die();
        BlastRagdoll(contact.Collider.Owner.Transform.Position + Vector3.Down);
        ParticleSystemEmit.Emit("PuffVFX", DieVFXTransform.Position);
        AudioSingleEffectPitchBridge.Play("PushHitSFX");
        OnTargetDestroyed.Invoke(this);
        EnemyState = EnemyStateEnum.Dead;
    }

    private void BlastRagdoll(Vector3 centre)
    {
        var bodies = EnemyRagdoll.RagdollRigidbodies;
        foreach (var (index, force) in Blast)
        {
            if (index < bodies.Count)
                bodies[index].AddExplosion(force, centre, BlastRadius);
        }
    }

    private IEnumerator<Wait> MoveTowardsPlayer()
    {
        var (start, end) = (_myTransform.Position, PlayerSpot);
        for (var progress = 0f; progress < 1 && IsFreeToMove;)
        {
            progress += Clock.Delta * MovementSpeed;
            _myTransform.Position = Vector3.Mix(start, end, progress);
            _myTransform.Face(PlayerSpot);
            yield return Wait.Frame;
        }
    }
}
