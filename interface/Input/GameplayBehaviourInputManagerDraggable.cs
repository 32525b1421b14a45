/// <summary>Reports a level's touch as a drag.</summary>
public class GameplayBehaviourInputManagerDraggable : GameplayBehaviourInputManagerBase
{
    public readonly SafeEvent<Vector3> OnDragPressed = new();
    public readonly SafeEvent OnDragReleased = new();
    public readonly SafeEvent<Vector3> OnDragReleasedPosition = new();

    /// <summary>Carries the way from the press to here.</summary>
    public readonly SafeEvent<Vector3> OnDragChangedDelta = new();

    /// <summary>
    /// Carries only the latest step. The mouse reports a move in every frame it is held, so a
    /// resting one gives zero here.
    /// </summary>
    public readonly SafeEvent<Vector3> OnDragChangedDeltaFromLastMove = new();
    public readonly SafeEvent<Vector3> OnDragChangedNewPosition = new();

    private Vector3 _draggedVector;
    private Vector3 _pressPosition;
    private Vector3 _previousDraggedPosition;
    private Vector3 _currentDraggedPosition;

    public Vector3 DraggedVector => _draggedVector;

    public Vector3 PressPosition => _pressPosition;

    public Vector3 PreviousDraggedPosition => _previousDraggedPosition;

    public Vector3 CurrentDraggedPosition => _currentDraggedPosition;

    protected override void OnTouchBegan(Vector3 screenSpacePosition)
    {
        // All three start at the press, so the first move measures its step from there.
        _pressPosition = _currentDraggedPosition = _previousDraggedPosition = screenSpacePosition;
        OnDragPressed.Invoke(screenSpacePosition);
    }

    protected override void OnTouchMoved(Vector3 screenSpacePosition)
    {
        // After a press at x 100, moves to 130 and 150 give totals of 30 and 50 but steps of 30
        // and 20.
        _draggedVector = screenSpacePosition - _pressPosition;
        (_previousDraggedPosition, _currentDraggedPosition) = (_currentDraggedPosition, screenSpacePosition);
        // The fields are updated before any event, so listeners can read the properties and find
        // the new values. The step is raised first, then the total, then the position.
        OnDragChangedDeltaFromLastMove.Invoke(_currentDraggedPosition - _previousDraggedPosition);
        OnDragChangedDelta.Invoke(_draggedVector);
        OnDragChangedNewPosition.Invoke(screenSpacePosition);
    }

    protected override void OnTouchEnded(Vector3 screenSpacePosition)
    {
        // The drag fields are left as the last move set them, so release listeners can still read
        // the finished drag.
        OnDragReleased.Invoke();
        OnDragReleasedPosition.Invoke(screenSpacePosition);
    }
}
