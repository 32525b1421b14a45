/// <summary>Moves a slider to a new value over a fixed time or at a fixed speed.</summary>
public class UISliderTimed : Component
{
    private const float SlowestSpeed = 0.01f;

    public UiSlider Slider = null!;
    public UISliderLerpType LerpType = UISliderLerpType.Value;
    public Curve LerpCurve = Curve.Linear();
    public float LerpTime = 0.5f;
    public float LerpValuePerSecond = 1;

    private float _targetValue;

    public enum UISliderLerpType
    {
        Time,
        Value,
    }

    public void SetValue(float value, bool instant)
    {
        StopRoutine(nameof(CRT));
        _targetValue = value;
        if (instant)
            Slider.Value = value;
        else
            StartRoutine(CRT());
    }

    protected override void WhenAdded() => Slider ??= Owner.Get<UiSlider>()!;

    private IEnumerator<Wait> CRT()
    {
        var (start, end, duration) = (Slider.Value, _targetValue, LerpTime);
        if (LerpType == UISliderLerpType.Value)
        {
            // Raises a zero, negative or tiny speed in the public field itself, since the next
            // line divides by it.
            LerpValuePerSecond = MathF.Max(LerpValuePerSecond, SlowestSpeed);
            // From 0.2 to 0.8 at 1 per second takes 0.6 seconds, whatever LerpTime is.
            duration = MathF.Abs(end - start) / LerpValuePerSecond;
        }
        // A duration of 0 skips the loop, so t / duration never divides by zero.
        for (var t = 0f; t < duration; t += Clock.Delta)
        {
            Slider.Value = Scalar.Mix(start, end, LerpCurve.Evaluate(t / duration));
            yield return Wait.Frame;
        }
        // The loop ends without drawing a share of exactly 1, so the end is set here.
        Slider.Value = end;
    }
}
