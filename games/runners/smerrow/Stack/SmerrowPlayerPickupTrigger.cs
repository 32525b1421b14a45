/// <summary>Reports the pickups that its own collider meets. Collecting them is left to the segments.</summary>
public class SmerrowPlayerPickupTrigger : Component
{
    public readonly SafeEvent<SmerrowPickup> OnPickup = new();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.HasTag(SmerrowPickup.PickupTag))
            OnPickup.Invoke(other.Owner.Require<SmerrowPickup>());
    }
}
