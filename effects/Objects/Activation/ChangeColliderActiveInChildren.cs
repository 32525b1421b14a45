/// <summary>Switches the colliders of its object and of the active objects below it.</summary>
public class ChangeColliderActiveInChildren : Component
{
    public void EnableAllColliders() => SetAllCollidersEnabled(true);

    public void DisableAllColliders() => SetAllCollidersEnabled(false);

    public void SetAllCollidersEnabled(bool value)
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Enabled = value;
    }
}
