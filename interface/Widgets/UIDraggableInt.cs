/// <summary>A number that the user changes by pressing on it and dragging across the screen.</summary>
public class UIDraggableInt : Component, IPointerDownListener
{
    public float MinimumValue;
    public float MaximumValue;

    /// <summary>The change for a drag across the whole width of the screen.</summary>
    public float ValueDeltaInWidth = 2;

    public UiText Text = null!;
    public float CurrentValue;
    public readonly SafeEvent<float> OnValueChanged = new();
    public bool UseDistanceCurve;
    public Curve DistanceCurve = Curve.Ease();
    public float MaxCurveDistanceWidthPercentage = 0.5f;

    /// <summary>The change for each degree of a circling drag.</summary>
    public float AnglesPerValue = 1;

    public DistanceType DistanceMode = DistanceType.Horizontal;
    public int DecimalCount = 2;

    private bool _isPressed;
    private Vector2 _pressedPosition;
    /// <summary>
    /// Line drags are measured from this value and _pressedPosition, not from the last frame, so
    /// dragging back to where the press began restores it.
    /// </summary>
    private float _pressedValue;
    private Vector2 _lastAppliedPosition;

    public enum DistanceType
    {
        Vertical,
        Horizontal,
        Both,
        RadialCW,
    }

    public void ChangeValue(float newValue)
    {
        CurrentValue = Scalar.Clamp(newValue, MinimumValue, MaximumValue);
        Text.Text = CurrentValue.ToString($"F{DecimalCount}");
        // Fires on every call, changed or not: once on enabling and in each frame of a drag.
        OnValueChanged.Invoke(CurrentValue);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        _pressedPosition = _lastAppliedPosition = Input.PointerPosition;
        _pressedValue = CurrentValue;
    }

    protected override void WhenEnabled()
    {
        ChangeValue(CurrentValue);
        // A press still held when the component was disabled does not resume.
        _isPressed = false;
    }

    protected override void EachFrame()
    {
        // The frame of the release returns below without applying its movement.
        _isPressed &= !Input.WasReleased();
        if (!_isPressed)
            return;
        if (DistanceMode == DistanceType.RadialCW)
            FollowCircle(Input.PointerPosition);
        else
            FollowLine(Input.PointerPosition - _pressedPosition);
    }

    private static float Heading(Vector2 offset) => Scalar.Degrees(MathF.Atan2(offset.Y, offset.X));

    private void FollowCircle(Vector2 pointer)
    {
        // Both headings are taken about the pressed point. The turn since the last frame is added
        // to the current value, so several circles add up.
        var turn = Scalar.AngleBetween(Heading(_lastAppliedPosition - _pressedPosition), Heading(pointer - _pressedPosition));
        ChangeValue(CurrentValue + turn * AnglesPerValue);
        _lastAppliedPosition = pointer;
    }

    private void FollowLine(Vector2 offset)
    {
        // Both measures along the up-right diagonal: (30, 30) gives about 42.4, while (30, -30)
        // cancels to 0.
        var distance = DistanceMode switch
        {
            DistanceType.Vertical => offset.Y,
            DistanceType.Horizontal => offset.X,
            _ => Vector2.Dot(offset, Vector2.One.Normalized),
        };
        // Only the curve's input drops the sign, so the scaled distance keeps its direction.
        if (UseDistanceCurve)
            distance *= DistanceCurve.Evaluate(
                Scalar.Clamp01(MathF.Abs(distance) / (MaxCurveDistanceWidthPercentage * GameScreen.Width)));
        // Floor makes the change a whole number: with a delta of 2 and a screen 1000 wide, 600
        // pixels give 1.2 and add 1.
        ChangeValue(_pressedValue + MathF.Floor(ValueDeltaInWidth * distance / GameScreen.Width));
    }
}
