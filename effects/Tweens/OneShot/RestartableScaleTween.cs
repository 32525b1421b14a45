/// <summary>A pop: the curve multiplies the base scale, and each call starts it afresh.</summary>
public class RestartableScaleTween : Component
{
    public Transform TargetTransform = null!;
    /// <summary>
    /// Not read from the transform: an object authored at another scale still ends up at this one.
    /// </summary>
    public Vector3 BaseScale = Vector3.One;
    public Curve Curve = Curve.Ease();
    public float Duration = 0.25f;
    public bool UseScaledTime = true;
    public bool StartWhenEnabled;

    public void StartScale()
    {
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartScale();
    }

    private IEnumerator<Wait> CRT()
    {
        foreach (var fraction in TweenTime.Fractions(Duration, UseScaledTime))
        {
            // The curve value is a factor, not a blend: a base of 2 and a curve value of 1.2 give
            // 2.4. Working from the base and not the live scale keeps restarts from adding up.
            TargetTransform.LocalScale = BaseScale * Curve.Evaluate(fraction);
            yield return Wait.Frame;
        }
        // A curve that does not end at 1 shows a jump here.
        TargetTransform.LocalScale = BaseScale;
    }
}
