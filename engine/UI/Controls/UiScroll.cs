namespace Vantorel.Engine;

/// <summary>
/// Lets the player drag, fling or wheel a child along one axis. Content that is too small to scroll rests at the left or the
/// top. A <see cref="UiClip"/> on the same object hides what is outside.
/// </summary>
public sealed class UiScroll : Component, IDragListener, IPointerDownListener
{
    private const float WheelStep = 140;

    /// <summary>How much of a drag beyond either end the content follows.</summary>
    private const float Give = 0.35f;

    // Rates of exponential decay, per second.
    private const float Friction = 3;
    private const float SpringBack = 14;
    private const float SpeedSmoothing = 25;

    /// <summary>Units a second below which a fling has ended.</summary>
    private const float RestingSpeed = 10;

    /// <summary>An overshoot smaller than this, in units, is taken back in one go.</summary>
    private const float RestingGap = 0.5f;

    [Transient] private float _speed;
    [Transient] private float _draggedThisFrame;

    public UiAxis Axis { get; set; } = UiAxis.Vertical;

    public UiRect? Content { get; set; }

    /// <summary>How far the content has moved from its start, leftwards or upwards.</summary>
    public float Offset
    {
        get
        {
            if (!Content.Exists())
                return 0;
            var view = UiRect.AreaOf(Owner.Transform);
            var corner = Content.LocalPosition.XY + Content.Area.PointAt(Vector2.Up);
            return Vector2.Dot(corner - view.PointAt(Vector2.Up), Onward);
        }
        set => Content?.LocalPosition += (Onward * (value - Offset)).XY0;
    }

    /// <summary>The offset at which the end of the content has come into view.</summary>
    public float MostOffset =>
        MathF.Max(0, Vector2.Dot(UiRect.AreaOf(Content).Size - UiRect.AreaOf(Owner.Transform).Size, Vector2.Abs(Onward)));

    private Vector2 Onward => Axis == UiAxis.Horizontal ? Vector2.Left : Vector2.Up;

    private float Overshoot => Offset - Scalar.Clamp(Offset, 0, MostOffset);

    void IPointerDownListener.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var view = Owner.Transform;
        var before = UiHits.LocalPoint(view, pointer.Position - pointer.Delta);
        if (UiHits.LocalPoint(view, pointer.Position) - before is not { } moved)
            return;
        var step = Vector2.Dot(moved, Onward);
        _draggedThisFrame += step;
        Offset += Overshoot * step > 0 ? step * Give : step;
    }

    internal void TurnWheel(Vector2 notches)
    {
        if (!Enabled)
            return;
        _speed = 0;
        Offset = Scalar.Clamp(Offset + (notches.X - notches.Y) * WheelStep, 0, MostOffset);
    }

    protected override void EachFrame()
    {
        var seconds = Clock.RealDelta;
        if (UiPointer.IsDragging(Owner) && seconds > 0)
            _speed = Scalar.Mix(_draggedThisFrame / seconds, _speed, MathF.Exp(-SpeedSmoothing * seconds));
        else
            Coast(seconds);
        _draggedThisFrame = 0;
    }

    protected override void WhenDisabled() => _speed = 0;

    private void Coast(float seconds)
    {
        var overshoot = Overshoot;
        var spring = MathF.Abs(overshoot) < RestingGap ? overshoot : overshoot * (1 - MathF.Exp(-SpringBack * seconds));
        var braking = overshoot == 0 ? Friction : 2 * SpringBack;
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-braking * seconds);
        var step = _speed * seconds - spring;
        if (MathF.Abs(step) > 0.001f)
            Offset += step;
    }
}
