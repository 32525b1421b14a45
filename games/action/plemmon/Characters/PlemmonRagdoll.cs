/// <summary>An enemy's ragdoll. The first of its bodies takes the knock.</summary>
public class PlemmonRagdoll : RagdollBase
{
    public AnimationController? AC;

    protected override bool KeepsMainBody => true;

    protected override void StopAnimating() => AC?.Enabled = false;
}
