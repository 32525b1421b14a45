/// <summary>
/// Spawns the cable into the level that has been laid out, turns the finger into holding and steering, moves the camera and
/// reports the outcome. It stands after the curve level controller in the gameplay list.
/// </summary>
public class Volkip_LogicController : GameplayBehaviourBase
{
    private static Volkip_LogicController? _instance;

    private GameplayBehaviourInputManagerDraggable _inputController = null!;
    private GenericCurveLevelController _curveLevelController = null!;
    private FollowTargetTransformController _followController = null!;
    private Volkip_PlayerController? _playerInstance;
    private BezierSegment3DMeshGenerator _bezierTrack = null!;
    private Transform _camZoomOutPoint = null!;
    private Transform _camDeadZoomInPoint = null!;
    private Volkip_LevelController? _levelInstance;
    /// <summary>
    /// The local pose of the camera's own object, taken once in WhenLoaded and put back by each
    /// Unsetup, so a level starts from the same view however the last one left the camera.
    /// </summary>
    private Vector3 _camStartPos;
    private Quaternion _camStartRot;
    /// <summary>
    /// Setup clears it and the first accepted press sets it, which keeps OnFirstTouch to one call a
    /// level although each later hold takes the same path.
    /// </summary>
    private bool _isFirstTouchExecuted;
    private Transform _cameraPositionTransform = null!;

    public SceneObject PlayerTemplate = null!;

    /// <summary>The first hold of each level.</summary>
    public readonly InspectorEvent OnFirstTouch = new();

    public static Volkip_LogicController Instance => Scene.Singleton(ref _instance)!;

    public GameplayBehaviourInputManagerDraggable InputController { get => _inputController; set => _inputController = value; }

    public GenericCurveLevelController CurveLevelController
    {
        get => _curveLevelController;
        set => _curveLevelController = value;
    }

    public FollowTargetTransformController FollowController { get => _followController; set => _followController = value; }

    /// <summary>Where the camera goes at the first hold.</summary>
    public Transform CamZoomOutPoint { get => _camZoomOutPoint; set => _camZoomOutPoint = value; }

    /// <summary>Where the camera goes when the cable is lost.</summary>
    public Transform CamDeadZoomInPoint { get => _camDeadZoomInPoint; set => _camDeadZoomInPoint = value; }

    public Volkip_PlayerController? PlayerInstance => _playerInstance;

    public Volkip_LevelController? LevelInstance { get => _levelInstance; set => _levelInstance = value; }

    public BezierSegment3DMeshGenerator BezierTrack { get => _bezierTrack; set => _bezierTrack = value; }

    /// <summary>
    /// Null outside gameplay and when the player is gone, so all three drag handlers ignore a
    /// finger that is still moving or lifted after the level has ended.
    /// </summary>
    private Volkip_PlayerController? PlayerInPlay => GameplayManager.Instance.IsInGameplay ? _playerInstance.OrNull() : null;

    /// <summary>
    /// Reads the level that the curve level controller has already made, so that one must be set up
    /// first. The listeners on the input controller and on OnFirstTouch outlast the level and have
    /// to be matched by removals in Unsetup, or the next level would answer each drag twice. The
    /// player's own events need no such pairing here, as a new player is copied for each level.
    /// </summary>
    public override void Setup()
    {
        _isFirstTouchExecuted = false;
        _cameraPositionTransform = CameraManager.Instance.CameraTransform;
        _inputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);
        _inputController.OnDragReleased.AddListener(OnDragReleased);
        _inputController.OnDragPressed.AddListener(OnDragPressed);

        _levelInstance = _curveLevelController.LevelInstance!.Require<Volkip_LevelController>();
        _playerInstance = Scene.Copy(PlayerTemplate, Vector3.Zero, Quaternion.Identity, Owner.Transform)
            .Require<Volkip_PlayerController>();
        _bezierTrack = _curveLevelController.MeshGenerator;
        _playerInstance.Setup(_curveLevelController, _levelInstance.PlayerStartingSegmentType);

        // A tree at the end of a road narrows the follow mode to Y. Without this line the next
        // level would begin with a camera that follows in height only.
        _followController.FollowMode = FollowTargetTransformController.FollowType.AllAxes;
        OnFirstTouch.AddListener(ZoomOut);
        _followController.Target = _playerInstance.GetPlayerHead().MyTransform;
        _playerInstance.OnWin.AddListener(GameWon);
        _playerInstance.OnDie.AddListener(GameLost);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // A camera move that is still under way would otherwise carry on into the menu or the next level.
        StopAllRoutines();
        var camera = CameraManager.Instance.Camera.Owner.Transform;
        (camera.LocalPosition, camera.LocalRotation) = (_camStartPos, _camStartRot);
        // The level or the player may already be gone, hence the checks here and on the player
        // below. Both fields are then cleared, so PlayerInPlay gives null until the next Setup.
        if (_levelInstance.Exists())
            Scene.Retire(_levelInstance.Owner);
        _playerInstance.OrNull()?.Unsetup();
        (_levelInstance, _playerInstance) = (null, null);
        OnFirstTouch.RemoveListener(ZoomOut);
        _inputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
        _inputController.OnDragReleased.RemoveListener(OnDragReleased);
        _inputController.OnDragPressed.RemoveListener(OnDragPressed);
    }

    public void OnDragPressed(Vector3 position)
    {
        // The pattern fails for a null player as well as for one that cannot stop on the track, so
        // one test covers both.
        if (PlayerInPlay is not { CanStopOnTrack: true } player)
            return;
        player.Play();
        if (!_isFirstTouchExecuted)
        {
            // Set before the event is raised, so a listener that leads back into this method
            // cannot raise it again.
            _isFirstTouchExecuted = true;
            OnFirstTouch.Invoke();
        }
        RestartHighlight(player);
    }

    public void OnDragReleased()
    {
        if (PlayerInPlay is not { CanStopOnTrack: true } player)
            return;
        player.Stop();
        RestartHighlight(player);
    }

    /// <summary>
    /// Sideways movement only, as a share of the screen's width, so a swipe steers alike at any
    /// resolution: 108 pixels on a screen 1080 wide give 0.1. Unlike press and release it does not
    /// ask for CanStopOnTrack, so steering still reaches the player when holding is refused.
    /// </summary>
    public void OnDragChangedDeltaFromLastMove(Vector3 delta) => PlayerInPlay?.Move(delta.X / GameScreen.Width);

    public void GameWon() => GameplayManager.Instance.GameWon();

    public void GameLost()
    {
        // The move takes its course over later frames, while the loss is reported at once on the
        // next line.
        StartRoutine(MoveCameraToPoint(_camDeadZoomInPoint));
        GameplayManager.Instance.GameOver();
    }

    /// <summary>
    /// Nothing happens until the result is given to StartRoutine. The starting pose is read when
    /// the routine first runs, not when this method is called.
    /// </summary>
    public IEnumerator<Wait> MoveCameraToPoint(Transform target) => Volkip_CameraMove.To(_cameraPositionTransform, target);

    protected override void WhenLoaded()
    {
        _instance = this;
        // This must come before any camera move, because the pose read here is the one that each
        // Unsetup restores.
        var camera = CameraManager.Instance.Camera.Owner.Transform;
        (_camStartPos, _camStartRot) = (camera.LocalPosition, camera.LocalRotation);
    }

    private void ZoomOut() => StartRoutine(MoveCameraToPoint(_camZoomOutPoint));

    /// <summary>
    /// The highlight runs as a routine of this component and not of the player, so StopAllRoutines
    /// in Unsetup ends it too.
    /// </summary>
    private void RestartHighlight(Volkip_PlayerController player)
    {
        StopRoutine(nameof(player.HighlightCrosshair));
        StartRoutine(player.HighlightCrosshair());
    }
}
