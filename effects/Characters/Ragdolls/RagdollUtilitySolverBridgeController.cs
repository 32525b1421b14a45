/// <summary>Keeps a ragdoll limp for as long as it is enabled.</summary>
public class RagdollUtilitySolverBridgeController : Component
{
    public Ragdoll RagdollUtility = null!;

    protected override void WhenEnabled() => RagdollUtility.SwitchOn();

    protected override void WhenDisabled() => RagdollUtility.OrNull()?.SwitchOff();
}
