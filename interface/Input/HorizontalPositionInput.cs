/// <summary>
/// A value steered by dragging sideways or by the keys. It is clamped to its limits, then wrapped like an angle.
/// </summary>
public class HorizontalPositionInput : Component
{
    private const float FullTurn = 360;

    public Vector2 MinMaxXLimits = new(-1000, 1000);
    public bool UseKeyboardAxisRaw;
    public float CurrentValue;
    public float InitialValue;
    public float Speed = 1;

    /// <summary>The change for each pixel dragged.</summary>
    public float TouchInputSpeed = 1;

    /// <summary>The change for each second that a key is held.</summary>
    public float KeyboardInputSpeed = 100;

    public bool CanUseInput = true;

    private float _lastTouchX;
    private float _keyboardAxis;

    public void ResetPosition() => CurrentValue = InitialValue;

    protected override void EachFrame()
    {
        if ((MouseTouch.Read() ?? (Input.Touches is [var first, ..] ? first : null)) is { } touch)
            Follow(touch);
        if (CanUseInput)
            _keyboardAxis = UseKeyboardAxisRaw ? Input.RawAxis("Horizontal") : Input.Axis("Horizontal");
    }

    protected override void EachPhysicsStep()
    {
        if (CanUseInput && _keyboardAxis != 0)
            Change(KeyboardInputSpeed * Clock.Delta * _keyboardAxis);
    }

    // The finger is followed while input is off too, or the value would jump when it comes on in mid-touch.
    private void Follow(Touch touch)
    {
        if (CanUseInput && touch.Stage == TouchStage.Moved)
            Change(TouchInputSpeed * (touch.Position.X - _lastTouchX));
        _lastTouchX = touch.Position.X;
    }

    private void Change(float amount)
    {
        CurrentValue = Scalar.Clamp(CurrentValue + Speed * amount, MinMaxXLimits.X, MinMaxXLimits.Y);
        if (CurrentValue > FullTurn)
            CurrentValue -= FullTurn;
        if (CurrentValue <= -FullTurn)
            CurrentValue += FullTurn;
    }
}
