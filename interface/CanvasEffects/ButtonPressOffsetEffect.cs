/// <summary>Pushes a button's face down while it is pressed.</summary>
public class ButtonPressOffsetEffect : Component, IPointerDownListener, IPointerUpListener
{
    private UiButton? _button;
    private UiRect _targetOffsetTransform = null!;
    private Vector3 _offset = new(0, -10, 0);
    /// <summary>
    /// The rest position, read once on loading. A press adds the offset to this and not to the
    /// current position, so repeated presses don't add up: from y = 5 the face goes to -5 each
    /// time.
    /// </summary>
    private Vector3 _initialLocalPosition;

    public UiButton? Button { get => _button; set => _button = value; }

    public UiRect TargetOffsetTransform { get => _targetOffsetTransform; set => _targetOffsetTransform = value; }

    public Vector3 Offset { get => _offset; set => _offset = value; }

    public void OnPointerDown(PointerEvent pointer) => _targetOffsetTransform.LocalPosition = _initialLocalPosition + _offset;

    public void OnPointerUp(PointerEvent pointer) => _targetOffsetTransform.LocalPosition = _initialLocalPosition;

    protected override void WhenAdded()
    {
        _button ??= Owner.Get<UiButton>();
        // An assigned target is kept; otherwise the button's image moves.
        _targetOffsetTransform ??= _button?.Image?.Rect!;
    }

    protected override void WhenLoaded() => _initialLocalPosition = _targetOffsetTransform.LocalPosition;
}
