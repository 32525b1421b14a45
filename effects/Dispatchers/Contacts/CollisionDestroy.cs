/// <summary>Destroys its object a frame after a contact begins.</summary>
public class CollisionDestroy : Component
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMask = LayerMask.All;

    /// <summary>Raised for each contact that begins before the object is gone.</summary>
    public InspectorEvent OnBeforeDestroy = new();

    protected override void WhenContactBegan(Contact contact)
    {
        if (UseLayerMaskFilter && !contact.Collider.Owner.IsInLayerMask(LayerMask))
            return;
        OnBeforeDestroy.Invoke();
        StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;
        Scene.Destroy(Owner);
    }
}
