/// <summary>Registers an animation controller by ID while it is enabled, and announces what is played through it.</summary>
public class AnimatorID : IDElement
{
    private AnimationController _animator = null!;

    public InspectorEventString OnPlay = new();
    public InspectorEventString OnAnimationTrigger = new();

    public AnimationController Animator { get => _animator; set => _animator = value; }

    public void Play(string animationID, int animationLayerIndex)
    {
        // The controller is told first, so listeners such as AnimatorIDStringObjectActivation run
        // after the request has been made.
        _animator.Play(animationID, animationLayerIndex);
        OnPlay.Invoke(animationID);
    }

    public void Trigger(string triggerID)
    {
        _animator.SetTrigger(triggerID);
        OnAnimationTrigger.Invoke(triggerID);
    }

    /// <summary>
    /// A controller assigned beforehand is kept; only a missing one is looked for in the children.
    /// </summary>
    protected override void WhenAdded() => _animator ??= Owner.GetInChildren<AnimationController>()!;

    protected override void WhenEnabled() => AnimatorIDMainController.Instance?.Register(this);

    /// <summary>
    /// Removal goes by the ID held at this moment, so changing it while enabled would leave the old
    /// entry in the registry.
    /// </summary>
    protected override void WhenDisabled() => AnimatorIDMainController.Instance?.Unregister(this);
}
