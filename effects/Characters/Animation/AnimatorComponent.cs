/// <summary>A component that drives an animation controller: the first on or below its object, unless another is set.</summary>
public abstract class AnimatorComponent : Component
{
    public AnimationController Animator = null!;

    protected override void WhenAdded() => Animator ??= Owner.GetInChildren<AnimationController>(includeInactive: true)!;
}
