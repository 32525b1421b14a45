/// <summary>Shows the level's progress as a slider and a percentage, at once or smoothed.</summary>
public class ProgressView : Component
{
    public UiSlider? ProgressSlider;
    public UiText? ProgressText;
    public MeshText? ProgressText_Mesh;
    public bool UseSmoothedProgressDisplay;

    /// <summary>Smooths at a steady <see cref="LerpSpeed"/> a second, in place of easing out.</summary>
    public bool UseDeltaUpdatePerFrame;

    public float LerpSpeed = 5;

    /// <summary>
    /// Where EachFrame is taking the slider; unused while smoothing is off.
    /// </summary>
    private float _targetValue;
    /// <summary>
    /// Null until a text is first written, so that 0% is written too.
    /// </summary>
    private int? _shownPercent;

    public void UpdateProgressUI(float t)
    {
        // Without this a smoothed bar would be drawn back to the last level's end after each reset.
        _targetValue = t;
        Show(t);
    }

    public void OnProgressUpdateListener(float currentValue)
    {
        if (!ProgressSlider.Exists())
            return;
        // A value of 0 marks a reset, and the range goes back to 0 to 1, the scale on which
        // progress arrives.
        if (currentValue <= 0)
            (ProgressSlider.MinValue, ProgressSlider.MaxValue) = (0, 1);
        // Smoothing only moves the target here; EachFrame does the drawing.
        if (UseSmoothedProgressDisplay)
            _targetValue = currentValue;
        else
            UpdateProgressUI(currentValue);
    }

    public void SetProgressSliderActive(bool value) => ProgressSlider.OrNull()?.Owner.SetActive(value);

    protected override void WhenStarted()
    {
        if (!ProgressController.Instance.Exists())
        {
            Enabled = false;
            return;
        }
        ProgressController.Instance.OnProgressValueChanged.AddListener(OnProgressUpdateListener);
        ProgressController.Instance.OnInstantlyUpdateProgress.AddListener(UpdateProgressUI);
    }

    protected override void EachFrame()
    {
        if (!UseSmoothedProgressDisplay || !ProgressSlider.Exists() || ProgressSlider.Value == _targetValue)
            return;
        // At speed 5 and a frame of 0.02 seconds the step is 0.1. Going from 0 to 1, the steady
        // way shows 0.1 then 0.2, while easing takes a tenth of what is left and shows 0.1 then
        // 0.19.
        var step = Clock.Delta * LerpSpeed;
        Show(UseDeltaUpdatePerFrame
            ? Scalar.MoveTowards(ProgressSlider.Value, _targetValue, step)
            : Scalar.Mix(ProgressSlider.Value, _targetValue, step));
    }

    private void Show(float t)
    {
        ProgressSlider.OrNull()?.Value = t;
        var plain = ProgressText.Exists() && ProgressText.Owner.IsActive ? ProgressText : null;
        var mesh = ProgressText_Mesh.Exists() && ProgressText_Mesh.Owner.IsActive ? ProgressText_Mesh : null;
        // Rounded down, so 0.999 shows 99% and 100% appears only when the value reaches 1.
        var percent = Scalar.FloorToInt(t * 100);
        // Skips rewriting an unchanged text. When neither text is active the percentage is not
        // remembered either, so a text activated later is written by the next call.
        if (percent == _shownPercent || (plain is null && mesh is null))
            return;
        _shownPercent = percent;
        TextSlot.Show(plain, mesh, $"{percent}%");
    }
}
