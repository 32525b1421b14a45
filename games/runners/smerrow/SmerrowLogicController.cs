/// <summary>
/// Makes each level's player, chooses how the level ends, routes the drag to the player and hands out the palette's colours. It
/// stands after the lane builder and before the end area in the gameplay list.
/// </summary>
public class SmerrowLogicController : GameplayBehaviourBase
{
    /// <summary>The player's template and the kind of ending change after this many levels.</summary>
    private const int LevelsPerBlock = 5;
    private const int ShadesPerColorType = 2;
    private const float StackAtFullZoom = 15f;
    private const float RunningPitch = 25f;

    /// <summary>
    /// Set in WhenLoaded and cleared at shutdown, so code that runs earlier or later than that
    /// finds null.
    /// </summary>
    public static SmerrowLogicController Instance = null!;

    public ColorPaletteDataSO ColorPalette = null!;
    public bool UseThrowingEnd = true;
    public Curve MoveCurve = Curve.Ease();

    /// <summary>Raised once in the component's life, at the first steering drag.</summary>
    public readonly SafeEvent OnFirstTouch = new();

    /// <summary>Raised to hide the gesture of the throwing end.</summary>
    public readonly SafeEvent OnFirstTouchEnd = new();

    private List<SceneObject> _playerTemplateList = [];
    private FollowTargetTransformController _followController = null!;
    private GameplayBehaviourInputManagerDraggable _inputController = null!;
    private SmerrowMPAreaController _mPAreaController = null!;
    private Vector3 _endZoomPosition = new(0f, 8f, -14.75f);
    private Vector3 _startZoomPosition = new(0f, 5f, -8f);
    private Transform _camera = null!;
    private float _moveDuration = 0.5f;
    private SmerrowPlayerMainController? _playerMainController;
    private SmerrowPlayerPickupController? _playerPickupController;
    private bool _firstTouchExecuted;

    /// <summary>Cleared by a loss, so that a retry ends as the lost attempt would have.</summary>
    private bool _canChangeType = true;
    private Routine? lerpCamCRT;

    static SmerrowLogicController() => Shutdown.Register(static () => Instance = null!);

    public List<SceneObject> PlayerTemplateList { get => _playerTemplateList; set => _playerTemplateList = value; }

    public FollowTargetTransformController FollowController { get => _followController; set => _followController = value; }

    public GameplayBehaviourInputManagerDraggable InputController { get => _inputController; set => _inputController = value; }

    public SmerrowMPAreaController MPAreaController { get => _mPAreaController; set => _mPAreaController = value; }

    /// <summary>Null between levels.</summary>
    public SmerrowPlayerMainController? Player => _playerMainController.OrNull();

    /// <summary>
    /// Every input listener goes through this, so that drags outside gameplay or between levels
    /// come to nothing.
    /// </summary>
    private SmerrowPlayerMainController? PlayerInPlay => GameplayManager.Instance.IsInGameplay ? Player : null;

    public override void Setup()
    {
        var level = LevelManager.Instance.CurrentLevelIndex;
        _camera = CameraManager.Instance.CameraTransform;
        // With 3 templates, levels 0 to 4 take the first, 5 to 9 the second, 10 to 14 the third,
        // and 15 starts over. The list must not be empty, or the remainder divides by zero.
        var instance = Scene.Copy(_playerTemplateList[level / LevelsPerBlock % _playerTemplateList.Count]);
        _playerMainController = instance.Require<SmerrowPlayerMainController>();
        _playerPickupController = instance.Require<SmerrowPlayerPickupController>();
        // Has to come before the player's Setup, which reads UseThrowingEnd to settle whether the
        // runner can still swerve after the finish.
        ChooseEnd(level);
        _followController.Target = _playerMainController.TargetFollowTransform;
        _playerMainController.Setup();
        _playerMainController.OnEndFirstTapExecuted.AddListener(HideTapGesture);
        // Added after the player's Setup, so a segment change raised while the starting stack is
        // built moves neither the camera nor the range.
        _playerPickupController.OnSegmentChangeNumber.AddListener(UpdateCameraZoom);
        _playerPickupController.OnSegmentChangeNumber.AddListener(UpdateXRange);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // With no player left there is nothing to undo, so a second call leaves the camera as it
        // is.
        if (Player is not { } player)
            return;
        CameraManager.Instance.Owner.Transform.Position = Vector3.Zero;
        // The zoom is stopped before the camera is put back, or its next frame would pull the
        // camera towards the old target again.
        StopRoutine(lerpCamCRT);
        lerpCamCRT = null;
        _camera.LocalPosition = _startZoomPosition;
        _camera.LocalRotation = Quaternion.FromEuler(RunningPitch, 0f, 0f);

        Scene.Retire(player.Owner);
        _playerMainController = null;
    }

    /// <summary>
    /// Both endings come here: the player calls it when it finishes the level, and the end area
    /// through GameWonIndexMP. It only stops the runner; the player's own state is set by its
    /// FinishLevel.
    /// </summary>
    public void GameWon()
    {
        _canChangeType = true;
        Player?.Stop();
        GameplayManager.Instance.GameWon();
    }

    /// <summary>
    /// Fits GameWon to an event that passes an index, which plays no part in the win.
    /// </summary>
    public void GameWonIndexMP(int index) => GameWon();

    public void GameLost()
    {
        _canChangeType = false;
        Player?.Die();
        GameplayManager.Instance.GameOver();
    }

    public (Color Color, ColorTypeEnum Type) GetRandomColor() => GetColorWithIndex(Dice.Range(0, ColorPalette.Colors.Length));

    /// <summary>
    /// Colour and type come from one index, so they belong together. The index is not checked and
    /// must lie within the palette.
    /// </summary>
    public (Color Color, ColorTypeEnum Type) GetColorWithIndex(int index) =>
        (ColorPalette.Colors[index], GetColorEnumFromIndex(index));

    /// <summary>Entries beyond the six pairs count as blue.</summary>
    public ColorTypeEnum GetColorEnumFromIndex(int index)
    {
        // Whole-number division puts neighbours together: 4 and 5 both give type 2, while 12 gives
        // 6, which falls back to blue if the enum has no such value.
        var type = (ColorTypeEnum)(index / ShadesPerColorType);
        return Enum.IsDefined(type) ? type : ColorTypeEnum.Blue;
    }

    public ColorPaletteDataSO GetColorPalette() => ColorPalette;

    public void ShowTapGesture() => SmerrowTutorialController.Instance?.ShowTapTutorial();

    public void HideTapGesture() => OnFirstTouchEnd.Invoke();

    public void UpdateCameraZoom(int stackCount)
    {
        // Only one zoom may run, since two would write the same camera position in turn.
        StopRoutine(lerpCamCRT);
        // Six segments give 6 / 15 = 0.4, so the camera heads for a height of 6.2 and a depth of
        // -10.7.
        lerpCamCRT = StartRoutine(ZoomCRT(Vector3.Mix(_startZoomPosition, _endZoomPosition, stackCount / StackAtFullZoom)));
    }

    public void UpdateXRange(int stackCount) => Player?.SetMovementRange(stackCount);

    protected override void WhenLoaded()
    {
        Instance = this;
        // The listeners are added once and look the player up at each event, so they serve every
        // new level's player without being added again.
        _inputController.OnDragChangedDeltaFromLastMove.AddListener(Steer);
        _inputController.OnDragReleased.AddListener(() => PlayerInPlay?.ResetMoveDelta());
        _inputController.OnDragPressed.AddListener(position => PlayerInPlay?.EndAreaDragStarted(position));
        _inputController.OnDragReleased.AddListener(() => PlayerInPlay?.EndAreaDragStopped());
        _inputController.OnDragChangedNewPosition.AddListener(position => PlayerInPlay?.EndAreaDragPositionChange(position));
        _mPAreaController.OnCantPass.AddListener(GameWonIndexMP);
        HideTapGesture();
    }

    private void ChooseEnd(int level)
    {
        // Played in order, levels 0 to 4 end with throwing, 5 to 9 among the multipliers, and 10
        // switches back. A retry of level 5 after a loss skips the switch, because GameLost
        // cleared the flag.
        if (level == 0)
            UseThrowingEnd = true;
        else if (level % LevelsPerBlock == 0 && _canChangeType)
            UseThrowingEnd = !UseThrowingEnd;
    }

    private void Steer(Vector3 delta)
    {
        if (PlayerInPlay is not { } player)
            return;
        // Checked after the player, so a drag outside play does not use up the one first touch.
        if (!_firstTouchExecuted)
        {
            _firstTouchExecuted = true;
            OnFirstTouch.Invoke();
        }
        // Pixels become a share of the screen, so steering feels alike on all resolutions: 54
        // pixels on a width of 1080 give 0.05.
        player.Move(delta.X / GameScreen.Width);
    }

    // Each frame starts from where the camera is, so a zoom that replaces another carries on smoothly.
    private IEnumerator<Wait> ZoomCRT(Vector3 target)
    {
        foreach (var fraction in TweenTime.Fractions(_moveDuration))
        {
            _camera.LocalPosition = Vector3.Mix(_camera.LocalPosition, target, MoveCurve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        // Makes the resting place exact, whatever the last fraction and the curve's end value
        // were.
        _camera.LocalPosition = target;
    }
}
