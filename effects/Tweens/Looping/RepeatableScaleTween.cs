/// <summary>Pulses between two scales without end.</summary>
public class RepeatableScaleTween : Component
{
    public Transform TargetTransform = null!;
    /// <summary>
    /// Both ends default to one, so nothing is seen to move until one of them is changed.
    /// </summary>
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public Curve Curve = Curve.Ease();

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration = 0.25f;

    /// <summary>Runs back to the start in place of jumping there.</summary>
    public bool UseMirroredSampling = true;
    public bool UseScaledTime = true;
    public bool StartWhenEnabled;
    public bool StopWhenDisabled;

    public void StartScaling()
    {
        // Keeps to one routine at a time. The scale is not reset, but the new run computes it from
        // the two ends, so it does not build on where the old one stopped.
        StopScaling();
        StartRoutine(CRT());
    }

    /// <summary>
    /// Leaves the scale wherever the pulse had got to; only the disable path puts it back.
    /// </summary>
    public void StopScaling() => StopRoutine(nameof(CRT));

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartScaling();
    }

    protected override void WhenDisabled()
    {
        if (!StopWhenDisabled)
            return;
        // Stopped before the reset, so that the routine cannot write over the start scale.
        StopScaling();
        TargetTransform.LocalScale = StartScale;
    }

    private IEnumerator<Wait> CRT()
    {
        foreach (var elapsed in TweenTime.Seconds(UseScaledTime))
        {
            // With a duration of 0.25, an elapsed 0.45 is 1.8 cycles: mirrored, that samples the
            // curve at 0.2; unmirrored, at 0.8.
            var factor = Curve.Evaluate(TweenTime.CycleFraction(elapsed, Duration, UseMirroredSampling));
            TargetTransform.LocalScale = Vector3.Mix(StartScale, EndScale, factor);
            yield return Wait.Frame;
        }
    }
}
