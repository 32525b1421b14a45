/// <summary>Moves its own scale towards a target at a steady speed.</summary>
public class TargetScaleAnimation : Component
{
    /// <summary>Units of scale a second.</summary>
    public float AnimateSpeed = 1f;
    public Vector3 TargetScale = Vector3.One;
    public Transform TargetTransform = null!;

    protected override void WhenLoaded() => TargetTransform = Owner.Transform;

    protected override void EachFrame() =>
        TargetTransform.LocalScale = Vector3.MoveTowards(TargetTransform.LocalScale, TargetScale, AnimateSpeed * Clock.Delta);
}
