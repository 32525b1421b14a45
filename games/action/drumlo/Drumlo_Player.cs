/// <summary>Carries the swarm forward at a steady speed, steered by the joystick within a band of heights.</summary>
public class Drumlo_Player : Component
{
    private const float StartDelaySeconds = 0.5f;
    private const float DeadZone = 0.1f;

    /// <summary>Units beyond which the arrow no longer tells enemies apart, and points at the first.</summary>
    private const float ArrowRange = 1000;

    /// <summary>Units a second.</summary>
    public float PlayerSpeed;

    /// <summary>Degrees a second at full stick.</summary>
    public float PlayerSteeringSpeed;

    public Transform CameraHolder = null!;

    /// <summary>The part of the camera's rig that keeps its pitch while the player climbs and dives.</summary>
    public Transform CameraRotator = null!;

    public Transform Arrow = null!;
    public Vector2 MinMaxPitchAngle;
    public Vector2 MinMaxAltitude;

    private bool _isControllable;
    private Transform _camera = null!;
    private JoystickController _joystick = null!;
    private Vector3 _trueRotation;
    private float _cameraStartRot;
    private bool _movingCamera;

    private static Drumlo_Core Core => Drumlo_Core.Instance;

    protected override void WhenLoaded()
    {
        _camera = Core.Camera.Owner.Transform;
        _joystick = Core.Joystick;
        _camera.Rotation = CameraHolder.Rotation;
        _trueRotation = Owner.Transform.EulerAngles;
        _cameraStartRot = CameraRotator.EulerAngles.X;
        StartRoutine(TurnControlsOn());
        Core.OnEndGameCameraStop.AddListener(ReleaseCamera);
        Core.OnResumeCamera.AddListener(TakeCamera);
        TakeCamera();
        Arrow = _camera.Children[0];
        Arrow.Owner.SetActive(true);
    }

    protected override void EachFrame()
    {
        if (!_isControllable)
            return;
        Steer(_joystick.DeltaOffset);
        Fly();
        if (Core.NrOfEnemies >= 1)
            Arrow.Face(Core.Enemies.NearestTo(Owner.Transform.Position, ArrowRange).Position);
    }

    protected override void EachLateFrame()
    {
        if (!_movingCamera)
            return;
        CameraRotator.EulerAngles = new(_cameraStartRot, CameraRotator.EulerAngles.Y, 0);
        _camera.Trail(CameraHolder.Position, Quaternion.FromEuler(0, CameraHolder.EulerAngles.Y, 0));
    }

    protected override void WhenDestroyed()
    {
        Core.OrNull()?.OnEndGameCameraStop.RemoveListener(ReleaseCamera);
        Core.OrNull()?.OnResumeCamera.RemoveListener(TakeCamera);
    }

    private void Steer(Vector2 stick)
    {
        var turn = stick * (PlayerSteeringSpeed * Clock.Delta);
        var height = Owner.Transform.Position.Y;
        var (floor, ceiling) = (MinMaxAltitude.X, MinMaxAltitude.Y);
        if (MathF.Abs(stick.X) > DeadZone)
            _trueRotation.Y -= turn.X;

        // Flying clamps the height, so at a limit it is exactly equal.
        if (height <= floor || height >= ceiling)
            _trueRotation.X = height == ceiling || (height == floor && stick.Y > DeadZone) ? -turn.Y : 0;
        else if (MathF.Abs(stick.Y) > DeadZone)
            _trueRotation.X = Scalar.Clamp(_trueRotation.X - turn.Y, MinMaxPitchAngle.X, MinMaxPitchAngle.Y);
        _trueRotation.Z = 0;
        Owner.Transform.EulerAngles = _trueRotation;
    }

    private void Fly()
    {
        var next = Owner.Transform.Position + Owner.Transform.Forward * (PlayerSpeed * Clock.Delta);
        Owner.Transform.Position = next.WithY(Scalar.Clamp(next.Y, MinMaxAltitude.X, MinMaxAltitude.Y));
    }

    private void TakeCamera() => _movingCamera = true;

    private void ReleaseCamera() => _movingCamera = false;

    private IEnumerator<Wait> TurnControlsOn()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        _isControllable = true;
    }
}
