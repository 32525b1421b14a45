/// <summary>Tweens one property of a transform when asked. A second call runs beside the first.</summary>
public abstract class CustomTransformTween : Component
{
    /// <summary>It may be destroyed while the tween runs.</summary>
    public Transform TransformToTween = null!;
    public Curve Curve = Curve.Ease();
    public float Duration = 0.5f;

    public void Tween()
    {
        if (TransformToTween.Exists())
            StartRoutine(TweenCRT());
    }

    public void StopTween() => StopRoutine(nameof(TweenCRT));

    protected override void WhenAdded() => TransformToTween ??= Owner.Transform;

    protected abstract IEnumerator<Wait> TweenCRT();
}
