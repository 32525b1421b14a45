/// <summary>Removes every despawnable thing that enters its trigger.</summary>
public class EnterTriggerDespawnDespawnable : Component
{
    protected override void WhenTriggerEntered(Collider other) => other.Owner.GetInParents<IDespawnable>()?.ExecuteDespawn();
}
