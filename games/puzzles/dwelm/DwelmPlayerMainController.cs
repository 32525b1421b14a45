namespace Dwelm;

public enum PlayerStateEnum
{
    Idle,
    Moving,
}

/// <summary>A mop. Each swipe slides it up to the next obstacle, which it bumps; it cleans the tiles on its way.</summary>
public class DwelmPlayerMainController : Component
{
    private const float RayLength = 50f;
    private const float Squash = 0.2f;
    private const float IdleSwell = 0.1f;
    private const float IdlePunchSeconds = 0.7f;

    public Curve MoveCurve = Curve.Linear(0, 1);
    public Curve ScaleCurve = Curve.Linear(0, 1);
    public Curve ScaleInPlaceCurve = Curve.Linear(0, 1);
    public InspectorEvent OnStateChanged = new();
    public InspectorEvent OnMovementStart = new();
    public InspectorEvent OnMovementEnd = new();

    /// <summary>The mop may move again.</summary>
    public readonly SafeEvent OnMovementFinish = new();

    private readonly List<DwelmGridElementFloor> _floorsOnTheWay = [];
    private Body _myRigidbody = null!;
    private MeshRenderer _myRenderer = null!;
    private Transform _myTransform = null!;
    private LayerMask _obstacleLayer;
    private float _playerMoveSpeed = 5f;
    private float _delayBeforeSecondMove = 0.15f;
    private PlayerStateEnum _currentPlayerState;
    private Int2 _playerCurrentCoordinates;
    private Vector3 _currentWantedDirection;
    private Int2 _currentCoordinateTarget;
    private Dwelm_GenericGridLevelController _levelController = null!;
    private DwelmGridElementPlayer _playerElement = null!;
    private RayHit hit;
    private Routine? _moveCRT;
    private Routine? _cleanFloorCRT;
    private float _timerForIdle;
    private float _timeForIdle = 3f;
    private Tween? _idleTweener;
    private Tween? _moveScaleTweener;
    private bool _canMove;
    private DwelmGridElementBase? _currentObstacleHit;

    public Body MyRigidbody { get => _myRigidbody; set => _myRigidbody = value; }

    /// <summary>The model, on a child object, which the punches scale.</summary>
    public MeshRenderer MyRenderer { get => _myRenderer; set => _myRenderer = value; }

    public Transform MyTransform { get => _myTransform; set => _myTransform = value; }

    public LayerMask ObstacleLayer { get => _obstacleLayer; set => _obstacleLayer = value; }

    /// <summary>Floor tiles a second. Other cells are crossed in no time.</summary>
    public float PlayerMoveSpeed { get => _playerMoveSpeed; set => _playerMoveSpeed = value; }

    /// <summary>Seconds of the squash on arrival, in which swipes are still dropped.</summary>
    public float DelayBeforeSecondMove { get => _delayBeforeSecondMove; set => _delayBeforeSecondMove = value; }

    /// <summary>Seconds between the punches of an idle mop.</summary>
    public float TimeForIdle { get => _timeForIdle; set => _timeForIdle = value; }

    public bool CanMove { get => _canMove; set => _canMove = value; }

    public PlayerStateEnum CurrentPlayerState
    {
        get => _currentPlayerState;
        set
        {
            if (_currentPlayerState == value)
                return;
            _currentPlayerState = value;
            OnStateChanged.Invoke();
        }
    }

    private Transform ModelTransform => _myRenderer.Owner.Transform;

    public void Setup(Int2 start)
    {
        _levelController = Scene.Find<Dwelm_GenericGridLevelController>()!;
        _playerElement = Owner.Require<DwelmGridElementPlayer>();
        _playerElement.ElementCordinate = _playerCurrentCoordinates = start;
        CurrentPlayerState = PlayerStateEnum.Idle;
        SwipeGestureRecognizer.Instance.OnSwipeCompleted.AddListener(OnSwipeCallback);
        OnMovementFinish.AddListener(MovementFinishCallback);
        OnMovementFinish.AddListener(ResetTempValues);
    }

    public void Unsetup()
    {
        StopRoutine(_moveCRT);
        StopRoutine(_cleanFloorCRT);
        _idleTweener?.Kill(complete: true);
        _moveScaleTweener?.Kill(complete: true);
        SwipeGestureRecognizer.Instance.OrNull()?.OnSwipeCompleted.RemoveListener(OnSwipeCallback);
        OnMovementFinish.RemoveListener(MovementFinishCallback);
        OnMovementFinish.RemoveListener(ResetTempValues);
    }

    /// <summary>A swipe is dropped during a slide, and when no obstacle lies ahead.</summary>
    public void OnSwipeCallback(SwipeDirection dir)
    {
        if (CurrentPlayerState == PlayerStateEnum.Moving || !CanMove)
            return;
        DwelmLogicController.Instance.OnFirstSwipeCallback();
        _currentWantedDirection = GridSlide.VectorOf(dir) ?? Vector3.Right;
        if (FindPositionToMoveTo(_currentWantedDirection) is not { } target)
            return;
        _idleTweener?.Kill(complete: true);
        MoveTo(target, dir);
        OnMovementStart.Invoke();
        CurrentPlayerState = PlayerStateEnum.Moving;
    }

    protected override void WhenAdded()
    {
        _myTransform ??= Owner.Transform;
        _myRigidbody ??= Owner.Get<Body>()!;
    }

    protected override void EachFrame()
    {
        if (CurrentPlayerState != PlayerStateEnum.Idle)
            return;
        _timerForIdle += Clock.Delta;
        if (_timerForIdle < _timeForIdle)
            return;
        _timerForIdle = 0f;
        _idleTweener =
            ModelTransform.PunchScale(ModelTransform.LocalScale * IdleSwell, IdlePunchSeconds, vibrato: 1, elasticity: 0.5f);
    }

    private static Vector3 GetScaleFromDirectionNormalized(SwipeDirection dir) => dir switch
    {
        SwipeDirection.Right or SwipeDirection.Left => new(0f, Squash, 0f),
        SwipeDirection.Up or SwipeDirection.Down => new(Squash, 0f, 0f),
        _ => Vector3.Zero,
    };

    private Vector3? FindPositionToMoveTo(Vector3 direction)
    {
        if (GridSlide.Cast<DwelmGridElementBase>(_myTransform, direction, RayLength, _obstacleLayer, out hit) is not { } obstacle)
            return null;
        _currentObstacleHit = obstacle;
        var grid = _levelController.Grid;
        var target = obstacle.ElementCordinate - GridSlide.StepOf(direction);
        if (!GridSlide.IsAhead(_playerCurrentCoordinates, obstacle.ElementCordinate, direction)
            || grid[target.X, target.Y] is not { } element)
        {
            return null;
        }
        _currentCoordinateTarget = target;
        foreach (var cell in GridSlide.CellsPassed(_playerCurrentCoordinates, target))
        {
            if (grid[cell.X, cell.Y] is DwelmGridElementFloor floor && floor.GetType() == typeof(DwelmGridElementFloor))
                _floorsOnTheWay.Add(floor);
        }
        return element.MyTransform.LocalPosition;
    }

    private void MoveTo(Vector3 target, SwipeDirection dir)
    {
        _moveCRT = StartRoutine(Slide(target, dir));
        _cleanFloorCRT = StartRoutine(CleanFloor());
    }

    private IEnumerator<Wait> Slide(Vector3 target, SwipeDirection dir)
    {
        var duration = _floorsOnTheWay.Count / _playerMoveSpeed;
        _myRigidbody.TweenPosition(target, duration).Eased(MoveCurve);
        yield return Wait.Seconds(duration);
        InteractWithObstacle();
        ScalePlayerTween(dir);
        OnMovementEnd.Invoke();
        yield return Wait.Seconds(_delayBeforeSecondMove);
        OnMovementFinish.Invoke();
    }

    private IEnumerator<Wait> CleanFloor() => GridSlide.InteractInTurn(_floorsOnTheWay, _playerMoveSpeed);

    private void InteractWithObstacle() => _currentObstacleHit.OrNull()?.OnInteract();

    private void ScalePlayerTween(SwipeDirection dir)
    {
        var punch = Vector3.Cross(ModelTransform.LocalScale, GetScaleFromDirectionNormalized(dir));
        _moveScaleTweener = ModelTransform.PunchScale(punch, _delayBeforeSecondMove, vibrato: 2, elasticity: 1f);
    }

    private void MovementFinishCallback() => CurrentPlayerState = PlayerStateEnum.Idle;

    private void ResetTempValues()
    {
        _playerElement.ElementCordinate = _playerCurrentCoordinates = _currentCoordinateTarget;
        _currentCoordinateTarget = Int2.Zero;
        _timerForIdle = 0f;
        _floorsOnTheWay.Clear();
    }
}
