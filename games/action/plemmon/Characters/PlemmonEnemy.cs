/// <summary>
/// Mocks the player, turns angry when a companion falls, walks up and strikes. Water knocks an ordinary enemy over at once;
/// a boss it only pushes back, into a cage or off the ground. This file holds its data and its behaviours while it stands.
/// </summary>
public partial class PlemmonEnemy : PlemmonDamageable
{
    private const float TURN_DURATION = 0.5f;
    private const float AttackTransition = 0.05f;

    /// <summary>A boss looks for ground from this far above its feet to as far below them.</summary>
    private const float GroundProbeReach = 1;

    private SpriteRenderer? _faceRenderer;
    private CurrencyPickupController? _currencyTemplate;
    private SkinnedRenderer[] _meshes = [];
    private Material _knockedMaterial = null!;
    private Transform _myTransform = null!;
    private AnimationController _animator = null!;
    private PlemmonRagdoll _ragdoll = null!;
    /// <summary>
    /// Seconds of standing angry before the walk begins.
    /// </summary>
    private float _angryStateDuration = 2;
    private float _moveSpeed = 1;
    private float _moveAnimationSpeedAdjust = 1;
    private float _attackDistance = 2.25f;
    private State _idleState = new();
    private State _mockingState = new();
    private State _angryState = new();
    private State _movingState = new();
    private State _attackingState = new();
    private State _knockedState = new();
    /// <summary>
    /// True only during the walk, which is when water can push a boss back. Halt clears it.
    /// </summary>
    private bool _isMoving;
    private bool _isStanding = true;
    /// <summary>
    /// Starts as None, so the first SetIdle is not refused as a repeat.
    /// </summary>
    private StateBehaviour _currentState;
    private bool _isBossEnemy;
    private float _pushAmount = 0.06f;
    /// <summary>
    /// Set by the first hit that a standing boss takes outside Idle, and never cleared. From then
    /// on water pushes instead of provoking.
    /// </summary>
    private bool _isAggroed;
    private LayerMask _groundMask = LayerMask.Of(Layers.Default);
    private bool _killCam;
    private Transform _killCamTravelPoint = null!;
    private Transform? _killCamLookAtPoint;

    /// <summary>
    /// Static events outlive the objects that listen to them, so the registered action drops all
    /// the listeners together.
    /// </summary>
    static PlemmonEnemy() => Shutdown.Register(() => (OnAttacking, OnKnockdown, OnDeath) = (null, null, null));

    public static event Action<PlemmonEnemy>? OnAttacking;

    /// <summary>An enemy was knocked over, or a boss lost the ground under its feet.</summary>
    public static event Action<PlemmonEnemy>? OnKnockdown;

    /// <summary>An enemy died or was caged, and dropped this currency.</summary>
    public static event Action<PlemmonEnemy, CurrencyPickupController?>? OnDeath;

    /// <summary>
    /// Walking has no value of its own: the state stays Angry, and _isMoving tells the walk from
    /// the pause before it.
    /// </summary>
    public enum StateBehaviour
    {
        None,
        Idle,
        Mocking,
        Angry,
        Attacking,
        Scared,
        Dead,
    }

    public SpriteRenderer? FaceRenderer { get => _faceRenderer; set => _faceRenderer = value; }

    public CurrencyPickupController? CurrencyTemplate { get => _currencyTemplate; set => _currencyTemplate = value; }

    public SkinnedRenderer[] Meshes { get => _meshes; set => _meshes = value; }

    public Material KnockedMaterial { get => _knockedMaterial; set => _knockedMaterial = value; }

    public float AngryStateDuration { get => _angryStateDuration; set => _angryStateDuration = value; }

    /// <summary>
    /// Also scales the walking clip: a speed of 2 with an adjustment of 0.5 plays it at its normal
    /// rate.
    /// </summary>
    public float MoveSpeed { get => _moveSpeed; set => _moveSpeed = value; }

    public float MoveAnimationSpeedAdjust { get => _moveAnimationSpeedAdjust; set => _moveAnimationSpeedAdjust = value; }

    public float AttackDistance { get => _attackDistance; set => _attackDistance = value; }

    public State IdleState { get => _idleState; set => _idleState = value; }

    public State MockingState { get => _mockingState; set => _mockingState = value; }

    public State AngryState { get => _angryState; set => _angryState = value; }

    public State MovingState { get => _movingState; set => _movingState = value; }

    /// <summary>Its clip must call <see cref="AnimationEvent_Hit"/> and <see cref="AnimationEvent_End"/>.</summary>
    public State AttackingState { get => _attackingState; set => _attackingState = value; }

    public State KnockedState { get => _knockedState; set => _knockedState = value; }

    public bool IsBoss { get => _isBossEnemy; set => _isBossEnemy = value; }

    /// <summary>A hundredth of the units a second at which a steady stream pushes a walking boss back.</summary>
    public float PushAmount { get => _pushAmount; set => _pushAmount = value; }

    public LayerMask GroundMask { get => _groundMask; set => _groundMask = value; }

    public bool KillCam { get => _killCam; set => _killCam = value; }

    public Transform KillCamTravelPoint { get => _killCamTravelPoint; set => _killCamTravelPoint = value; }

    public Transform? KillCamLookAtPoint { get => _killCamLookAtPoint; set => _killCamLookAtPoint = value; }

    public StateBehaviour CurrentState => _currentState;

    public bool IsStanding => _isStanding;

    /// <summary>
    /// Includes any difference in height, so that counts towards the attack distance as well.
    /// </summary>
    private Vector3 ToPlayer => PlemmonPlayer.Instance.Position - _myTransform.Position;

    public void SetIdle() => TryEnter(StateBehaviour.Idle, _idleState);

    /// <summary>
    /// The turn starts only after the state is entered, since entering stops all running routines
    /// and would cut it short.
    /// </summary>
    public void SetMocking()
    {
        if (TryEnter(StateBehaviour.Mocking, _mockingState))
            TurnToPlayer();
    }

    /// <summary>
    /// Refused while already Angry, which includes the walk, so a repeated call does not restart
    /// the pause.
    /// </summary>
    public void SetAngry()
    {
        if (TryEnter(StateBehaviour.Angry, _angryState))
            StartRoutine(AngryRoutine());
    }

    public void SetAttacking()
    {
        if (TryEnter(StateBehaviour.Attacking, _attackingState, AttackTransition))
            OnAttacking?.Invoke(this);
    }

    public void AnimationEvent_Hit() => PlemmonPlayer.Instance.Die(this);

    /// <summary>
    /// The state is still Attacking here, so SetAngry is accepted and the round of pause, walk and
    /// blow repeats until the player is dead.
    /// </summary>
    public void AnimationEvent_End()
    {
        if (PlemmonPlayer.Instance.IsAlive)
            SetAngry();
        else
            SetMocking();
    }

    /// <summary>
    /// Entering a state needs the animator, so the components are fetched before SetIdle.
    /// </summary>
    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        _animator = Owner.Require<AnimationController>();
        _ragdoll = Owner.Require<PlemmonRagdoll>();
        SetIdle();
    }

    /// <summary>
    /// Refuses a fallen enemy and a repeat of the present state. Callers start their follow-up only
    /// when this returns true, so a refused call leaves the running routines alone.
    /// </summary>
    private bool TryEnter(StateBehaviour behaviour, State state, float transition = PlemmonPerformance.UsualTransition)
    {
        if (!_isStanding || _currentState == behaviour)
            return false;
        Halt(behaviour);
        ChangeBehaviour(state, transition);
        return true;
    }

    /// <summary>
    /// Stops the turn and the walk along with the angry pause, so anything that belongs to the new
    /// state must be started after this.
    /// </summary>
    private void Halt(StateBehaviour behaviour)
    {
        (_currentState, _isMoving) = (behaviour, false);
        StopAllRoutines();
    }

    /// <summary>
    /// Changes only the animation and the face. The walk and the knocked pose use it directly,
    /// without passing through TryEnter.
    /// </summary>
    private void ChangeBehaviour(
        State state, float normalizedTransitionDuration = PlemmonPerformance.UsualTransition, float animationSpeed = 1) =>
        state.Show(_animator, _faceRenderer, normalizedTransitionDuration, animationSpeed);

    /// <summary>
    /// The direction is taken once, at the start, so the turn does not follow a player who moves
    /// meanwhile.
    /// </summary>
    private void TurnToPlayer() => StartRoutine(_myTransform.TurnRoutine(ToPlayer, TURN_DURATION));

    /// <summary>
    /// With the usual values and a player standing 6.25 units away, it waits 2 seconds, walks 4
    /// units in about 4 seconds and strikes from 2.25.
    /// </summary>
    private IEnumerator<Wait> AngryRoutine()
    {
        yield return Wait.Seconds(_angryStateDuration);
        ChangeBehaviour(_movingState, animationSpeed: _moveSpeed * _moveAnimationSpeedAdjust);
        TurnToPlayer();
        _isMoving = true;
        yield return Wait.For(MoveRoutine(PlemmonPlayer.Instance.Position, _moveSpeed));
        // Has no effect after a fall, because the boss is no longer standing.
        SetAttacking();
    }

    /// <summary>
    /// Walks towards a fixed point, while the distance that ends the walk is measured to the
    /// player's present position. If that is already short enough, it ends without a step.
    /// </summary>
    private IEnumerator<Wait> MoveRoutine(Vector3 destination, float moveSpeed)
    {
        while (ToPlayer.Length() > _attackDistance)
        {
            _myTransform.Position = Vector3.MoveTowards(_myTransform.Position, destination, moveSpeed * Clock.Delta);
            // Knock moves a boss without looking for ground, so a push over an edge is noticed
            // here after the next step. Ordinary enemies are not tested.
            if (_isBossEnemy && !HasGround())
            {
                Fall();
                yield break;
            }
            // Hands over one step a frame, which is what the step's length by Clock.Delta relies
            // on.
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The ray starts above the feet so that ground level with them is still met. Ground 0.9 below
    /// the feet counts, and ground 1.1 below does not.
    /// </summary>
    private bool HasGround() =>
        Physics.CastRay(
            _myTransform.Position + Vector3.Up * GroundProbeReach, Vector3.Down, out _, 2 * GroundProbeReach, _groundMask);

    public class State : PlemmonPerformance;
}
