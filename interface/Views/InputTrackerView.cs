/// <summary>A marker that follows the pointer and shows presses, or that the game moves itself.</summary>
public class InputTrackerView : Component
{
    private static InputTrackerView? _instance;

    public UiCanvas? Canvas;
    public UiRect Transform = null!;
    public UiImage PressedImage = null!;
    public UiImage UnpressedImage = null!;
    /// <summary>
    /// Turns off all the work done each frame, leaving the marker to SetPosition, TweenToPosition
    /// and SetPressed.
    /// </summary>
    public bool IsManuallyControlled;
    public bool IsTrackingInputMousePosition = true;
    public bool IsChangingImagesOnButtonPress = true;
    public float TweenTime = 0.5f;
    public Curve TweenCurve = Curve.Ease();
    public readonly SafeEvent OnTweenFinished = new();
    public readonly InspectorEvent OnPressed = new();
    public readonly InspectorEvent OnReleased = new();

    private Vector3 _tweenTargetPosition;

    public static InputTrackerView Instance => Scene.Singleton(ref _instance)!;

    public void SetPressed(bool value)
    {
        ShowPressed(value);
        (value ? OnPressed : OnReleased).Invoke();
    }

    public void SetPosition(Vector3 screenSpacePosition)
    {
        // A running tween would overwrite the position on its next step. Stopping it also means
        // that its OnTweenFinished is not raised.
        StopRoutine(nameof(TweenCRT));
        Transform.Position = screenSpacePosition;
    }

    public void TweenToPosition(Vector3 screenSpacePosition)
    {
        // Only one tween runs at a time; the new one starts from wherever the marker stands.
        StopRoutine(nameof(TweenCRT));
        _tweenTargetPosition = screenSpacePosition;
        StartRoutine(TweenCRT());
    }

    /// <summary>
    /// Shows the released image without raising OnReleased, as SetPressed would.
    /// </summary>
    protected override void WhenStarted() => ShowPressed(false);

    protected override void EachFrame()
    {
        if (IsManuallyControlled)
            return;
        // Writes the position each frame, so a tween needs this flag off or manual control on.
        if (IsTrackingInputMousePosition)
            Transform.Position = Input.PointerPosition.XY0;
        if (IsChangingImagesOnButtonPress && (Input.WasPressed() || Input.WasReleased()))
            SetPressed(Input.WasPressed());
    }

    private void ShowPressed(bool isPressed) => (PressedImage.Enabled, UnpressedImage.Enabled) = (isPressed, !isPressed);

    private IEnumerator<Wait> TweenCRT()
    {
        var start = Transform.Position;
        // With a TweenTime of 0.5, t = 0.25 reads the curve at 0.5. A time of 0 skips the loop,
        // and with it the division.
        for (var t = 0f; t < TweenTime; t += Clock.Delta)
        {
            Transform.Position = Vector3.Mix(start, _tweenTargetPosition, TweenCurve.Evaluate(t / TweenTime));
            yield return Wait.Frame;
        }
        // The loop ends before the curve is read at 1, so the exact target is set here, before
        // listeners hear of it.
        Transform.Position = _tweenTargetPosition;
        OnTweenFinished.Invoke();
    }
}
