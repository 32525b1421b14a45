/// <summary>A bystander, who cheers when its encounter is won.</summary>
public class PlemmonFriendly : Component
{
    /// <summary>
    /// Seconds that the turn towards the player takes.
    /// </summary>
    private const float TURN_DURATION = 0.5f;

    private SpriteRenderer? _faceRenderer;
    private Transform _myTransform = null!;
    private AnimationController _animator = null!;
    private State _idleState = new();
    private State _cheeringState = new();
    private bool _isStanding = true;
    private StateBehaviour _currentState;

    public enum StateBehaviour
    {
        /// <summary>
        /// The value of a fresh field. It differs from Idle, so the first SetIdle gets through
        /// TryEnter.
        /// </summary>
        None,
        Idle,
        Cheering,
    }

    public SpriteRenderer? FaceRenderer { get => _faceRenderer; set => _faceRenderer = value; }

    public State IdleState { get => _idleState; set => _idleState = value; }

    public State CheeringState { get => _cheeringState; set => _cheeringState = value; }

    public StateBehaviour CurrentState => _currentState;

    public void SetIdle() => TryEnter(StateBehaviour.Idle, _idleState);

    public void SetCheering()
    {
        // Turns only on a real change, so a second call restarts neither the animation nor the
        // turn. The turn has to start after TryEnter, which stops the routines of this component.
        if (TryEnter(StateBehaviour.Cheering, _cheeringState))
            StartRoutine(_myTransform.TurnRoutine(PlemmonPlayer.Instance.Position - _myTransform.Position, TURN_DURATION));
    }

    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        _animator = Owner.Require<AnimationController>();
        // Comes last, because it shows the idle state through _animator, which is null until the
        // line above has run.
        SetIdle();
    }

    private bool TryEnter(StateBehaviour behaviour, State state)
    {
        if (!_isStanding || _currentState == behaviour)
            return false;
        _currentState = behaviour;
        // Ends a turn that is still under way, so that it can't run on into the new behaviour.
        StopAllRoutines();
        ChangeBehaviour(state, PlemmonPerformance.UsualTransition, animationSpeed: 1);
        return true;
    }

    private void ChangeBehaviour(State state, float normalizedTransitionDuration, float animationSpeed) =>
        state.Show(_animator, _faceRenderer, normalizedTransitionDuration, animationSpeed);

    public class State : PlemmonPerformance;
}
