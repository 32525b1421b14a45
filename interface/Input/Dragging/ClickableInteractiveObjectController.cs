/// <summary>Reacts to one press, and to no other until it is made interactable again.</summary>
public class ClickableInteractiveObjectController : DraggableObjectBase
{
    public readonly InspectorEvent OnInteracted = new();

    public override void DragStartCustom(Ray ray)
    {
        SetCanBeInteracted(false);
        OnInteracted.Invoke();
    }
}
