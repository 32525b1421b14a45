/// <summary>
/// Follows a runner down a straight track, along z alone, so that steering and jumping do not move the picture. At the end it
/// can glide up to a second target and stand there.
/// </summary>
public class FaskoCameraController : Component
{
    /// <summary>How far short of the secondary target the closing move ends.</summary>
    public const float ClosingDistance = 1.75f;

    private const float ArrivalTolerance = 0.1f;

    private Camera _gameCamera = null!;
    private Transform _cameraTransform = null!;
    private Vector3 _cameraPositionEndOffset = new(0, 2, -2);
    private Vector3 _cameraRotationEndOffset = new(30, 0, 0);
    private SceneObject? _target;
    private SceneObject? _secondaryTarget;
    private float _centerX;
    private float _posY;
    private Vector3 _forward = Vector3.Forward;
    private Vector3 _right = Vector3.Right;
    private Vector3 _up = Vector3.Up;
    private bool _secunderyActive;
    private bool _pauseMovement;
    private float _speed;
    private Vector3 _targetPosition;

    /// <summary>The main camera unless set.</summary>
    public Camera GameCamera
    {
        get => _gameCamera;
        set => (_gameCamera, _cameraTransform) = (value, value.Owner.Transform);
    }

    /// <summary>Its height and axes are taken as it is set, so place it first.</summary>
    public SceneObject? Target
    {
        get => _target;
        set
        {
            _target = value;
            if (value?.Transform is { } pose)
                (_forward, _right, _up, _posY) = (pose.Forward, pose.Right, pose.Up, pose.Position.Y);
        }
    }

    /// <summary>From the followed point, along the axes that the target had when it was set.</summary>
    public Vector3 CameraPositionEndOffset { get => _cameraPositionEndOffset; set => _cameraPositionEndOffset = value; }

    /// <summary>The Euler angles held while following.</summary>
    public Vector3 CameraRotationEndOffset { get => _cameraRotationEndOffset; set => _cameraRotationEndOffset = value; }

    /// <summary>What the closing move heads for.</summary>
    public SceneObject? SecondaryTarget { get => _secondaryTarget; set => _secondaryTarget = value; }

    /// <summary>The world x that the camera keeps.</summary>
    public float CenterX { get => _centerX; set => _centerX = value; }

    /// <summary>Goes back to following.</summary>
    public void Setup() => _secunderyActive = _pauseMovement = false;

    /// <summary>Starts the closing move, at some units a second, if there is a secondary target.</summary>
    public void GoToSecunderyTarget(float speed)
    {
        if (!_secondaryTarget.Exists())
            return;
        _secunderyActive = true;
        _speed = speed;
        _targetPosition = new(_centerX, _posY, _secondaryTarget.Transform.Position.Z - ClosingDistance);
    }

    protected override void WhenLoaded()
    {
        GameCamera = _gameCamera ?? Camera.Main!;
        Target = _target;
    }

    protected override void EachLateFrame()
    {
        if (_pauseMovement)
            return;
        if (_secunderyActive)
            CloseIn();
        else if (_target.Exists())
            Follow(_target.Transform.Position.Z);
    }

    private void CloseIn()
    {
        _cameraTransform.Position += _forward * MathF.Min(Clock.Delta * _speed, 1);

        // Signed, because a slow frame can carry the camera right across the tolerance.
        var wayLeft = (_targetPosition.Z - _cameraTransform.Position.Z) * Scalar.Sign(_forward.Z);
        _pauseMovement = wayLeft < ArrivalTolerance;
    }

    private void Follow(float z)
    {
        var offset =
            _right * _cameraPositionEndOffset.X + _up * _cameraPositionEndOffset.Y + _forward * _cameraPositionEndOffset.Z;
        _cameraTransform.SetPose(new Vector3(_centerX, _posY, z) + offset, Quaternion.FromEuler(_cameraRotationEndOffset));
    }
}
