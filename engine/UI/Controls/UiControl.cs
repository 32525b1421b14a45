namespace Vantorel.Engine;

/// <summary>
/// An element that the player operates. It and its children are drawn darker and smaller while it is pressed, and greyed while
/// it is not interactable. That happens in the drawing alone, so it does not disturb tweens of scale or colour.
/// </summary>
public abstract class UiControl : Component, IPointerDownListener
{
    /// <summary>The share of the way to the pressed look, or back, that is covered in a second.</summary>
    private const float PressSpeed = 14;

    [Transient] private float _pressDepth;

    private protected UiControl()
    {
    }

    public bool Interactable { get; set; } = true;

    /// <summary>How large the control is drawn while it is pressed.</summary>
    public float PressedScale { get; set; } = 1;

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Color DisabledTint { get; set; } = new(0.85f, 0.85f, 0.85f);

    /// <summary>Whether it is enabled and interactable, and in no group that is not.</summary>
    public bool IsResponsive => Interactable && IsActiveAndEnabled && UiGroup.Around(Owner.Transform).Interactable;

    /// <summary>Whether the pointer is holding it down.</summary>
    public bool IsPressed => UiPointer.IsPressing(Owner) && IsResponsive;

    internal float DrawnScale => Scalar.Mix(1, PressedScale, _pressDepth);

    internal Color DrawnTint => Interactable ? Color.Mix(Color.White, PressedTint, _pressDepth) : DisabledTint;

    void IPointerDownListener.OnPointerDown(PointerEvent pointer)
    {
        if (IsResponsive)
            WhenPressed(pointer);
    }

    protected override void EachFrame() =>
        _pressDepth = Scalar.MoveTowards(_pressDepth, IsPressed ? 1 : 0, PressSpeed * Clock.RealDelta);

    protected override void WhenDisabled() => _pressDepth = 0;

    private protected virtual void WhenPressed(PointerEvent pointer)
    {
    }
}
