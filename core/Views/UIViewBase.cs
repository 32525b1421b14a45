/// <summary>A view that is shown and hidden by its canvas, so that its components keep running while it is hidden.</summary>
public abstract class UIViewBase : ViewBase
{
    public UiCanvas Canvas = null!;

    public override void Show() => Canvas.Enabled = true;

    public override void Hide() => Canvas.Enabled = false;

    /// <summary>Takes the first canvas on or below its object.</summary>
    public virtual void Reset() => Canvas = Owner.GetInChildren<UiCanvas>(includeInactive: true)!;

    protected override void WhenAdded()
    {
        if (Canvas is null)
            Reset();
    }
}
