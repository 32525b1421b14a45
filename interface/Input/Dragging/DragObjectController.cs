/// <summary>Moves a body by the finger's movement, mapped onto two world directions, inside a box around an anchor.</summary>
public class DragObjectController : GameplayBehaviourBaseUpdateable
{
    public GameplayBehaviourInputManagerDraggable InputDraggable = null!;
    public Transform InitialPositionTransform = null!;
    public Vector3 MinLimit = -Vector3.One;
    public Vector3 MaxLimit = Vector3.One;

    /// <summary>World units for a drag of one screen width, along either axis.</summary>
    public float DragSpeed = 1;

    public Vector3 InputXAxisOffset = Vector3.Right;
    public Vector3 InputYAxisOffset = Vector3.Up;
    public Body RigidbodyToMove = null!;
    public bool CanMove = true;

    /// <summary>Carries how far the body was moved.</summary>
    public readonly SafeEvent<Vector3> OnPositionChanged = new();

    private Vector3 _lastScreenPosition;

    public override void CustomUpdate()
    {
    }

    /// <summary>
    /// The box follows the anchor's present position, and a body outside it is pulled in even by a
    /// zero delta. The event carries the clamped step: with the anchor at 0, a limit of 1 and the
    /// body at 0.8, a delta of 0.5 reports 0.2.
    /// </summary>
    public void MoveRigidbody(Vector3 moveDelta)
    {
        var (anchor, before) = (InitialPositionTransform.Position, RigidbodyToMove.Position);
        var target = Vector3.Clamp(before + moveDelta, anchor + MinLimit, anchor + MaxLimit);
        RigidbodyToMove.MoveTo(target);
        OnPositionChanged.Invoke(target - before);
    }

    protected override void WhenLoaded()
    {
        InputDraggable.OnDragPressed.AddListener(OnPressed);
        InputDraggable.OnDragChangedNewPosition.AddListener(OnMoved);
    }

    /// <summary>
    /// The centre is shifted by the middle of the limits so that uneven ones draw correctly: -1 and
    /// 3 give a centre at +1 and a size of 4.
    /// </summary>
    protected override void WhenDrawingSelectedGizmos() =>
        Gizmos.WireBox(InitialPositionTransform.Position + (MinLimit + MaxLimit) / 2, MaxLimit - MinLimit);

    private void OnPressed(Vector3 screenPosition)
    {
        if (CanMove)
            _lastScreenPosition = screenPosition;
    }

    private void OnMoved(Vector3 screenPosition)
    {
        if (!CanMove)
            return;
        // Both axes are divided by the width, so equal pixel distances count equally. On a screen
        // 1000 wide, 250 pixels at speed 1 give 0.25, which the length of the direction vector
        // then scales.
        var drag = (screenPosition - _lastScreenPosition) * DragSpeed / GameScreen.Width;
        _lastScreenPosition = screenPosition;
        MoveRigidbody(InputXAxisOffset * drag.X + InputYAxisOffset * drag.Y);
    }
}
