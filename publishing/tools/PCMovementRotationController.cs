/// <summary>
/// Flies a transform, as a rule the camera: the right button looks around, W, A, S, D, Q and E move, Left Shift speeds up and
/// Space keeps the height.
/// </summary>
public class PCMovementRotationController : Component
{
    private const float LongestBoost = 1000;

    public Transform TargetTransform = null!;

    /// <summary>When cleared, the view follows every move of the pointer.</summary>
    public bool RightClickMustBeDown = true;

    public float MainSpeed = 10;
    public float ShiftAdd = 25;
    public float MaxShift = 100;

    /// <summary>Degrees for each pixel.</summary>
    public float CamSensitivity = 0.25f;

    private Vector2? _lastMousePosition;
    private float _totalShiftTime = 1;

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void EachFrame()
    {
        Look();
        Move();
    }

    private static int Axis(Key positive, Key negative) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    private void Look()
    {
        var isLooking = !RightClickMustBeDown || Input.IsHeld(MouseButton.Right);
        if (isLooking && _lastMousePosition is { } last)
        {
            var (turn, angles) = ((Input.PointerPosition - last) * CamSensitivity, TargetTransform.EulerAngles);
            TargetTransform.EulerAngles = new Vector3(angles.X - turn.Y, angles.Y + turn.X, 0);
        }
        _lastMousePosition = isLooking ? Input.PointerPosition : null;
    }

    private void Move()
    {
        var direction = new Vector3(Axis(Key.D, Key.A), Axis(Key.E, Key.Q), Axis(Key.W, Key.S));
        var isBoosting = Input.IsHeld(Key.LeftShift);
        _totalShiftTime = isBoosting ? _totalShiftTime + Clock.Delta : Scalar.Clamp(_totalShiftTime / 2, 1, LongestBoost);
        var speed = isBoosting ? MathF.Min(_totalShiftTime * ShiftAdd, MaxShift) : MainSpeed;

        var height = TargetTransform.Position.Y;
        TargetTransform.MoveLocally(direction * speed * Clock.Delta);
        if (Input.IsHeld(Key.Space))
            TargetTransform.Position = TargetTransform.Position.WithY(height);
    }
}
