/// <summary>
/// Reports at most one swipe, or else a tap, for each touch of the first finger, in real time. It reads no mouse, so its scene
/// sets <see cref="Input.MouseActsAsFinger"/>.
/// </summary>
public class SwipeGestureRecognizer : Component
{
    private static SwipeGestureRecognizer? _instance;

    /// <summary>
    /// Seconds a touch must have lasted before a move can complete a swipe. A faster flick that
    /// lifts earlier is judged by the tap rules instead.
    /// </summary>
    public float MinTouchDurationTime = 0.05f;

    /// <summary>The least travel, as a share of the screen's height.</summary>
    public float MinTouchMagnitudeScreenPercent = 0.1f;

    /// <summary>
    /// Decides how Classify reads the travel. The two-way modes look at one axis only, yet the
    /// length test still counts travel along both.
    /// </summary>
    public SwipeTrackingType TrackingType;
    public readonly SafeEvent<Vector2> OnSwipeStarted = new();
    public readonly SafeEvent<Vector2> OnSwipeMoved = new();
    public readonly SafeEvent<SwipeDirection> OnSwipeCompleted = new();
    public readonly SafeEvent<Vector2> OnSwipeCompletedVector = new();
    public readonly SafeEvent OnSwipeCancelled = new();

    /// <summary>The finger lifted without having swiped.</summary>
    public readonly SafeEvent OnSwipeEnded = new();

    public bool UseTap = true;
    /// <summary>
    /// When false, a touch of any duration that lifts without a swipe is a tap.
    /// </summary>
    public bool UseMaxTouchDurationForTap = true;
    public float MaxTouchDurationForTap = 0.25f;
    public readonly SafeEvent OnTapCompleted = new();
    public bool CanUpdate = true;
    /// <summary>
    /// True from the start of a touch until its first outcome. Clearing it makes the rest of that
    /// touch count for nothing, which is what limits a touch to one swipe.
    /// </summary>
    public bool IsTrackingMoves;

    private Vector2 startPos;
    private float _touchStartTime;

    public enum SwipeTrackingType
    {
        FourDirections,
        LeftRight,
        UpDown,
    }

    public static SwipeGestureRecognizer Instance => Scene.Singleton(ref _instance)!;

    private float TouchAge => Clock.RealNow - _touchStartTime;

    /// <summary>
    /// Serves a touch cancelled by the system and callers that want to drop the present one. The
    /// event is raised even if no touch was being tracked.
    /// </summary>
    public void CancelSwipe()
    {
        IsTrackingMoves = false;
        OnSwipeCancelled.Invoke();
    }

    protected override void EachFrame()
    {
        // The pattern also fails on an empty list, so the switch has a first touch to work on.
        if (!CanUpdate || Input.Touches is not [var touch, ..])
            return;
        switch (touch.Stage)
        {
            case TouchStage.Began:
                Begin(touch.Position);
                break;
            case TouchStage.Moved when IsTrackingMoves:
                Move(touch.Position);
                break;
            case TouchStage.Ended when IsTrackingMoves:
                Lift();
                break;
            case TouchStage.Cancelled when IsTrackingMoves:
                CancelSwipe();
                break;
        }
    }

    private void Begin(Vector2 position)
    {
        (IsTrackingMoves, startPos, _touchStartTime) = (true, position, Clock.RealNow);
        // Tracking is already on at this point, so a listener may call CancelSwipe to refuse the
        // touch.
        OnSwipeStarted.Invoke(position);
    }

    /// <summary>
    /// Measures from where the touch began, not from the last frame, so a slow drag adds up to a
    /// swipe. On a screen 1920 high the default share asks for 192 pixels: a travel of (150, 130)
    /// is about 198 long and completes, as right in the four-way mode. The move that completes the
    /// swipe is still reported as a move first.
    /// </summary>
    private void Move(Vector2 position)
    {
        OnSwipeMoved.Invoke(position);
        var travel = position - startPos;
        if (TouchAge < MinTouchDurationTime || travel.Length() / GameScreen.Height < MinTouchMagnitudeScreenPercent)
            return;
        OnSwipeCompleted.Invoke(Classify(travel));
        OnSwipeCompletedVector.Invoke(travel);
        IsTrackingMoves = false;
    }

    /// <summary>
    /// Reached only when no swipe was completed. With the defaults, a touch of 0.2 seconds raises
    /// the tap and then the end, and one of 0.4 seconds only the end. Travel is not looked at, so a
    /// short slide may be a tap.
    /// </summary>
    private void Lift()
    {
        if (UseTap && (!UseMaxTouchDurationForTap || TouchAge <= MaxTouchDurationForTap))
            OnTapCompleted.Invoke();
        OnSwipeEnded.Invoke();
        IsTrackingMoves = false;
    }

    // Of the exact diagonals, up-right is right, up-left is up, and both lower ones are down.
    private SwipeDirection Classify(Vector2 travel) => TrackingType switch
    {
        SwipeTrackingType.LeftRight => travel.X <= 0 ? SwipeDirection.Left : SwipeDirection.Right,
        SwipeTrackingType.UpDown => travel.Y >= 0 ? SwipeDirection.Up : SwipeDirection.Down,
        _ when travel.Y <= -MathF.Abs(travel.X) => SwipeDirection.Down,
        _ when travel.X >= travel.Y => SwipeDirection.Right,
        _ => travel.Y >= -travel.X ? SwipeDirection.Up : SwipeDirection.Left,
    };
}
