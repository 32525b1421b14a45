/// <summary>The knob of the on-screen joystick, moved by its own drags or by another component.</summary>
public class JoystickController : Component, IPointerDownListener, IPointerUpListener, IDragListener
{
    /// <summary>The radius within which the knob moves, in screen pixels.</summary>
    public int MovementRange = 100;

    public AxisOption AxesToUse;
    public bool UseOnlyCustomDrag;

    /// <summary>The output, within the unit circle. Games rely on its signs: X is positive to the LEFT, and Y upwards.</summary>
    public Vector2 DeltaOffset;

    private Vector3 _startPos;
    private Transform _transform = null!;
    private bool _useX;
    private bool _useY;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    public void CreateVirtualAxes() =>
        (_useX, _useY) = (AxesToUse != AxisOption.OnlyVertical, AxesToUse != AxisOption.OnlyHorizontal);

    /// <summary>Makes the knob's present position its centre.</summary>
    public void CachePosition() => _startPos = Owner.Transform.Position;

    public void CustomDrag(Vector2 newPosition)
    {
        var pixels = Vector2.Truncate(newPosition - _startPos.XY);
        var offset = new Vector2(_useX ? pixels.X : 0, _useY ? pixels.Y : 0).ClampLength(MovementRange);
        MoveKnob(_startPos + offset.XY0);
    }

    public void ResetDrag() => CustomDrag(_startPos.XY);

    public void UpdateVirtualAxes(Vector3 value) =>
        DeltaOffset = new Vector2(_startPos.X - value.X, value.Y - _startPos.Y) / MovementRange;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer) => MoveKnob(_startPos);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!UseOnlyCustomDrag)
            CustomDrag(pointer.Position);
    }

    protected override void WhenEnabled()
    {
        _transform = Owner.Transform;
        _transform.LocalPosition = Vector3.Zero;
        CreateVirtualAxes();
        CachePosition();
    }

    protected override void WhenDisabled() => _transform.LocalPosition = Vector3.Zero;

    private void MoveKnob(Vector3 position)
    {
        Owner.Transform.Position = position;
        UpdateVirtualAxes(position);
    }
}
