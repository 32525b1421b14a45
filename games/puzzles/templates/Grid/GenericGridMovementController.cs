/// <summary>The timed slide of a grid player's body.</summary>
public class GenericGridMovementController : Component
{
    public Curve MoveCurve = Curve.Linear(0, 1);
    public InspectorEvent OnMovementStart = new();
    public InspectorEvent OnMovementStop = new();

    /// <summary>The player may move again.</summary>
    public readonly SafeEvent OnMovementFinish = new();
    public readonly SafeEvent<SwipeDirection> OnMovementStopDirection = new();

    private Body _myRigidbody = null!;
    private float _playerMoveSpeed = 5f;
    private float _delayBeforeNextMove = 0.15f;
    private Routine? _moveCRT;

    public Body MyRigidbody { get => _myRigidbody; set => _myRigidbody = value; }

    /// <summary>Cells a second.</summary>
    public float Speed { get => _playerMoveSpeed; init => _playerMoveSpeed = value; }

    /// <summary>Seconds from the arrival to <see cref="OnMovementFinish"/>.</summary>
    public float MoveDelay { get => _delayBeforeNextMove; init => _delayBeforeNextMove = value; }

    /// <param name="endPos">Where the body stops.</param>
    /// <param name="dir">The swipe that is answered.</param>
    /// <param name="distance">In cells, whatever their size.</param>
    public void MoveTo(Vector3 endPos, SwipeDirection dir, float distance)
    {
        OnMovementStart.Invoke();
        _moveCRT = StartRoutine(MoveInDirectionTweenCRT(endPos, dir, distance));
    }

    /// <summary>Raises no more events. A body that is under way slides on to its end.</summary>
    public void Unsetup() => StopRoutine(_moveCRT);

    protected override void WhenAdded() => _myRigidbody ??= Owner.Get<Body>()!;

    private IEnumerator<Wait> MoveInDirectionTweenCRT(Vector3 endPos, SwipeDirection dir, float distance)
    {
        var duration = distance / Speed;
        _myRigidbody.TweenPosition(endPos, duration).Eased(MoveCurve);
        yield return Wait.Seconds(duration);
        OnMovementStop.Invoke();
        OnMovementStopDirection.Invoke(dir);
        yield return Wait.Seconds(MoveDelay);
        OnMovementFinish.Invoke();
    }
}
