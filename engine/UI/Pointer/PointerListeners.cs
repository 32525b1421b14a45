namespace Vantorel.Engine;

// A press goes to the nearest object, from the graphic under the pointer upwards, that listens for presses, releases or clicks;
// drags and selection each look for their own. All enabled listeners on that object hear it, at any time scale.

public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it: a release anywhere, or another element taking the drag.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on it.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears each move of a pointer that was pressed on it, once it has gone a little way.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears its object being pressed, and the next press elsewhere.</summary>
public interface ISelectionListener
{
    void OnSelect(PointerEvent pointer);

    void OnDeselect(PointerEvent pointer);
}
