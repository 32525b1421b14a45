/// <summary>A dispatcher that can be told to hear only the colliders on some layers.</summary>
public abstract class LayerFilteredDispatcher : Component
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.All;

    protected bool PassesFilter(Collider other) => !UseLayerMaskFilter || other.Owner.IsInLayerMask(LayerMaskFilter);
}
