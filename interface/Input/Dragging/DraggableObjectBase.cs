/// <summary>Something that a <see cref="DraggableObjectController"/> hands the camera's rays through the finger.</summary>
public abstract class DraggableObjectBase : InteractiveObjectBase
{
    public readonly InspectorEvent OnDragStart = new();
    public readonly InspectorEvent OnDragStop = new();

    public void DragStart(Ray ray)
    {
        // The flag and OnDragStart come before DragStartCustom, so an override may already end the
        // interaction, as ClickableInteractiveObjectController does by making itself not
        // interactable.
        SetIsInteracting(true);
        DragStartCustom(ray);
    }

    public void DragUpdate(Ray ray) => DragUpdateCustom(ray);

    public void DragStop(Ray ray)
    {
        SetIsInteracting(false);
        DragStopCustom(ray);
    }

    /// <summary>
    /// Ends a drag for which there is no final ray: OnDragStop is still raised, but DragStopCustom
    /// is not called.
    /// </summary>
    public void DragStopInterrupt() => SetIsInteracting(false);

    public virtual void DragStartCustom(Ray ray) { }

    public virtual void DragUpdateCustom(Ray ray) { }

    public virtual void DragStopCustom(Ray ray) { }

    protected override void CustomIsInteractingChanged(bool value) => (value ? OnDragStart : OnDragStop).Invoke();
}
