/*
 * Passes the slider's value on unrounded, since DecimalCount sets only the digits in the text.
 */
namespace Vantorel.DeveloperOptions;

public class DeveloperOptionsPropertyViewLimitedFloat : DeveloperOptionsPropertyViewSlider<float>
{
    public int DecimalCount = 2;

    protected override string Format(float value) => value.ToString($"F{DecimalCount}");

    protected override float FromSlider(float value) => value;
}
