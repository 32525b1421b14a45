/// <summary>When a tween step lets its sequence go on.</summary>
public enum ExecutionType
{
    ExecuteImmediately,
    UseDurationToExecute,
    UseCustomExecuteDelay,
}

/// <summary>
/// A sequence step that animates something along a curve. Each execution completes exactly once, also when there is nothing to
/// animate.
/// </summary>
public abstract class TweenEffectBase : SequenceEffectBase
{
    private float _duration = 0.5f;
    private ExecutionType _executionType = ExecutionType.UseDurationToExecute;
    private float _customExecuteDelay = 0.25f;
    private Curve _curve = Curve.Ease();

    /// <summary>Seconds of game time. With 0 the end value is applied at once.</summary>
    public float Duration { get => _duration; set => _duration = value; }

    public ExecutionType ExecutionType { get => _executionType; set => _executionType = value; }

    public float CustomExecuteDelay { get => _customExecuteDelay; set => _customExecuteDelay = value; }

    public Curve Curve { get => _curve; set => _curve = value; }

    protected override void CustomExecute()
    {
        Begin();
        StartRoutine(CRT());
        if (_executionType == ExecutionType.UseCustomExecuteDelay)
            CompleteAfter(_customExecuteDelay);
        else if (_executionType == ExecutionType.ExecuteImmediately)
            Complete();
    }

    /// <summary>Takes the start values of a run.</summary>
    protected virtual void Begin() { }

    /// <param name="factor">The curve's value, which is not clamped.</param>
    /// <param name="fraction">The share of the duration that has passed.</param>
    protected abstract void Apply(float factor, float fraction);

    protected virtual void ApplyEnd(float factor) => Apply(factor, 1f);

    private IEnumerator<Wait> CRT()
    {
        foreach (var fraction in TweenTime.Fractions(_duration))
        {
            Apply(_curve.Evaluate(fraction), fraction);
            yield return Wait.Frame;
        }
        ApplyEnd(_curve.Evaluate(1f));
        if (_executionType == ExecutionType.UseDurationToExecute)
            Complete();
    }
}
