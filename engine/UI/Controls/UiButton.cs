namespace Vantorel.Engine;

/// <summary>Raises <see cref="OnClick"/> when a press begins and ends on a graphic of its object or its children.</summary>
public sealed class UiButton : UiControl, IPointerClickListener
{
    public UiButton() => PressedScale = 0.94f;

    public InspectorEvent OnClick { get; } = new();

    /// <summary>The button's face: by default the first image on or below its object.</summary>
    public UiImage? Image { get; set; }

    void IPointerClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsResponsive)
            OnClick.Invoke();
    }

    protected override void WhenAdded() => Image ??= Owner.GetInChildren<UiImage>(includeInactive: true);
}
