/// <summary>
/// Takes the runner along the track and through the level's ending. Its own object stays where it was made; the body that runs is
/// a child, so that what the stack drops is left behind.
/// </summary>
public partial class SmerrowPlayerMainController : Component
{
    private const float StackAtNarrowestRange = 10f;

    public InspectorEvent OnReachTrackEnd = new();
    public InspectorEvent OnWin = new();
    public InspectorEvent OnDie = new();

    /// <summary>The runner has stopped in front of the painting.</summary>
    public InspectorEvent OnReachMultiplerEnd = new();

    /// <summary>Raised by every assignment, also of the same state.</summary>
    public readonly SafeEvent<GameStateType> OnCurrentGameStateChanged = new();

    private Transform _targetFollowTransform = null!;
    private Transform? _rollerRoot;
    private Body _rigidbody = null!;
    private SmerrowGenericStraightRunnerMovementController _movementController = null!;
    private SmerrowPlayerPickupController _pickupController = null!;
    private int _startingSegmentNumber = 1;
    private bool _useBrushAsPlayerSegment = true;
    private bool _canSwerveAfterFinish = true;
    private Vector2 _maxMoveRange = new(-4.2f, 4.2f);
    private Vector2 _minMoveRange = new(-3f, 3.4f);
    private float _finalPositionZ;
    private SmerrowMPAreaController _MPAreaController = null!;
    private GameStateType _currentGameState;

    /// <summary>Where the runner crossed the finish line.</summary>
    private float _startX;

    public enum GameStateType
    {
        Running,
        Lose,
        MovingToEndMP,
        EndMP,
        ThrowEnd,
        Win,
    }

    public Transform TargetFollowTransform { get => _targetFollowTransform; set => _targetFollowTransform = value; }

    /// <summary>The roller's own look, which is hidden when the segments are brushes.</summary>
    public Transform? RollerRoot { get => _rollerRoot; set => _rollerRoot = value; }

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public SmerrowGenericStraightRunnerMovementController MovementController
    {
        get => _movementController;
        set => _movementController = value;
    }

    public SmerrowPlayerPickupController PickupController { get => _pickupController; set => _pickupController = value; }

    public bool UseBrushAsPlayerSegment { get => _useBrushAsPlayerSegment; set => _useBrushAsPlayerSegment = value; }

    public GameStateType CurrentGameState
    {
        get => _currentGameState;
        set
        {
            _currentGameState = value;
            OnCurrentGameStateChanged.Invoke(value);
        }
    }

    /// <summary>Among the multiplier blocks, where running out of brushes is a win.</summary>
    public bool IsPassingMultipliers => _currentGameState == GameStateType.MovingToEndMP && !Logic.UseThrowingEnd;

    private static SmerrowLogicController Logic => SmerrowLogicController.Instance;

    private bool IsStackEmpty => _pickupController.GetSegmentAmount() == 0;

    public void Setup()
    {
        if (_useBrushAsPlayerSegment)
            _rollerRoot.OrNull()?.Owner.SetActive(false);
        _wasTapCalled = false;
        _finalPositionZ = Scene.Find<GenericStraightRunnerLevelController>()!.FinishLineTransform.Position.Z;
        _MPAreaController = Scene.Find<SmerrowMPAreaController>()!;
        _movementController.Setup();
        _pickupController.Setup(_startingSegmentNumber, _useBrushAsPlayerSegment);
        _xMoveDelta = _rotYValue = 0f;
        _canSwerveAfterFinish = !Logic.UseThrowingEnd;
    }

    public void SetMovementRange(int stackCount) =>
        _movementController.XRange = Vector2.Mix(_maxMoveRange, _minMoveRange, stackCount / StackAtNarrowestRange);

    public void Stop() => _movementController.Stop();

    public void Die()
    {
        Stop();
        CurrentGameState = GameStateType.Lose;
        OnDie.Invoke();
    }

    /// <summary>For a scene to call. The game's own win goes through the logic.</summary>
    public void Win()
    {
        Stop();
        CurrentGameState = GameStateType.Win;
        OnWin.Invoke();
    }

    protected override void EachFrame()
    {
        // A win that is reported in a pause is ignored, and it is reported only once.
        if (GameLogic.IsIn<GameStatePaused>())
            return;
        switch (_currentGameState)
        {
            case GameStateType.Running:
                RunTrack();
                break;
            case GameStateType.MovingToEndMP when Logic.UseThrowingEnd:
                ApproachPainting();
                break;
            case GameStateType.MovingToEndMP:
                PassMultipliers();
                break;
            case GameStateType.ThrowEnd:
                ThrowWhileDragging();
                break;
        }
    }

    private bool HasReached(float z) => z > 0f && _movementController.PositionZ >= z;

    private void RunTrack()
    {
        Yaw();
        if (!HasReached(_finalPositionZ))
            return;
        CurrentGameState = GameStateType.MovingToEndMP;
        _startX = _rigidbody.Position.X;
        OnReachTrackEnd.Invoke();
    }

    private void PassMultipliers()
    {
        if (_canSwerveAfterFinish)
            Yaw();
        if (IsStackEmpty || HasReached(_MPAreaController.EndPosition.Position.Z))
            FinishLevel();
    }

    private void FinishLevel()
    {
        Logic.GameWon();
        CurrentGameState = GameStateType.EndMP;
    }
}
