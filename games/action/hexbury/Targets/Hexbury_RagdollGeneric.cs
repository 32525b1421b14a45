/// <summary>An enemy's ragdoll. A blast picks its bodies by their places in the list.</summary>
public class Hexbury_RagdollGeneric : RagdollBase
{
    public AnimationController? AC;

    protected override void StopAnimating() => AC?.Enabled = false;
}
