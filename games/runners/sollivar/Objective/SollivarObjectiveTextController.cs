/// <summary>Fades and scales an objective's text each time that it is shown.</summary>
public class SollivarObjectiveTextController : Component
{
    private float _fadeDuration = 1f;
    private MeshText _text = null!;
    private Curve _fadeCurve = Curve.Linear();
    private Curve _scaleCurve = Curve.Constant(1f);
    private Transform _transform = null!;
    private Vector3 _beginningScale;
    private Routine? _routine;

    public float FadeDuration { get => _fadeDuration; set => _fadeDuration = value; }

    public MeshText Text { get => _text; set => _text = value; }

    public Curve FadeCurve { get => _fadeCurve; set => _fadeCurve = value; }

    public Curve ScaleCurve { get => _scaleCurve; set => _scaleCurve = value; }

    /// <summary>
    /// The scale is read once, at load. Each run multiplies this value, so a run that was cut short
    /// cannot make the next one start too large or too small.
    /// </summary>
    protected override void WhenLoaded() => (_transform, _beginningScale) = (Owner.Transform, Owner.Transform.LocalScale);

    protected override void WhenEnabled()
    {
        // Two runs at once would both write the alpha and the scale.
        StopRoutine(_routine);
        _routine = StartRoutine(FadeCRT());
    }

    private IEnumerator<Wait> FadeCRT()
    {
        // The text is made clear before the first wait, since the loop writes nothing until a
        // frame has gone by.
        _text.Color = _text.Color.WithAlpha(0f);
        for (var t = 0f; t < _fadeDuration;)
        {
            yield return Wait.Frame;
            t += Clock.Delta;
            // The last frame mostly overshoots, and the clamp makes it end on the curves' values
            // at exactly 1.
            var share = Scalar.Clamp01(t / _fadeDuration);
            _text.Color = _text.Color.WithAlpha(_fadeCurve.Evaluate(share));
            _transform.LocalScale = _beginningScale * _scaleCurve.Evaluate(share);
        }
    }
}
