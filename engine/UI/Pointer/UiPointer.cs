namespace Vantorel.Engine;

/// <summary>Turns the pointer's presses and moves into the interface's events, at the start of each frame.</summary>
public static class UiPointer
{
    /// <summary>Screen pixels that a press may wander before it counts as a drag.</summary>
    private const float DragThreshold = 20;

    private static Press _press;
    private static SceneObject? _selected;

    static UiPointer() => Shutdown.Register(() => (_press, _selected) = (default, null));

    /// <summary>Whether an element that catches the pointer lies where the pointer is now.</summary>
    public static bool IsOverElement => UiHits.GraphicAt(Input.PointerPosition) is not null;

    /// <summary>The object that has the keyboard. Setting it tells the old one and the new one.</summary>
    public static SceneObject? Selected
    {
        get => _selected.OrNull();
        set
        {
            var previous = _selected;
            if (previous == value)
                return;
            _selected = value;
            Send(previous, PointerEventType.Deselect);
            Send(value, PointerEventType.Select);
        }
    }

    /// <summary>Whether a press that began on this object is still held over it.</summary>
    internal static bool IsPressing(SceneObject target) => _press.Target == target && _press.IsOverTarget;

    /// <summary>Whether the pointer has begun to drag this object and has not let go.</summary>
    internal static bool IsDragging(SceneObject target) => _press.IsDragging && _press.DragTarget == target;

    internal static void RunFrame()
    {
        if (Input.WasPressed())
            Begin(UiHits.GraphicAt(Input.PointerPosition));
        else if (_press.Target is not null || _press.DragTarget is not null)
            Continue();

        if (Input.Scroll != Vector2.Zero)
            UiHits.GraphicAt(Input.PointerPosition)?.Owner.GetInParents<UiScroll>()?.TurnWheel(Input.Scroll);
    }

    private static void Begin(UiGraphic? hit)
    {
        _press = new Press
        {
            Start = Input.PointerPosition,
            LastReported = Input.PointerPosition,
            Target = PointerRouting.PressTarget(hit),
            DragTarget = PointerRouting.Nearest(hit, PointerEventType.Drag),
            IsOverTarget = true,
        };
        Selected = PointerRouting.Nearest(hit, PointerEventType.Select, PointerEventType.Deselect);
        Send(_press.Target, PointerEventType.PointerDown);
    }

    private static void Continue()
    {
        Drag();
        _press.IsOverTarget = _press.Target is not null
            && PointerRouting.PressTarget(UiHits.GraphicAt(Input.PointerPosition)) == _press.Target;
        if (Input.IsHeld())
            return;
        Send(_press.Target, PointerEventType.PointerUp);
        if (_press.IsOverTarget)
            Send(_press.Target, PointerEventType.PointerClick);
        _press = default;
    }

    private static void Drag()
    {
        if (_press.DragTarget is null || Input.PointerPosition == _press.LastReported)
            return;
        if (!_press.IsDragging && Vector2.Distance(Input.PointerPosition, _press.Start) < DragThreshold)
            return;
        _press.IsDragging = true;

        // Scrolling a list that was caught by one of its buttons must not click that button.
        if (_press.Target != _press.DragTarget)
        {
            Send(_press.Target, PointerEventType.PointerUp);
            _press.Target = null;
        }
        Send(_press.DragTarget, PointerEventType.Drag);
        _press.LastReported = Input.PointerPosition;
    }

    private static void Send(SceneObject? target, PointerEventType type) =>
        PointerRouting.Send(target, type, new(Input.PointerPosition, Input.PointerPosition - _press.LastReported, _press.Start));

    private struct Press
    {
        public Vector2 Start;
        public Vector2 LastReported;
        public SceneObject? Target;
        public SceneObject? DragTarget;
        public bool IsOverTarget;
        public bool IsDragging;
    }
}
