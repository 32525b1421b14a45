/// <summary>Something in the world that the player may be allowed to handle.</summary>
public abstract class InteractiveObjectBase : Component
{
    /// <summary>Raised at every write, changed or not.</summary>
    public readonly SafeEvent<bool> OnCanBeInteractedChanged = new();

    private bool _canBeInteracted = true;
    private bool _isInteracting;

    public bool CanBeInteracted { get => _canBeInteracted; set => SetCanBeInteracted(value); }

    public bool IsInteracting { get => _isInteracting; set => SetIsInteracting(value); }

    public void SetCanBeInteracted(bool value)
    {
        _canBeInteracted = value;
        OnCanBeInteractedChanged.Invoke(value);
    }

    /// <summary>Beginning is refused while the object cannot be interacted with.</summary>
    public void SetIsInteracting(bool value)
    {
        if (value && !_canBeInteracted)
            return;
        _isInteracting = value;
        CustomIsInteractingChanged(value);
    }

    protected virtual void CustomIsInteractingChanged(bool value)
    {
    }
}
