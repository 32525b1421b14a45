/// <summary>Lets an event play a named state.</summary>
public class PlayCustomAnimation : AnimatorComponent
{
    public string AnimationName = "";
    public bool UseLayerIndex;
    public int LayerIndex;

    public void Execute() => Animator.Play(AnimationName, UseLayerIndex ? LayerIndex : AnimationController.AnyLayer);
}
