/*
 * Fits the slider row to whole numbers: the slider is set to whole steps before the base class
 * gives it limits and a value, and its float is rounded to an int.
 */
namespace Vantorel.DeveloperOptions;

public class DeveloperOptionsPropertyViewLimitedInt : DeveloperOptionsPropertyViewSlider<int>
{
    protected override string Format(int value) => $"{value}";

    protected override int FromSlider(float value) => Scalar.RoundToInt(value);

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase property)
    {
        Slider.WholeNumbers = true;
        base.CustomSetup(property);
    }
}
