/// <summary>Closes a gate that was passed: it sinks to a line, which then shrinks to nothing.</summary>
public class SollivarGateClosingVisualController : Component
{
    private Transform _transform = null!;
    /// <summary>
    /// Each phase takes this long, so a value of 0.2 closes the gate in 0.4 seconds.
    /// </summary>
    private float _animationDurationForAxis;
    private float _minYWidth;
    private Curve _curve1 = Curve.Ease();
    private Curve _curve2 = Curve.Ease();
    private List<ParticleSystem> _particleSystems = [];

    /// <summary>The part that shrinks.</summary>
    public Transform Transform { get => _transform; set => _transform = value; }

    /// <summary>Seconds for each of the two phases.</summary>
    public float AnimationDurationForAxis { get => _animationDurationForAxis; set => _animationDurationForAxis = value; }

    /// <summary>The vertical scale after the first phase.</summary>
    public float MinYWidth { get => _minYWidth; set => _minYWidth = value; }

    public Curve Curve1 { get => _curve1; set => _curve1 = value; }

    public Curve Curve2 { get => _curve2; set => _curve2 = value; }

    public List<ParticleSystem> ParticleSystems { get => _particleSystems; set => _particleSystems = value; }

    public void OnTouched()
    {
        foreach (var system in _particleSystems)
            system.Stop();
        StartRoutine(VanishCRT());
    }

    private IEnumerator<Wait> VanishCRT()
    {
        // Only Y changes in the first phase, while X and Z keep the size that the gate had when it
        // was touched.
        var line = _transform.LocalScale.WithY(_minYWidth);
        yield return Wait.For(ScaleCRT(_transform.LocalScale, line, _curve1));
        // It starts from the line itself and not from the current scale, so the second phase does
        // not depend on where the first curve ended.
        yield return Wait.For(ScaleCRT(line, line.WithX(0f), _curve2));
        // The second phase leaves Y and Z above zero, and with a duration of 0 neither loop runs,
        // so this step is what surely hides the gate.
        _transform.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> ScaleCRT(Vector3 from, Vector3 to, Curve curve)
    {
        for (var t = 0f; t < _animationDurationForAxis;)
        {
            t += Clock.Delta;
            _transform.LocalScale = Vector3.Mix(from, to, curve.Evaluate(t / _animationDurationForAxis));
            yield return Wait.Frame;
        }
    }
}
