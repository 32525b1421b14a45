/// <summary>Raises an event each time a body's speed crosses a threshold.</summary>
public class RigidbodyVelocityTracker : OwnBodyComponent
{
    public float VelocityThreshold = 0.1f;
    /// <summary>
    /// The side last reported. As it starts out true, a body at rest raises nothing at first, while
    /// one that is already fast raises the higher event in the first step.
    /// </summary>
    public bool IsLower = true;
    public InspectorEvent OnHigherVelocityAchieved = new();
    public InspectorEvent OnLowerVelocityAchieved = new();

    protected override void EachPhysicsStep()
    {
        // Comparing squares avoids a square root. A speed equal to the threshold counts as higher.
        var isLower = MyRigidbody.Velocity.LengthSquared() < VelocityThreshold * VelocityThreshold;
        if (isLower == IsLower)
            return;
        // Stored before the event is raised, so that listeners read the new state.
        IsLower = isLower;
        (isLower ? OnLowerVelocityAchieved : OnHigherVelocityAchieved).Invoke();
    }
}
