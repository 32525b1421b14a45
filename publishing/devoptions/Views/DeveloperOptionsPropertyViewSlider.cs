/*
 * Ties a slider to a limited number through CustomSetup, which keeps the data object in _data for
 * the later callbacks. Each move of the slider goes through FromSlider into _data, and the text is
 * then formatted from what _data holds. Subclasses supply just the two conversions, Format and
 * FromSlider.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>A row with a slider between a number's limits.</summary>
public abstract class DeveloperOptionsPropertyViewSlider<T> : DeveloperOptionsPropertyViewBase where T : INumber<T>
{
    public UiText MinValueText = null!;
    public UiSlider Slider = null!;
    public UiText MaxValueText = null!;
    public UiText CurrentValueText = null!;

    private DeveloperOptionsDataSerializableValueLimited<T> _data = null!;

    protected abstract string Format(T value);

    protected abstract T FromSlider(float value);

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase property)
    {
        _data = (DeveloperOptionsDataSerializableValueLimited<T>)property;
        (MinValueText.Text, MaxValueText.Text) = (Format(_data.MinimumValue), Format(_data.MaximumValue));
        (Slider.MinValue, Slider.MaxValue) =
            (float.CreateTruncating(_data.MinimumValue), float.CreateTruncating(_data.MaximumValue));
        Slider.Value = float.CreateTruncating(_data.CurrentValue);
        CurrentValueText.Text = Format(_data.CurrentValue);
        // Added last, so that filling in the limits and the value above doesn't write back into
        // _data.
        Slider.OnValueChanged.AddListener(OnSliderValueChanged);
    }

    /// <summary>
    /// Moves only the slider and relies on its change event to carry the default into _data and the
    /// text.
    /// </summary>
    protected override void OnResetListener() => Slider.Value = float.CreateTruncating(_data.DefaultValue);

    private void OnSliderValueChanged(float value)
    {
        _data.SetValue(FromSlider(value));
        CurrentValueText.Text = Format(_data.CurrentValue);
        OnCurrentValueChanged.Invoke();
    }
}
