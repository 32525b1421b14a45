/// <summary>Two sliders that choose a kind of haptic and a delay, each with a text.</summary>
public class TestVibrationManagerUI : Component
{
    public UiText ModeText = null!;
    public UiSlider ModeSlider = null!;
    public HapticKind Mode = HapticKind.LightImpact;
    public VibrationManager? VibrationManager;
    public UiText ModeDelayText = null!;
    public UiSlider ModeDelaySlider = null!;

    protected override void WhenStarted()
    {
        ModeSlider.OnValueChanged.AddListener(ShowMode);
        ModeDelaySlider.OnValueChanged.AddListener(ShowDelay);
        // Called once by hand so that both texts match the sliders before anyone moves them;
        // Mode's initial value gives way to the slider's.
        ShowMode(ModeSlider.Value);
        ShowDelay(ModeDelaySlider.Value);
    }

    private void ShowMode(float value)
    {
        // A position of 2.4 gives the kind numbered 2. The cast checks nothing, and a number
        // without a name would show as digits.
        Mode = (HapticKind)Scalar.RoundToInt(value);
        ModeText.Text = $"{Mode}";
    }

    private void ShowDelay(float value) => ModeDelayText.Text = value.ToString("0.00");
}
