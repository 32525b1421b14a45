/// <summary>Runs a blend shape from one weight to another, over and over.</summary>
public class RepetableTweenSkinnedMeshRendererBlendShapeEffect : Component
{
    /// <summary>
    /// Nothing in this class looks the renderer up, so it must be assigned before the effect starts
    /// or stops, as both write to it.
    /// </summary>
    private SkinnedRenderer _skinnedMeshRenderer = null!;
    private int _blendShapeIndex;
    private Vector2 _startEndValue = new(0f, 100f);
    private float _duration = 0.5f;
    private Curve _curve = Curve.Ease();
    private bool _randomTimeStart = true;
    private bool _startWhenEnabled = true;

    public SkinnedRenderer SkinnedMeshRenderer { get => _skinnedMeshRenderer; set => _skinnedMeshRenderer = value; }

    /// <summary>
    /// Change this only while stopped. A running routine moves on to the new shape at once, and the
    /// old one keeps its last weight, because a stop resets just the present index.
    /// </summary>
    public int BlendShapeIndex { get => _blendShapeIndex; set => _blendShapeIndex = value; }

    public Vector2 StartEndValue { get => _startEndValue; set => _startEndValue = value; }

    public float Duration { get => _duration; set => _duration = value; }

    public Curve Curve { get => _curve; set => _curve = value; }

    /// <summary>Starts anywhere in the cycle, so that copies do not move in step.</summary>
    public bool RandomTimeStart { get => _randomTimeStart; set => _randomTimeStart = value; }

    public bool StartWhenEnabled { get => _startWhenEnabled; set => _startWhenEnabled = value; }

    public void StartTween()
    {
        // Also puts the weight back to the start value, so a restart never carries on from the old
        // weight.
        StopTween();
        StartRoutine(CRT());
    }

    public void StopTween()
    {
        StopRoutine(nameof(CRT));
        _skinnedMeshRenderer.SetBlendWeight(_blendShapeIndex, _startEndValue.X);
    }

    protected override void WhenEnabled()
    {
        // Starts without a stop first, counting on the disable path to have ended the previous
        // run.
        if (_startWhenEnabled)
            StartRoutine(CRT());
    }

    /// <summary>
    /// Resets the weight even when nothing was running, so a weight set by other code is lost here
    /// too.
    /// </summary>
    protected override void WhenDisabled() => StopTween();

    private IEnumerator<Wait> CRT()
    {
        // Drawn once per run, so the shift stays constant and the cycle length is unchanged.
        var headStart = _randomTimeStart ? Dice.Range(0f, _duration) : 0f;
        foreach (var elapsed in TweenTime.Seconds())
        {
            // With a duration of 0.5 and a head start of 0.2, an elapsed 0.4 makes 0.6, or 1.2
            // cycles, so the curve is sampled at 0.2.
            var factor = _curve.Evaluate(TweenTime.CycleFraction(headStart + elapsed, _duration, isMirrored: false));
            _skinnedMeshRenderer.SetBlendWeight(_blendShapeIndex, _startEndValue.Lerp(factor));
            yield return Wait.Frame;
        }
    }
}
