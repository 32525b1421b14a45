/// <summary>A step that moves a slider, which raises its change event on the way.</summary>
public class TweenSliderFillEffect : TweenEffectBase
{
    private UiSlider? _slider;
    private Vector2 _startEndValue = new(0f, 1f);

    public UiSlider? Slider { get => _slider; set => _slider = value; }

    public Vector2 StartEndValue { get => _startEndValue; set => _startEndValue = value; }

    protected override void Apply(float factor, float fraction) => _slider.OrNull()?.Value = _startEndValue.Lerp(factor);
}
