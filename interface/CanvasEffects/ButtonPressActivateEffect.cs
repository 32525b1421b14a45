/// <summary>Shows one object while its element is pressed and another while it is not.</summary>
public class ButtonPressActivateEffect : Component, IPointerDownListener, IPointerUpListener
{
    private SceneObject _pressedObject = null!;
    private SceneObject _releasedObject = null!;

    public SceneObject PressedObject { get => _pressedObject; set => _pressedObject = value; }

    public SceneObject ReleasedObject { get => _releasedObject; set => _releasedObject = value; }

    public void OnPointerDown(PointerEvent pointer) => Show(isPressed: true);

    public void OnPointerUp(PointerEvent pointer) => Show(isPressed: false);

    /// <summary>
    /// Sets the released look at the start, whichever of the objects was authored as visible.
    /// </summary>
    protected override void WhenLoaded() => Show(isPressed: false);

    /// <summary>
    /// Sets both objects on each call, so they can't both show. Both must be assigned, as neither
    /// is checked for null.
    /// </summary>
    private void Show(bool isPressed)
    {
        _pressedObject.SetActive(isPressed);
        _releasedObject.SetActive(!isPressed);
    }
}
