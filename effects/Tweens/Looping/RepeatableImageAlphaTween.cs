/// <summary>Pulses an image's alpha without end.</summary>
public class RepeatableImageAlphaTween : Component
{
    public UiImage Image = null!;
    public Vector2 StartEndAlphaValue = new(0f, 1f);
    public Curve Curve = Curve.Ease();

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration = 0.25f;

    /// <summary>Runs back to the start in place of jumping there.</summary>
    public bool UseMirroredSampling = true;
    public bool UseScaledTime = true;
    public bool StartWhenEnabled;
    public bool StopWhenDisabled;

    public void StartTween()
    {
        // Ends the earlier run first, or two routines would write the same colour each frame.
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    protected override void WhenAdded() => Image ??= Owner.Get<UiImage>()!;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartTween();
    }

    protected override void WhenDisabled()
    {
        // Without the flag, this method neither ends the routine nor touches the alpha.
        if (!StopWhenDisabled)
            return;
        StopRoutine(nameof(CRT));
        Image.Alpha = StartEndAlphaValue.X;
    }

    private IEnumerator<Wait> CRT()
    {
        // Read once per run, so a tint given to the image during the pulse is overwritten on the
        // next frame.
        var color = Image.Color;
        foreach (var elapsed in TweenTime.Seconds(UseScaledTime))
        {
            // With a duration of 0.25, an elapsed 0.3 is 1.2 cycles: mirrored, that is 0.8 on the
            // way back; unmirrored, 0.2 into a new run.
            var factor = Curve.Evaluate(TweenTime.CycleFraction(elapsed, Duration, UseMirroredSampling));
            Image.Color = color.WithAlpha(StartEndAlphaValue.Lerp(factor));
            yield return Wait.Frame;
        }
    }
}
