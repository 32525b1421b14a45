namespace Vantorel.Engine;

/// <summary>What the pointer was doing when an element was told of it. All in screen pixels.</summary>
/// <param name="Delta">How far it has moved since the element last heard of it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public enum PointerEventType
{
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
    Select,
    Deselect,
}
