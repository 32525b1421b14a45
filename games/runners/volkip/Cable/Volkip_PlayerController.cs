/// <summary>
/// The cable: a head that the curve mover carries, and a snake of segments behind it. This part is its life, from the first
/// hold to the end area.
/// </summary>
public partial class Volkip_PlayerController : Component
{
    private const string CrosshairName = "CrosshairPivot";
    private const float CrosshairAlpha = 0.3f;
    private const float CrosshairHighlightAlpha = 0.9f;
    private const float CrosshairHighlightSeconds = 0.1f;

    private readonly List<Volkip_LightBulbPickup> _lights = [];
    private GenericCurveMovementController _playerCurveMovementController = null!;
    private Volkip_PlayerPickupController _playerPickupController = null!;
    private Volkip_EndTrackArea _endTrackArea = null!;
    private ParticleSystemEmit _leftWaterVFX = null!;
    private ParticleSystemEmit _rightWaterVFX = null!;
    private ParticleSystemEmit _sprinklesVFX = null!;
    private Transform _followHeadSegmentNoRotation = null!;
    private CustomScaleTween _lengthText = null!;
    private Transform _camera = null!;
    private float _removeSegmentTime = 1f;
    private bool _showCrosshair;
    private UiImage? _crosshairImage;
    private Transform? _crosshairImagePivot;
    private GameStateType _currentGameState;
    private bool _isInWater;
    /// <summary>
    /// The z of the road's end. The approach to the end area is measured from here.
    /// </summary>
    private float _finalPositionZ;
    /// <summary>
    /// The head's x on reaching the road's end, from which ApproachEnd eases it to the middle.
    /// </summary>
    private float _startX;
    private UiText _lengthTextComp = null!;

    /// <summary>While this is cleared, presses and releases do not start or halt the cable.</summary>
    public bool CanStopOnTrack = true;
    public bool IsStopped;
    public readonly SafeEvent<GameStateType> OnCurrentGameStateChanged = new();
    public readonly InspectorEvent OnSegmentLostWater = new();
    public readonly InspectorEvent OnSegmentLostGuillotine = new();

    /// <summary>A blade has come down nearby, at this position.</summary>
    public readonly InspectorEventVector3 OnGuillotineDrop = new();
    public readonly InspectorEvent OnWaterEnter = new();

    /// <summary>The end area has taken over.</summary>
    public readonly InspectorEvent OnReachMultiplerEnd = new();
    public readonly InspectorEvent OnWin = new();
    public readonly InspectorEvent OnDie = new();

    /// <summary>
    /// A run goes from Running either to Lose, through Die, or to MovingToEndMP at the road's end,
    /// then to EndMP when the end area takes over, and to Win when that area calls back. Steering,
    /// dying and the end approach depend on this state.
    /// </summary>
    public enum GameStateType
    {
        Running,
        Lose,
        MovingToEndMP,
        EndMP,
        Win,
    }

    public GenericCurveMovementController PlayerCurveMovementController
    {
        get => _playerCurveMovementController;
        set => _playerCurveMovementController = value;
    }

    public Volkip_PlayerPickupController PlayerPickupController
    {
        get => _playerPickupController;
        set => _playerPickupController = value;
    }

    public ParticleSystemEmit LeftWaterVFX { get => _leftWaterVFX; set => _leftWaterVFX = value; }

    public ParticleSystemEmit RightWaterVFX { get => _rightWaterVFX; set => _rightWaterVFX = value; }

    public ParticleSystemEmit SprinklesVFX { get => _sprinklesVFX; set => _sprinklesVFX = value; }

    /// <summary>Kept one unit ahead of the head along +z.</summary>
    public Transform FollowHeadSegmentNoRotation
    {
        get => _followHeadSegmentNoRotation;
        set => _followHeadSegmentNoRotation = value;
    }

    /// <summary>The label of the cable's length. Its parent is turned to face the camera.</summary>
    public CustomScaleTween LengthText { get => _lengthText; set => _lengthText = value; }

    /// <summary>Seconds between two segments lost in water. Only a positive value is taken.</summary>
    public float RemoveSegmentTime
    {
        get => _removeSegmentTime;
        set => _removeSegmentTime = value > 0f ? value : _removeSegmentTime;
    }

    /// <summary>The scene's "CrosshairPivot" follows the pointer.</summary>
    public bool ShowCrosshair { get => _showCrosshair; set => _showCrosshair = value; }

    public bool IsInWater => _isInWater;

    public GameStateType CurrentGameState
    {
        get => _currentGameState;
        set
        {
            // The field is stored before the event, so a listener that reads the property sees the
            // new state. Setting the same state again raises the event again.
            _currentGameState = value;
            OnCurrentGameStateChanged.Invoke(value);
        }
    }

    /// <summary>Lays the cable at the road's start, where it waits for the first hold.</summary>
    public void Setup(GenericCurveLevelController levelController, SegmentType startingSegmentType)
    {
        var logic = Volkip_LogicController.Instance;
        _camera = CameraManager.Instance.CameraTransform;
        CurrentGameState = GameStateType.Running;
        _lengthTextComp = _lengthText.Owner.GetInChildren<UiText>()!;
        Owner.Transform.Position = logic.LevelInstance!.PlayerStartPosition.Position;
        _segHead.MyTransform.Position = Vector3.Zero;
        // Writes the field and not the property, so the starting type is not announced through
        // OnCurrentSegmentTypeChanged.
        _currentSegmentType = startingSegmentType;
        // Called for its effect on the splashes, which it stops. Leaving water raises no event.
        SetInWater(false);
        // The head must already be in place, because the first two breadcrumbs are taken from its
        // position. The segment type must be set as well, since the copies are dressed in its
        // material as they are made.
        BuildBody();
        // BuildBody dresses just the segments that it copies; this covers the head too.
        SetupMaterials();
        _playerCurveMovementController.Setup(levelController);
        AddListeners();
        // Needs both the label found above and the finished body, whose segments it counts.
        UpdateLengthOfCable();
        // Comes after the mover's own set-up, so that the speed stays at 0 until Play.
        Stop();
        _endTrackArea = Scene.Find<Volkip_EndTrackArea>()!;
        _finalPositionZ = logic.BezierTrack.EndTransform!.Position.Z;
        if (_showCrosshair)
            FindCrosshair();
    }

    /// <summary>
    /// Undoes Setup, so that the lists are empty if the body is built again. Empty breadcrumbs also
    /// make EachLateFrame return at once.
    /// </summary>
    public void Unsetup()
    {
        RemoveListeners();
        _playerCurveMovementController.Stop();
        _playerPickupController.Unsetup();
        _bodySegments.Clear();
        _breadcrumbs.Clear();
        _lights.Clear();
        // Counts from 1 to spare the head, which is the first child. Going through the holder
        // rather than _bodySegments also reaches lost segments that have left the list but are
        // still children.
        for (var i = 1; i < _segmentsHolder.ChildCount; i++)
            Scene.Destroy(_segmentsHolder.Children[i].Owner);

        Scene.Retire(Owner);
    }

    /// <summary>
    /// Restores the mover's initial speed, whatever it was before the halt.
    /// </summary>
    public void Play()
    {
        IsStopped = false;
        _playerCurveMovementController.UnitSpeed = _playerCurveMovementController.InitialUnitSpeed;
    }

    /// <summary>
    /// Holds the cable by taking its speed away, and leaves the game state alone. The mover's own
    /// Stop is kept for the end of a run and for Unsetup.
    /// </summary>
    public void Stop()
    {
        IsStopped = true;
        _playerCurveMovementController.UnitSpeed = 0f;
    }

    /// <param name="x">A sideways drag, as a fraction of the screen's width.</param>
    public void Move(float x)
    {
        // Outside Running a drag is ignored. On the way to the end area ApproachEnd sets x itself,
        // and a drag would pull against it.
        if (_currentGameState == GameStateType.Running && _segHead.Exists())
            _playerCurveMovementController.MoveDeltaXLocal(x);
    }

    /// <summary>A cable that has finished its run can no longer die.</summary>
    public void Die()
    {
        // The check also makes a second call harmless: once the state is Lose, OnDie is not raised
        // again.
        if (_currentGameState == GameStateType.Running)
            End(GameStateType.Lose, OnDie);
    }

    /// <summary>
    /// Handed to the end area as its callback, to be called when that area is done.
    /// </summary>
    public void Win() => End(GameStateType.Win, OnWin);

    public List<Volkip_LightBulbPickup> GetLightBulbs() => _lights;

    public void AddLightBulb(Volkip_LightBulbPickup bulb) => _lights.Add(bulb);

    /// <summary>
    /// OnWaterEnter is raised by each call with true, even if the cable was already in water.
    /// </summary>
    public void SetInWater(bool isInWater)
    {
        _isInWater = isInWater;
        if (isInWater)
            OnWaterEnter.Invoke();
        foreach (var splash in (ReadOnlySpan<ParticleSystemEmit>)[_leftWaterVFX, _rightWaterVFX, _sprinklesVFX])
        {
            if (isInWater)
                splash.PS.Play();
            else
                splash.PS.Stop();
        }
    }

    /// <summary>A blade has touched a plastic segment: it and all behind it are cut off.</summary>
    public void SegmentHitCallback(int index)
    {
        if (index == 0)
        {
            Die();
        }
        else
        {
            // One event stands for the whole cut, however many segments go. In a cable of 8, a hit
            // at index 5 removes 7, 6 and 5, from the tail forwards, so that the indices still to
            // come are not shifted.
            OnSegmentLostGuillotine.Invoke();
            RemoveAllSegmentsAfter(index);
        }
        UpdateLengthOfCable();
    }

    /// <summary>
    /// Only the head's contact halts the cable; a metal segment further back may touch a blade
    /// without effect.
    /// </summary>
    public void StopOnGuillotineObstacleEnterCallback(int index)
    {
        if (index == 0)
            Stop();
    }

    public void PlayOnGuillotineObstacleExitCallback(int index)
    {
        // The check on IsStopped leaves the mover's speed untouched when the head leaves a blade
        // without having been halted.
        if (index == 0 && IsStopped)
            Play();
    }

    /// <summary>
    /// Water takes the segment just behind the head, so the head itself is spared. When just the
    /// head is left, RemoveSegment ends the run instead.
    /// </summary>
    public void SegmentLoseWaterCallback()
    {
        OnSegmentLostWater.Invoke();
        RemoveSegment(1);
        UpdateLengthOfCable();
    }

    /// <summary>
    /// The head is included in the number. The label is animated even when the number is the same
    /// as before.
    /// </summary>
    public void UpdateLengthOfCable()
    {
        _lengthTextComp.Text = $"{_bodySegments.Count}";
        _lengthText.Tween();
    }

    /// <summary>
    /// Has to be run as a routine: the alpha goes to 0.9, waits a tenth of a second and falls back
    /// to 0.3. With the crosshair off it ends at once.
    /// </summary>
    public IEnumerator<Wait> HighlightCrosshair()
    {
        if (!_showCrosshair)
            yield break;
        SetCrosshairAlpha(CrosshairHighlightAlpha);
        yield return Wait.Seconds(CrosshairHighlightSeconds);
        SetCrosshairAlpha(CrosshairAlpha);
    }

    protected override void EachFrame()
    {
        // The pivot is looked up in Setup, and only if the crosshair is shown, so here it is often
        // null and the line does nothing.
        _crosshairImagePivot.OrNull()?.Position = Input.PointerPosition.XY0;
        if (_camera.Exists())
            _lengthText.Owner.Transform.Parent?.Face(_camera.Position);
    }

    protected override void EachLateFrame()
    {
        // There are no breadcrumbs before Setup or after Unsetup, and SegmentMovement reads the
        // first one.
        if (_breadcrumbs.Count == 0)
            return;
        // Done in every game state, since the body has to follow the head through the end approach
        // too.
        SegmentMovement();
        var head = _segHead.MyTransform.Position;
        if (_currentGameState == GameStateType.Running)
            Run(head);
        else if (_currentGameState == GameStateType.MovingToEndMP)
            ApproachEnd(head.Z);
    }

    private void Run(Vector3 head)
    {
        _followHeadSegmentNoRotation.Position = head + Vector3.Forward;
        // This can hold for several frames, until OnReachTrackEnd changes the state, so
        // PopulateAttachTransforms may be called more than once.
        if (head.Z >= _finalPositionZ && Volkip_LogicController.Instance.BezierTrack.HasGeneratedMesh)
            _playerPickupController.PopulateAttachTransforms();
    }

    /// <summary>
    /// Eases x to 0 between the road's end and the first end marker. With the road ending at z =
    /// 100, the marker at 110 and a start at x = 2, a head at z = 105 is put at x = 1. The second
    /// marker decides when the end area takes over.
    /// </summary>
    private void ApproachEnd(float z)
    {
        var progress = Scalar.InverseMix(_finalPositionZ, _endTrackArea.EndPositionTransform1.Position.Z, z);
        _playerCurveMovementController.SetXCurrent(Scalar.Mix(_startX, 0f, progress));
        if (z < _endTrackArea.EndPositionTransform2.Position.Z)
            return;
        _playerCurveMovementController.Stop();
        // Set before Execute, which is given Win: were Win called straight away, setting EndMP
        // afterwards would overwrite it. The change also keeps the next frame from handing over
        // again.
        CurrentGameState = GameStateType.EndMP;
        _endTrackArea.Execute(GetBodyLength(), Win);
        OnReachMultiplerEnd.Invoke();
    }

    /// <summary>
    /// The state changes before the outcome is raised, so listeners find the run already over, and
    /// a Die that they cause has no effect.
    /// </summary>
    private void End(GameStateType state, InspectorEvent outcome)
    {
        CurrentGameState = state;
        _playerCurveMovementController.Stop();
        outcome.Invoke();
    }

    /// <summary>
    /// The guillotine and water events are static, so one subscription covers the obstacles of the
    /// whole level. It also outlasts this object unless it is taken off, which is why Unsetup calls
    /// RemoveListeners.
    /// </summary>
    private void AddListeners()
    {
        _playerCurveMovementController.OnReachTrackEnd.AddListener(OnReachTrackEnd);
        _playerPickupController.OnPickup.AddListener(pickup => Pickup(pickup.TypeChanged, pickup.Amount));
        Volkip_GuillotineObstacle.OnPlasticSegmentHit.AddListener(SegmentHitCallback);
        Volkip_GuillotineObstacle.OnMetalSegmentHit.AddListener(StopOnGuillotineObstacleEnterCallback);
        Volkip_GuillotineObstacle.OnMetalSegmentHitExit.AddListener(PlayOnGuillotineObstacleExitCallback);
        Volkip_GuillotineObstacle.OnGuillotineDropPosition.AddListener(OnGuillotineDrop.Invoke);
        Volkip_WaterObstacle.OnRemoveSegmentWater.AddListener(SegmentLoseWaterCallback);
    }

    private void RemoveListeners()
    {
        // The lambda added to OnPickup is not kept anywhere, so it cannot be named for removal.
        // The event is emptied instead, and other listeners to it go as well.
        _playerPickupController.OnPickup.RemoveAllListeners();
        Volkip_GuillotineObstacle.OnPlasticSegmentHit.RemoveListener(SegmentHitCallback);
        Volkip_GuillotineObstacle.OnMetalSegmentHit.RemoveListener(StopOnGuillotineObstacleEnterCallback);
        Volkip_GuillotineObstacle.OnMetalSegmentHitExit.RemoveListener(PlayOnGuillotineObstacleExitCallback);
        Volkip_GuillotineObstacle.OnGuillotineDropPosition.RemoveAllListeners();
        Volkip_WaterObstacle.OnRemoveSegmentWater.RemoveListener(SegmentLoseWaterCallback);
    }

    /// <summary>
    /// The x is noted before the state changes, because ApproachEnd eases from it as soon as the
    /// state is MovingToEndMP.
    /// </summary>
    private void OnReachTrackEnd()
    {
        _startX = _segHead.MyRigidbody.Position.X;
        CurrentGameState = GameStateType.MovingToEndMP;
    }

    /// <summary>
    /// A scene without the pivot or its image is accepted: the null is passed along, and the later
    /// uses skip it.
    /// </summary>
    private void FindCrosshair()
    {
        _crosshairImagePivot = Scene.FindObject(CrosshairName)?.Transform;
        _crosshairImage = _crosshairImagePivot?.Owner.GetInChildren<UiImage>();
        SetCrosshairAlpha(CrosshairAlpha);
    }

    private void SetCrosshairAlpha(float alpha) => _crosshairImage.OrNull()?.Color = Color.White.WithAlpha(alpha);
}
