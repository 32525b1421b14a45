/// <summary>A step that slides a texture: two curves give the offset half of a tiling-and-offset vector.</summary>
public class MaterialUVTweenEffect : SequenceEffectBase
{
    private Material? _material;
    private float _duration = 0.5f;
    private Curve _curveX = Curve.Ease();
    private Curve _curveY = Curve.Constant(0f);
    /// <summary>
    /// Names a vector whose X and Y are the tiling and whose Z and W are the offset.
    /// </summary>
    private string _uvID = "_MainTex_ST";
    private bool _executeImmediately;
    private bool _useDurationToExecute = true;
    private float _customExecuteDelay = 0.25f;

    public Material? Material { get => _material; set => _material = value; }

    public float Duration { get => _duration; set => _duration = value; }

    public Curve CurveX { get => _curveX; set => _curveX = value; }

    public Curve CurveY { get => _curveY; set => _curveY = value; }

    public string UvID { get => _uvID; set => _uvID = value; }

    /// <summary>Completes at once, whatever the other settings say.</summary>
    public bool ExecuteImmediately { get => _executeImmediately; set => _executeImmediately = value; }

    /// <summary>When cleared, completes after <see cref="CustomExecuteDelay"/>.</summary>
    public bool UseDurationToExecute { get => _useDurationToExecute; set => _useDurationToExecute = value; }

    public float CustomExecuteDelay { get => _customExecuteDelay; set => _customExecuteDelay = value; }

    /// <summary>
    /// The slide starts in each case, and the settings only decide who calls Complete: this method
    /// at once, the delay, or the routine at its end. After an early completion the slide still
    /// runs on.
    /// </summary>
    protected override void CustomExecute()
    {
        StartRoutine(CRT());
        if (_executeImmediately)
            Complete();
        else if (!_useDurationToExecute)
            CompleteAfter(_customExecuteDelay);
    }

    private IEnumerator<Wait> CRT()
    {
        // Read once, before the first write. Apply writes the whole vector, so this keeps X and Y
        // as they were, and a tiling set elsewhere during the run is overwritten.
        var tiling = _material?.GetVector(_uvID) ?? default;
        foreach (var fraction in TweenTime.Fractions(_duration))
        {
            Apply(tiling, fraction);
            yield return Wait.Frame;
        }
        Apply(tiling, 1f);
        // Mirrors the tests in CustomExecute so that one place completes the step, which requires
        // both flags to stay unchanged during a run.
        if (!_executeImmediately && _useDurationToExecute)
            Complete();
    }

    /// <summary>
    /// The curves' values are the offsets themselves, with no start or end to mix.
    /// </summary>
    private void Apply(Vector4 tiling, float fraction) =>
        _material?.SetVector(_uvID, tiling with { Z = _curveX.Evaluate(fraction), W = _curveY.Evaluate(fraction) });
}
