// Sideways moves, and the yaw with which the stack leans into them.
public partial class SmerrowPlayerMainController
{
    private Transform _rotYTransform = null!;
    private bool _useRotation = true;
    private bool _rotatesInstantly = true;
    private float _rotationSpeed = 250f;

    /// <summary>Degrees for each screen width of steering.</summary>
    private float _rotationAddMultiplier = 250f;
    private float _rotationToZeroSpeed = 10f;

    /// <summary>The dead zone, in screen widths a move.</summary>
    private float _deltaMinValueToMove = 0.007f;
    private Vector2 _rotationYMaxClampValues = new(-60f, 60f);
    private float _xMoveDelta;
    private float _rotYValue;

    public Transform RotYTransform { get => _rotYTransform; set => _rotYTransform = value; }

    /// <summary>Any steering asks for the full yaw, in place of adding to it.</summary>
    public bool RotatesInstantly { get => _rotatesInstantly; set => _rotatesInstantly = value; }

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    /// <summary>The least and the greatest yaw, in degrees.</summary>
    public Vector2 RotationYMaxClampValues { get => _rotationYMaxClampValues; set => _rotationYMaxClampValues = value; }

    private bool CanSteer => _currentGameState == GameStateType.Running || _canSwerveAfterFinish;

    /// <param name="x">Screen widths.</param>
    public void Move(float x)
    {
        if (!CanSteer)
            return;
        _movementController.Move(x);
        _xMoveDelta = x;
    }

    public void ResetMoveDelta()
    {
        if (CanSteer)
            _xMoveDelta = 0f;
    }

    private void Yaw()
    {
        if (!_useRotation)
            return;
        _rotYValue = _rotatesInstantly ? InstantYaw() : SmoothYaw();
        _rotYTransform.Rotation = Quaternion.MixSpherical(
            _rotYTransform.Rotation, Quaternion.FromEuler(0f, _rotYValue, 0f), Clock.Delta * _rotationSpeed);
    }

    private float InstantYaw()
    {
        if (MathF.Abs(_xMoveDelta) <= _deltaMinValueToMove)
            return RelaxedYaw();
        return _xMoveDelta > 0f ? _rotationYMaxClampValues.Y : _rotationYMaxClampValues.X;
    }

    private float SmoothYaw()
    {
        var isSteering = MathF.Abs(_xMoveDelta) >= _deltaMinValueToMove;
        var yaw = isSteering ? _rotYValue + _xMoveDelta * _rotationAddMultiplier : RelaxedYaw();
        return Scalar.Clamp(yaw, _rotationYMaxClampValues.X, _rotationYMaxClampValues.Y);
    }

    private float RelaxedYaw() => Scalar.Mix(_rotYValue, 0f, Clock.Delta * _rotationToZeroSpeed);
}
