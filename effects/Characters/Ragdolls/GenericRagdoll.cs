/// <summary>The ragdoll of a character that a <see cref="SimpleAnimationController"/> animates.</summary>
public class GenericRagdoll : RagdollBase
{
    public SimpleAnimationController? AC;

    protected override void StopAnimating()
    {
        if (!AC.Exists())
            return;
        AC.SetSpeed(0f);
        AC.Animator.Enabled = false;
    }
}
