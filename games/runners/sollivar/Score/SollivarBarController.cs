/// <summary>Shows the score as a bar with the stage's name. It must start before the first score reaches it.</summary>
public class SollivarBarController : Component
{
    private List<string> _evolutionNames = [];
    private UiCanvas _canvas = null!;
    private UiSlider _slider = null!;
    private MeshText _text = null!;
    private float _timeToFillEntireBar = 1f;
    private float _fillSpeed;
    private Routine? _sliderRoutine;

    public InspectorEventString OnTextChanged = new();

    /// <summary>One for each stage.</summary>
    public List<string> EvolutionNames { get => _evolutionNames; set => _evolutionNames = value; }

    public UiCanvas Canvas { get => _canvas; set => _canvas = value; }

    public UiSlider Slider { get => _slider; set => _slider = value; }

    public MeshText Text { get => _text; set => _text = value; }

    /// <summary>Seconds.</summary>
    public float TimeToFillEntireBar { get => _timeToFillEntireBar; set => _timeToFillEntireBar = value; }

    /// <summary>A quarter of a circle from 0 to 1, which is fast at first.</summary>
    public static float Interpolation(float x)
    {
        // For x = 0.2, left is 0.8 and the result is the root of 1 - 0.64, which is 0.6. The clamp
        // keeps the root's argument from 0 to 1.
        var left = 1f - Scalar.Clamp01(x);
        return MathF.Sqrt(1f - left * left);
    }

    public void OnEvolutionScoreChanged(float value)
    {
        StopRoutine(_sliderRoutine);
        _sliderRoutine = StartRoutine(FillCRT(value));
    }

    public void OnEvolutionStageIndexChanged(int stageIndex)
    {
        // The index must lie within the names, so they have to be set before the first stage
        // arrives.
        _text.Text = _evolutionNames[stageIndex];
        OnTextChanged.Invoke(_text.Text);
    }

    public void OnGameWon() => _canvas.Enabled = false;

    public void OnGameOver() => _canvas.Enabled = false;

    /// <summary>
    /// Until this has run the speed is 0, so a fill would get an endless duration and the bar would
    /// stand still.
    /// </summary>
    protected override void WhenStarted() => _fillSpeed = 1f / _timeToFillEntireBar;

    private IEnumerator<Wait> FillCRT(float value)
    {
        var start = _slider.Value;
        // The time follows the distance: with 2 seconds for the entire bar, a move from 0.5 to
        // 0.75 takes half a second.
        var duration = MathF.Abs(start - value) / _fillSpeed;
        for (var t = 0f; t < duration;)
        {
            t += Clock.Delta;
            yield return Wait.Frame;
            // Interpolation clamps a t beyond the duration, so the last step lands on the value
            // itself.
            _slider.Value = Scalar.Mix(start, value, Interpolation(t / duration));
        }
    }
}
