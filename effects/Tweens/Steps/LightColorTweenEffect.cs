/// <summary>A step that takes a light through a gradient, or from one colour to another.</summary>
public class LightColorTweenEffect : TweenEffectBase
{
    private Light? _light;
    private bool _useLightID = true;
    private string _lightID = "MainDirectionalLight";
    private bool _useGradient = true;
    private Gradient _gradient = new(Color.White, Color.White);
    private Color _startColor = Color.White;
    private Color _endColor = Color.White;
    /// <summary>
    /// Looked up once per run by Begin, so a new Light or LightID set halfway counts from the next
    /// run.
    /// </summary>
    private Light? _cachedLight;

    /// <summary>
    /// Replaces the half second that the base class starts with.
    /// </summary>
    public LightColorTweenEffect() => Duration = 1f;

    public Light? Light { get => _light; set => _light = value; }

    /// <summary>Finds the light by <see cref="LightID"/> in place of using <see cref="Light"/>.</summary>
    public bool UseLightID { get => _useLightID; set => _useLightID = value; }

    public string LightID { get => _lightID; set => _lightID = value; }

    public bool UseGradient { get => _useGradient; set => _useGradient = value; }

    public Gradient Gradient { get => _gradient; set => _gradient = value; }

    public Color StartColor { get => _startColor; set => _startColor = value; }

    public Color EndColor { get => _endColor; set => _endColor = value; }

    /// <summary>
    /// Runs before the first Apply. A missing controller or an unknown ID leaves null here, and the
    /// step then keeps its timing without colouring anything.
    /// </summary>
    protected override void Begin() =>
        _cachedLight = _useLightID ? LightIDController.Instance?.GetLightID(_lightID)?.Light : _light;

    /// <summary>
    /// The gradient is read at the curve's value, not at the share of time passed.
    /// </summary>
    protected override void Apply(float factor, float fraction) =>
        _cachedLight.OrNull()?.Color = _useGradient ? _gradient.Evaluate(factor) : Color.Mix(_startColor, _endColor, factor);
}
