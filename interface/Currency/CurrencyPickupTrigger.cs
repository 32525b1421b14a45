/// <summary>The collector's side of currency pickups. It reports every contact with one, picked up already or not.</summary>
public class CurrencyPickupTrigger : Component
{
    public bool CollectOnPickup = true;
    public bool CountLocally;
    public string PickupID = "";
    public readonly InspectorEventVector3 OnPickup = new();
    public readonly SafeEvent OnPickupCountLocally = new();
    public int LocalCount;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Get<CurrencyPickupController>() is not { } pickup)
            return;
        OnPickup.Invoke(other.Owner.Transform.Position);
        if (!CountLocally)
            return;
        LocalCount += pickup.CurrencyAmount;
        OnPickupCountLocally.Invoke();
    }
}
