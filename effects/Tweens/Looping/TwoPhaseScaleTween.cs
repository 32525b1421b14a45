/// <summary>Eases from the present scale to a start scale, and from there pulses without end. The curves may overshoot.</summary>
public class TwoPhaseScaleTween : Component
{
    /// <summary>
    /// Null until a run has got past its initial delay, so a stop before that leaves the scale
    /// alone.
    /// </summary>
    private Vector3? _initialScale;

    public Transform TargetTransform = null!;
    public float InitialDelay;
    public float InitialDuration = 0.25f;
    public Curve InitialCurve = Curve.Ease();

    /// <summary>Seconds between the two phases.</summary>
    public float Delay;
    public float Duration = 0.25f;
    public Curve Curve = Curve.Ease();
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public bool StartWhenEnabled;
    public bool StopWhenDisabled;
    public bool ResetToInitialScaleOnStop = true;

    public void StartScaling()
    {
        // Stops the routine directly and not through StopScaling, which could snap the scale back.
        // The first phase can thus ease on from the present scale.
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    public void StopScaling()
    {
        StopRoutine(nameof(CRT));
        if (ResetToInitialScaleOnStop && _initialScale is { } captured)
            TargetTransform.LocalScale = captured;
    }

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartScaling();
    }

    protected override void WhenDisabled()
    {
        if (StopWhenDisabled)
            StopScaling();
    }

    private IEnumerator<Wait> CRT()
    {
        // A delay of zero skips the wait altogether, so it does not cost a frame.
        if (InitialDelay > 0f)
            yield return Wait.Seconds(InitialDelay);
        var from = TargetTransform.LocalScale;
        // Taken anew by each run. If a pulse that began at scale 1 is restarted while at 1.3, a
        // later stop returns to 1.3, not to 1.
        _initialScale = from;
        foreach (var fraction in TweenTime.Fractions(InitialDuration))
        {
            // Blends from the captured scale, not the live one, which this loop keeps changing.
            TargetTransform.LocalScale = Vector3.MixUnclamped(from, StartScale, InitialCurve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        // The pulse starts from this scale, so landing on it exactly avoids a jump between the
        // phases, and the delay is spent at rest there.
        TargetTransform.LocalScale = StartScale;

        if (Delay > 0f)
            yield return Wait.Seconds(Delay);
        foreach (var elapsed in TweenTime.Seconds())
        {
            // With a duration of 0.25, an elapsed 0.4 is 1.6 cycles, so the curve is sampled at
            // 0.4 on the way back.
            var factor = Curve.Evaluate(TweenTime.CycleFraction(elapsed, Duration, isMirrored: true));
            TargetTransform.LocalScale = Vector3.MixUnclamped(StartScale, EndScale, factor);
            yield return Wait.Frame;
        }
    }
}
