/// <summary>
/// Turns swipes into slides over the level's grid, one at a time. A swipe casts a ray to the next
/// obstacle, takes the cell before it as the target and lists the cells up to there. The movement
/// controller then slides the body, and its start event sets off a routine that interacts with the
/// listed cells in step with the slide. Its finish event makes the player idle and turns the target
/// into the current cell. Setup must come before the first swipe, and Unsetup undoes its
/// subscriptions.
/// </summary>
public enum GridPlayerStateEnum
{
    Idle,
    Moving,
}

/// <summary>
/// Slides with each swipe up to the next obstacle, and interacts with the cells on the way. Its game sets it up, unsets it and
/// gates it with <see cref="CanMove"/>. Its parent and the level's root stand at the origin, unturned and unscaled.
/// </summary>
public class GenericGridPlayerController : Component
{
    public InspectorEvent OnStateChanged = new();

    /// <summary>
    /// The cells of the current slide in order, without the start and with the target. Its count is
    /// also the slide's length in cells.
    /// </summary>
    private readonly List<GridElementBase?> _elementsOnWay = [];
    private Transform? _myTransform;
    private GenericGridMovementController _movementController = null!;
    private GenericGridLevelController _levelController = null!;
    private LayerMask _obstacleLayer;
    private float _maxMovementDistance = 50f;
    private GridPlayerStateEnum _currentPlayerState;
    private Int2 _playerCurrentCoordinates;
    /// <summary>
    /// Chosen when a swipe is accepted, but the current coordinates take it over only when the
    /// movement finishes.
    /// </summary>
    private Int2 _currentCoordinateTarget;
    private GridElementBase? _lastElementOnWay;
    private RayHit hit;
    private Routine? _interactWithElementsOnWayCRT;
    private bool _canMove;

    public GenericGridMovementController MovementController { get => _movementController; set => _movementController = value; }

    public LayerMask ObstacleLayer { get => _obstacleLayer; set => _obstacleLayer = value; }

    public float MaxMovementDistance { get => _maxMovementDistance; set => _maxMovementDistance = value; }

    public bool CanMove { get => _canMove; set => _canMove = value; }

    public GridPlayerStateEnum CurrentPlayerState
    {
        get => _currentPlayerState;
        set
        {
            // Listeners hear only real changes, so Setup on a player that is already idle raises
            // nothing.
            if (_currentPlayerState == value)
                return;
            _currentPlayerState = value;
            OnStateChanged.Invoke();
        }
    }

    /// <summary>
    /// A direction with no vector of its own counts as Left, the same as a swipe up.
    /// </summary>
    public static Vector3 GetVectorFromDirection(SwipeDirection dir) => GridSlide.VectorOf(dir) ?? Vector3.Left;

    public virtual void Setup(Int2 elementCordinate)
    {
        _levelController = Scene.Find<GenericGridLevelController>()!;
        _myTransform = Owner.Transform;
        _playerCurrentCoordinates = elementCordinate;
        CurrentPlayerState = GridPlayerStateEnum.Idle;
        SwipeGestureRecognizer.Instance.OnSwipeCompleted.AddListener(OnSwipeCallback);
        _movementController.OnMovementStart.AddListener(InteractWithElementsOnWay);
        _movementController.OnMovementFinish.AddListener(MovementFinishCallback);
        _movementController.OnMovementFinish.AddListener(ResetTempValues);
    }

    /// <summary>
    /// Stopping the movement routine also stops its finish event, so a player caught in mid-slide
    /// stays Moving until Setup makes it idle again.
    /// </summary>
    public virtual void Unsetup()
    {
        StopRoutine(_interactWithElementsOnWayCRT);
        // The recognizer may be gone already when the player is taken down.
        SwipeGestureRecognizer.Instance.OrNull()?.OnSwipeCompleted.RemoveListener(OnSwipeCallback);
        _movementController.OnMovementStart.RemoveListener(InteractWithElementsOnWay);
        _movementController.OnMovementFinish.RemoveListener(MovementFinishCallback);
        _movementController.OnMovementFinish.RemoveListener(ResetTempValues);
        _movementController.Unsetup();
        _elementsOnWay.Clear();
        _myTransform = null;
    }

    /// <summary>A swipe is dropped during a slide, and when no obstacle lies ahead.</summary>
    public void OnSwipeCallback(SwipeDirection dir)
    {
        // Moving outlasts the arrival by the controller's MoveDelay, so swipes in that pause are
        // dropped too.
        if (CurrentPlayerState == GridPlayerStateEnum.Moving || !CanMove)
            return;
        if (FindPositionToMoveTo(GetVectorFromDirection(dir)) is not { } target)
            return;
        // The search above must fill the list first, since MoveTo raises the start event that
        // begins the interactions. From (2, 1) with an obstacle at (2, 5), the target is (2, 4)
        // and the distance 3, which takes 0.6 seconds at speed 5. An obstacle in the next cell
        // gives distance 0, and the start and finish events still come.
        _movementController.MoveTo(target, dir, _elementsOnWay.Count);
        CurrentPlayerState = GridPlayerStateEnum.Moving;
    }

    protected virtual void ResetTempValues()
    {
        _playerCurrentCoordinates = _currentCoordinateTarget;
        _currentCoordinateTarget = Int2.Zero;
        // The interaction routine reads this same list. Its last cell is due one step before the
        // slide ends, so clearing waits for the finish event.
        _elementsOnWay.Clear();
    }

    protected override void WhenAdded() => _movementController ??= Owner.Get<GenericGridMovementController>()!;

    private static Int2 FindElementBeforeObstacle(Int2 obstacle, Vector3 direction) => obstacle - GridSlide.StepOf(direction);

    private Vector3? FindPositionToMoveTo(Vector3 direction)
    {
        var obstacle = ShootRayToFindObstacle(direction);
        // Past this test the obstacle lies straight ahead, so the cell before it is the start or
        // lies between the two, and can index the grid.
        if (!GridSlide.IsAhead(_playerCurrentCoordinates, obstacle, direction))
            return null;
        var target = FindElementBeforeObstacle(obstacle, direction);
        // A cell without an element offers no position to stop at, so the swipe is dropped before
        // anything has been changed for the slide.
        if (_levelController.Grid[target.X, target.Y] is not { } element)
            return null;
        _currentCoordinateTarget = target;
        CacheElementsBetweenStartAndEndCoordinate(_playerCurrentCoordinates, target);
        return element.MyTransform.LocalPosition;
    }

    private Int2 ShootRayToFindObstacle(Vector3 direction)
    {
        _lastElementOnWay =
            GridSlide.Cast<GridElementBase>(_myTransform!, direction, _maxMovementDistance, _obstacleLayer, out hit);
        // The obstacle's cell comes from its own record, not from the point that was hit. A
        // collider without a grid element counts as no obstacle.
        return _lastElementOnWay?.ElementCordinate ?? GridSlide.NoObstacle;
    }

    private void CacheElementsBetweenStartAndEndCoordinate(Int2 start, Int2 target)
    {
        foreach (var cell in GridSlide.CellsPassed(start, target))
            AddElementToInteractionList(cell);
    }

    /// <summary>
    /// Empty cells go in as null, because an entry's index sets its time and the count sets the
    /// slide's duration.
    /// </summary>
    private void AddElementToInteractionList(Int2 cell) => _elementsOnWay.Add(_levelController.Grid[cell.X, cell.Y]);

    private void InteractWithElementsOnWay() => _interactWithElementsOnWayCRT = StartRoutine(InteractWithElementsOnWayCRT());

    /// <summary>
    /// Uses the slide's own speed: at 5 cells a second, the third cell's turn comes after 0.4
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> InteractWithElementsOnWayCRT() =>
        GridSlide.InteractInTurn(_elementsOnWay, _movementController.Speed);

    private void MovementFinishCallback() => CurrentPlayerState = GridPlayerStateEnum.Idle;
}
