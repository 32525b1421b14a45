/// <summary>Offers every trigger entry and exit to code elsewhere.</summary>
public class TriggerEnterExitController : Component
{
    public readonly SafeEvent<Collider> EnterTriggerEvent = new();
    public readonly SafeEvent<Collider> ExitTriggerEvent = new();

    protected override void WhenTriggerEntered(Collider other) => EnterTriggerEvent.Invoke(other);

    protected override void WhenTriggerExited(Collider other) => ExitTriggerEvent.Invoke(other);
}
