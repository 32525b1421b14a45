/// <summary>Raises an event for each contact that leaves the body moving or spinning faster than a threshold.</summary>
public class RigidbodyCollisionTracker : OwnBodyComponent
{
    public float VelocityThreshold = 0.1f;
    public float AngularVelocityThreshold = 0.1f;
    public InspectorEvent OnContactAboveThreshold = new();

    protected override void WhenContactBegan(Contact contact)
    {
        if (MyRigidbody.Exceeds(VelocityThreshold, AngularVelocityThreshold))
            OnContactAboveThreshold.Invoke();
    }
}
