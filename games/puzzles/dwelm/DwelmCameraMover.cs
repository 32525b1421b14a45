namespace Dwelm;

/// <summary>Rises from low behind the last lane to above the middle of the room. The mops wait for it to arrive.</summary>
public class DwelmCameraMover : GameplayBehaviourBase
{
    private static readonly Vector3 StartOffset = new(1.5f, 4f, 0f);
    private static DwelmCameraMover? _instance;

    /// <summary>The rig that carries the camera. Its parent stands at the origin.</summary>
    public Transform CamY = null!;
    public Vector2 CamYMinMax = new(5f, 20f);
    public Curve MoveCameraCurve = Curve.Ease(0, 1);
    public InspectorEvent OnCameraMovementFinish = new();

    private Dwelm_GenericGridLevelController _levelController = null!;
    private Transform _camEndPosition = null!;
    private float _moveDuration = 1f;
    private float _cameraHeightMultiplier = 1.1f;
    private Transform _camTransform = null!;
    private Vector3 _camStartPos;
    private Quaternion _camStartRot = Quaternion.Identity;
    private Tween? _rise;
    private Tween? _tilt;

    public static DwelmCameraMover Instance => Scene.Singleton(ref _instance)!;

    public Dwelm_GenericGridLevelController LevelController { get => _levelController; set => _levelController = value; }

    /// <summary>A marker whose rotation is the camera's at the end. Its position is worked out for each room.</summary>
    public Transform CamEndPosition { get => _camEndPosition; set => _camEndPosition = value; }

    public float MoveDuration { get => _moveDuration; set => _moveDuration = value; }

    /// <summary>Units of height for each cell of the room's longer side.</summary>
    public float CameraHeightMultiplier { get => _cameraHeightMultiplier; set => _cameraHeightMultiplier = value; }

    public override void Setup()
    {
        SetCameraStartPosition();
        var cells = _levelController.FindMaxGridHeight();
        SetCameraEndHeight(cells, FindMaxGridWidth());
        SetCameraEndPosition(cells);
        ZoomOutCamera();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // A zoom that ran on would fight the next room's, and free its mops early.
        _rise?.Kill();
        _tilt?.Kill();
        ReturnToStart();
    }

    public Int2 FindMiddleEndBlockForCameraStartingPosition() =>
        new(FindMaxGridWidth() - 1, _levelController.Grid.GetLength(1) / 2);

    protected override void WhenStarted() => _camTransform = CameraManager.Instance.CameraTransform;

    private int FindMaxGridWidth() => _levelController.Grid.GetLength(0);

    private void SetCameraStartPosition()
    {
        var (lane, cell) = FindMiddleEndBlockForCameraStartingPosition();
        _camStartPos = _levelController.Grid[lane, cell]!.MyTransform.Position + StartOffset;
        _camStartRot = Quaternion.FromEuler(35f, -90f, 0f);
        ReturnToStart();
    }

    private void ReturnToStart()
    {
        CamY.Position = _camStartPos;
        _camTransform.Rotation = _camStartRot;
    }

    private void SetCameraEndHeight(int cells, int lanes) => _camEndPosition.Position =
        Vector3.Up * Scalar.Clamp(_cameraHeightMultiplier * Math.Max(cells, lanes), CamYMinMax.X, CamYMinMax.Y);

    private void SetCameraEndPosition(int cells) =>
        _camEndPosition.Position = _camEndPosition.Position with { Z = (cells - 1) / 2f };

    private void ZoomOutCamera()
    {
        _rise = CamY.TweenLocalPosition(_camEndPosition.Position, _moveDuration).Eased(MoveCameraCurve)
            .WhenDone(OnCameraMovementFinish.Invoke);
        _tilt = _camTransform.TweenLocalRotation(_camEndPosition.Rotation.Euler, _moveDuration).Eased(MoveCameraCurve);
    }
}
