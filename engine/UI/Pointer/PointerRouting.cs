/*
 * Climbs from a graphic to the object that should hear a pointer event, and delivers the event
 * there. UiPointer asks PressTarget or Nearest for an object when a press begins, holds on to it,
 * and passes it to Send as the press goes on. Listens decides both which object is chosen and
 * which of its components hear the event; Deliver then makes the matching call.
 */
namespace Vantorel.Engine;

/// <summary>Finds the object that a pointer event is meant for, and hands the event to its listeners.</summary>
internal static class PointerRouting
{
    /// <summary>
    /// One object takes all three events, so a child that listens just for releases keeps the press
    /// from a parent that listens for clicks.
    /// </summary>
    public static SceneObject? PressTarget(UiGraphic? hit) =>
        Nearest(hit, PointerEventType.PointerDown, PointerEventType.PointerUp, PointerEventType.PointerClick);

    /// <summary>The nearest object, from the graphic's upwards, that listens for any of these.</summary>
    public static SceneObject? Nearest(UiGraphic? hit, params ReadOnlySpan<PointerEventType> types)
    {
        // With no graphic hit the loop is not entered and the result is null.
        for (var at = hit?.Owner.Transform; at is not null; at = at.Parent)
        {
            var components = at.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                foreach (var type in types)
                {
                    if (Listens(components[i], type))
                        return at.Owner;
                }
            }
        }
        return null;
    }

    public static void Send(SceneObject? target, PointerEventType type, PointerEvent pointer)
    {
        // The end of a press or a selection reaches an object that has been hidden since, or it would come back still pressed.
        var isEnding = type is PointerEventType.PointerUp or PointerEventType.Deselect;
        if (!target.Exists() || !(target.IsActiveInScene || isEnding))
            return;
        // Works on a copy, as a listener may add or remove components of the target while it runs.
        using var components = BorrowedList<Component>.Take();
        components.Items.AddRange(target.Components);
        foreach (var component in components.Items)
        {
            // Asked again just before each call, since an earlier listener may have destroyed or
            // disabled this one.
            if (component.Exists() && Listens(component, type))
                component.Guarded(static (listener, news) => Deliver(listener, news.type, news.pointer), (type, pointer));
        }
    }

    /// <summary>
    /// A trigger answers from its entries whatever the type, so its arm has to come first. The last
    /// arm serves both Select and Deselect.
    /// </summary>
    private static bool Listens(Component component, PointerEventType type) => component.Enabled && type switch
    {
        _ when component is UiTrigger trigger => trigger.ListensFor(type),
        PointerEventType.PointerDown => component is IPointerDownListener,
        PointerEventType.PointerUp => component is IPointerUpListener,
        PointerEventType.PointerClick => component is IPointerClickListener,
        PointerEventType.Drag => component is IDragListener,
        _ => component is ISelectionListener,
    };

    /// <summary>
    /// The casts rely on Listens having accepted this component for the same type.
    /// </summary>
    private static void Deliver(Component listener, PointerEventType type, PointerEvent pointer)
    {
        if (listener is UiTrigger trigger)
            trigger.Raise(type, pointer);
        else if (type == PointerEventType.PointerDown)
            ((IPointerDownListener)listener).OnPointerDown(pointer);
        else if (type == PointerEventType.PointerUp)
            ((IPointerUpListener)listener).OnPointerUp(pointer);
        else if (type == PointerEventType.PointerClick)
            ((IPointerClickListener)listener).OnPointerClick(pointer);
        else if (type == PointerEventType.Drag)
            ((IDragListener)listener).OnDrag(pointer);
        else if (type == PointerEventType.Select)
            ((ISelectionListener)listener).OnSelect(pointer);
        else
            ((ISelectionListener)listener).OnDeselect(pointer);
    }
}
