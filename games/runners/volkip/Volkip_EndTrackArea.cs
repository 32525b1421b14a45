/// <summary>
/// The end of a road. At a tree the cable winds as far as its length allows, lighting six balls on the way, and then wins. At a
/// phone it only moves the camera: the scene must bring about the win.
/// </summary>
public class Volkip_EndTrackArea : Component
{
    private const float FullWindingSeconds = 5f;
    private const float WinDelaySeconds = 1.5f;

    private static readonly float[] BallThresholdsGoingUp = [0.145f, 0.215f, 0.28f, 0.527f, 0.563f, 0.915f];
    private static readonly float[] BallThresholdsGoingDown = [0.25f, 0.3f, 0.35f, 0.6f, 0.65f, 0.75f];

    // How far a cable that is shorter than each length winds.
    private static readonly (int Below, float Progress)[] WindingGoingUp =
        [(1, 0f), (5, 0.113f), (8, 0.145f), (10, 0.215f), (15, 0.28f), (25, 0.527f), (30, 0.563f), (40, 0.915f)];

    private static readonly (int Below, float Progress)[] WindingGoingDown =
        [(1, 0f), (6, 0.265f), (9, 0.295f), (11, 0.345f), (16, 0.59f), (26, 0.638f), (31, 0.745f), (40, 0.97f)];

    private Transform _endPositionTransform1 = null!;
    private Transform _endPositionTransform2 = null!;
    private Transform _cameraEndPosition = null!;
    private Transform _cameraEndPosition2 = null!;
    private int _lengthToWrapTheTree = 20;
    private bool _isCableGoingUp = true;
    private bool _useLights;
    private List<ParticleSystemEmit> _ballLights = [];
    private List<MeshRenderer> _ballRenderers = [];
    private Color _changeBallsDiffuseColor;
    private Color _changeBallsEmissionColor;
    private Volkip_PlayerController _playerController = null!;
    private Transform _cameraPositionTransform = null!;
    private float _tCurrent;
    private Volkip_PlayerSegment _headSeg = null!;
    private bool _isStarted;
    private bool _didEnd;
    private bool _isTooShort;
    private float _aroundTreePercentage = 0.5f;
    private Action? _onWinAction;

    public EndTypeEnum EndType;

    /// <summary>Holds the curve that winds around the tree. It lays out no level.</summary>
    public GenericCurveLevelController TreeTrackController = null!;
    public List<SceneObject> PhoneSpecific = [];
    public List<SceneObject> TreeSpecific = [];

    /// <summary>Raised, with true, only when a cable winds all the way.</summary>
    public readonly InspectorEventBool OnEndTrackCompleted = new();

    public enum EndTypeEnum
    {
        Tree,
        Phone,
    }

    /// <summary>The cable's steering is back at 0 by this z.</summary>
    public Transform EndPositionTransform1 { get => _endPositionTransform1; set => _endPositionTransform1 = value; }

    /// <summary>The mover's run-out must carry the head past this z, or the end never begins.</summary>
    public Transform EndPositionTransform2 { get => _endPositionTransform2; set => _endPositionTransform2 = value; }

    /// <summary>The camera's pose as the end begins.</summary>
    public Transform CameraEndPosition { get => _cameraEndPosition; set => _cameraEndPosition = value; }

    /// <summary>The camera's pose once the winding is over.</summary>
    public Transform CameraEndPosition2 { get => _cameraEndPosition2; set => _cameraEndPosition2 = value; }

    /// <summary>Segments. Keep it at 40 or less: a short cable of 40 or more does not wind at all.</summary>
    public int LengthToWrapTheTree { get => _lengthToWrapTheTree; set => _lengthToWrapTheTree = value; }

    public bool IsCableGoingUp { get => _isCableGoingUp; set => _isCableGoingUp = value; }

    /// <summary>A ball lights by playing its particles; without this, by changing its colours.</summary>
    public bool UseLights { get => _useLights; set => _useLights = value; }

    public List<ParticleSystemEmit> BallLights { get => _ballLights; set => _ballLights = value; }

    public List<MeshRenderer> BallRenderers { get => _ballRenderers; set => _ballRenderers = value; }

    public Color ChangeBallsDiffuseColor { get => _changeBallsDiffuseColor; set => _changeBallsDiffuseColor = value; }

    public Color ChangeBallsEmissionColor { get => _changeBallsEmissionColor; set => _changeBallsEmissionColor = value; }

    /// <summary>The places on the winding curve at which the balls light, and so where they should hang.</summary>
    public IReadOnlyList<float> BallThresholds => _isCableGoingUp ? BallThresholdsGoingUp : BallThresholdsGoingDown;

    public void ToggleObjectsForEnd()
    {
        var (shown, hidden) = EndType == EndTypeEnum.Phone ? (PhoneSpecific, TreeSpecific) : (TreeSpecific, PhoneSpecific);
        shown.ForEach(each => each.SetActive(true));
        hidden.ForEach(each => each.SetActive(false));
    }

    public void Execute(int cableLength, Action win)
    {
        _isTooShort = cableLength < _lengthToWrapTheTree;
        if (_isTooShort)
            _aroundTreePercentage = GetWrapPercentage(cableLength);
        _onWinAction = win;
        _headSeg = _playerController.GetPlayerHead();
        _isStarted = true;
        StartRoutine(MoveCameraToEndPoint(_cameraEndPosition));
        if (EndType == EndTypeEnum.Phone)
        {
            Log.Info("Phone reached");
            return;
        }
        CameraManager.Instance.Owner.Get<FollowTargetTransformController>()?.FollowMode =
            FollowTargetTransformController.FollowType.Y;
        TreeTrackController.MeshGenerator.GenerateMesh();
    }

    /// <summary>How far along the winding curve a short cable gets.</summary>
    public float GetWrapPercentage(int cableLength) =>
        Array.Find(_isCableGoingUp ? WindingGoingUp : WindingGoingDown, row => cableLength < row.Below).Progress;

    public IEnumerator<Wait> MoveCameraToEndPoint(Transform target) => Volkip_CameraMove.To(_cameraPositionTransform, target);

    public IEnumerator<Wait> WinCRT()
    {
        _didEnd = true;
        StartRoutine(MoveCameraToEndPoint(_cameraEndPosition2));
        if (!_isTooShort)
        {
            _playerController.GetLightBulbs().ForEach(bulb => bulb.TurnLightVFXOn());
            OnEndTrackCompleted.Invoke(true);
        }
        yield return Wait.Seconds(WinDelaySeconds);
        _onWinAction?.Invoke();
    }

    protected override void WhenStarted()
    {
        _cameraPositionTransform = CameraManager.Instance.CameraTransform;
        _playerController = Scene.Find<Volkip_PlayerController>()!;
        ToggleObjectsForEnd();
    }

    protected override void EachFrame()
    {
        if (EndType != EndTypeEnum.Tree || !_isStarted || _didEnd)
            return;
        _tCurrent += Clock.Delta / FullWindingSeconds;
        MoveAroundTree();
        TurnLightOnBalls();
        CheckWhereToStop();
    }

    private void MoveAroundTree()
    {
        _headSeg.MyRigidbody.Position = TreeTrackController.GetPositionForwardNormalForT(_tCurrent, out _, out var forward);
        _headSeg.MyRigidbody.Rotation = Quaternion.Facing(forward);
    }

    private void TurnLightOnBalls()
    {
        for (var ball = 0; ball < BallThresholds.Count && _tCurrent > BallThresholds[ball]; ball++)
        {
            if (!_useLights)
            {
                var material = _ballRenderers[ball].OwnMaterial;
                material.SetColor("_DiffuseColor", _changeBallsDiffuseColor);
                material.SetColor("_EmissionColor", _changeBallsEmissionColor);
            }
            else if (!_ballLights[ball].PS.IsPlaying)
            {
                _ballLights[ball].PS.Play();
            }
        }
    }

    private void CheckWhereToStop()
    {
        if (_isTooShort ? _tCurrent >= _aroundTreePercentage : _tCurrent > 1f)
            StartRoutine(WinCRT());
    }
}
