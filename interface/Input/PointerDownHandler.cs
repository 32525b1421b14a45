/// <summary>Raises an event as soon as its element is pressed, without waiting for the release.</summary>
public class PointerDownHandler : Component, IPointerDownListener
{
    public readonly InspectorEvent OnPointerDown = new();

    void IPointerDownListener.OnPointerDown(PointerEvent pointer) => OnPointerDown.Invoke();
}
