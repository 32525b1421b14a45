/// <summary>Lengthens the cable, and turns all of it into its own material.</summary>
public class Volkip_Pickup : Component
{
    public const string PickupTag = "SegmentPickup";

    public SegmentType SegmentType;
    public int Amount = 1;
    public readonly InspectorEvent OnPickedUp = new();
    public bool WasPickedUp;

    public void Pickup()
    {
        if (WasPickedUp)
            return;
        WasPickedUp = true;
        OnPickedUp.Invoke();
    }
}
