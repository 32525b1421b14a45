/// <summary>Returns its object to the pool when the level is unset.</summary>
public class OnUnsetupDespawnToPool : Component
{
    private Transform _myTransform = null!;
    private GameplayManager? _manager;

    public bool ReparentToPoolOnDespawn = true;

    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        _manager = GameplayManager.Instance;
        _manager.OnUnsetup.AddListener(OnUnsetup);
    }

    /// <summary>
    /// Only destruction ends the listening, so a pooled, inactive object still gets the event. The
    /// manager kept from loading is used here, with no new lookup.
    /// </summary>
    protected override void WhenDestroyed() => _manager?.OnUnsetup.RemoveListener(OnUnsetup);

    private void OnUnsetup(bool isQuittingGameplay)
    {
        // An instance already back in the pool is inactive and is passed over here.
        if (IsActiveAndEnabled)
            Pool.Instance.Despawn(_myTransform, ReparentToPoolOnDespawn);
    }
}
