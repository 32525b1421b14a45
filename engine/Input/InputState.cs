/*
 * Collects the port's events into a queue once a frame and hands them one by one to TryApply,
 * whose helpers answer false when an event must wait. A refused event is tried again from the
 * start in the next frame, so a helper has to accept a step that it has already taken. Mouse and
 * real fingers share the pointer and the left button, while each touch keeps its own contact and
 * position until it is reported.
 */
namespace Vantorel.Engine;

/// <summary>
/// Turns the host's events into per-frame state. Events apply strictly in order; when one would hide another of the same frame,
/// such as a release right behind its press, it and all behind it wait for a later frame.
/// </summary>
internal sealed class InputState
{
    private const int MouseFingerId = -1;

    private readonly Queue<InputEvent> _waiting = new();
    private readonly List<Finger> _fingers = [];
    private int? _pointerFingerId;

    public ButtonState[] Buttons { get; } = new ButtonState[Enum.GetValues<MouseButton>().Length];

    public ButtonState[] Keys { get; } = new ButtonState[Enum.GetValues<Key>().Length];

    public List<Touch> Touches { get; } = [];

    public bool MouseActsAsFinger { get; set; }

    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public Vector2 Scroll { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>
    /// A press or release is reported where it happened, so the pointer stays there for the rest of that frame.
    /// </summary>
    private bool IsPointerPinned => Array.Exists(Buttons, static button => button.WasPressed || button.WasReleased);

    public void BeginFrame(IInputPort port)
    {
        port.Collect(_waiting);
        // Fingers lifted in the last frame have been reported by now. Dropping them before new
        // events lets a reused id start with a fresh position and ending.
        _fingers.RemoveAll(static finger => !finger.Contact.IsHeld);
        var lastPointer = Pointer;
        (Scroll, TypedText) = (default, "");

        // Peeking leaves a refused event at the head of the queue. A key pressed and released at
        // once in frame 10 goes up in frame 12, as 10 - 10 and 11 - 10 are below the two frames
        // that ButtonState asks for.
        while (_waiting.TryPeek(out var next) && TryApply(next))
            _waiting.Dequeue();

        // A new touch may land far from the last one, and that jump is no drag: from (100, 100) to
        // (900, 300) would otherwise give (800, 200).
        PointerDelta = Buttons[(int)MouseButton.Left].WasPressed ? default : Pointer - lastPointer;
        Touches.Clear();
        foreach (var finger in _fingers)
            Touches.Add(finger.Report());
    }

    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMoved:
                return TryMovePointer(input.Position) && TryMoveFinger(MouseFingerId, input.Position);
            case InputEventKind.ButtonDown or InputEventKind.ButtonUp:
                return TryMouseButton((MouseButton)input.Code, input.Kind == InputEventKind.ButtonDown, input.Position);
            case InputEventKind.FingerDown or InputEventKind.FingerUp:
                return TryRealFinger(input.Code, input.Kind == InputEventKind.FingerDown, input.Position);
            case InputEventKind.FingerCancelled:
                FindFinger(input.Code)?.Ending = TouchStage.Cancelled;
                return TryRealFinger(input.Code, isDown: false, input.Position);
            case InputEventKind.FingerMoved:
                return TryMoveFinger(input.Code, input.Position)
                    && (input.Code != _pointerFingerId || TryMovePointer(input.Position));
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                return Keys[input.Code].TrySet(input.Kind == InputEventKind.KeyDown);
            case InputEventKind.Scrolled:
                Scroll += input.Position;
                return true;
            case InputEventKind.Typed:
                TypedText += (char)input.Code;
                return true;
            default:
                // Window hooks run here, amid the queue, so they still see the last frame's
                // Touches and PointerDelta.
                App.Handle(input.Kind);
                return true;
        }
    }

    private bool TryMovePointer(Vector2 position)
    {
        if (position != Pointer && IsPointerPinned)
            return false;
        Pointer = position;
        return true;
    }

    private bool TryMouseButton(MouseButton button, bool isDown, Vector2 position)
    {
        // The button changes last, because its change pins the pointer and would make a move after
        // it fail.
        if (!TryMovePointer(position) || !TryMoveFinger(MouseFingerId, position) || !Buttons[(int)button].TrySet(isDown))
            return false;
        // Releases pass even without MouseActsAsFinger, so switching it off during a press leaves
        // no finger held.
        if (button == MouseButton.Left && (MouseActsAsFinger || !isDown))
            TrySetFinger(MouseFingerId, isDown, position);
        return true;
    }

    private bool TryRealFinger(int id, bool isDown, Vector2 position)
    {
        // Only a finger that comes down while none is held takes the pointer: with 1 and 2 down, 1
        // lifts, and a new 3 does not take over while 2 stays.
        if (isDown && _pointerFingerId is null && !_fingers.Exists(static finger => finger.Contact.IsHeld))
            _pointerFingerId = id;
        if (id != _pointerFingerId)
            return TryMoveFinger(id, position) && TrySetFinger(id, isDown, position);
        if (!TryMovePointer(position) || !TryMoveFinger(id, position) || !Buttons[(int)MouseButton.Left].TrySet(isDown))
            return false;
        // Cleared only after the release went through, since a refused one needs the id to reach
        // the button again.
        if (!isDown)
            _pointerFingerId = null;
        TrySetFinger(id, isDown, position);
        return true;
    }

    private bool TrySetFinger(int id, bool isDown, Vector2 position)
    {
        var finger = FindFinger(id);
        if (finger is null && isDown)
            _fingers.Add(finger = new Finger(id, position));
        return finger?.Contact.TrySet(isDown) ?? true;
    }

    private bool TryMoveFinger(int id, Vector2 position)
    {
        // An unknown finger counts as moved, which lets mouse moves through while the mouse is no
        // finger.
        if (FindFinger(id) is not { } finger || finger.Position == position)
            return true;
        if (finger.Contact.WasPressed || finger.Contact.WasReleased)
            return false;
        finger.Position = position;
        return true;
    }

    private Finger? FindFinger(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    private sealed class Finger(int id, Vector2 position)
    {
        /// <summary>
        /// A field, because TrySet on a property would change only a copy of the struct.
        /// </summary>
        public ButtonState Contact;

        private Vector2 _reported = position;

        public int Id { get; } = id;

        public Vector2 Position { get; set; } = position;

        public TouchStage Ending { get; set; } = TouchStage.Ended;

        public Touch Report()
        {
            var delta = Position - _reported;
            _reported = Position;
            // Press and release come before movement, as a finger that lifts away from its last
            // reported place has a delta too.
            var stage = Contact.WasPressed ? TouchStage.Began
                : Contact.WasReleased ? Ending
                : delta == Vector2.Zero ? TouchStage.Resting
                : TouchStage.Moved;
            return new Touch(Id, Position, delta, stage);
        }
    }
}
