/// <summary>Colours a graphic from a gradient by a slider's value.</summary>
public abstract class UISliderGradientColorView : Component
{
    private Gradient _gradient = new();
    private UiSlider _slider = null!;

    public Gradient Gradient { get => _gradient; set => _gradient = value; }

    public UiSlider Slider { get => _slider; set => _slider = value; }

    protected abstract UiGraphic Target { get; }

    protected override void WhenStarted()
    {
        // The listener hears only later changes, so the direct call below colours the starting
        // value. Slider and target must be set before the component starts.
        _slider.OnValueChanged.AddListener(Recolor);
        Recolor(_slider.Value);
    }

    private void Recolor(float t) => Target.Color = _gradient.Evaluate(t);
}
