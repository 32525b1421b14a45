/// <summary>Takes an image from one colour to another. Each call starts it afresh.</summary>
public class RestartableImageColorTween : Component
{
    public UiImage Image = null!;
    public Color StartColor = Color.White;
    public Color EndColor = Color.Black;
    public Curve Curve = Curve.Ease();
    public float Duration = 0.25f;
    public bool UseScaledTime = true;
    public bool StartWhenEnabled;
    public bool StopWhenDisabled = true;

    public void StartTween()
    {
        StopTween();
        StartRoutine(CRT());
    }

    /// <summary>
    /// Leaves the image at the colour it had reached; neither the start nor the end colour is
    /// applied.
    /// </summary>
    public void StopTween() => StopRoutine(nameof(CRT));

    protected override void WhenAdded() => Image ??= Owner.Get<UiImage>()!;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartTween();
    }

    protected override void WhenDisabled()
    {
        // A fade cut short here never writes its end colour, and enabling again does not resume
        // it: it starts over, and only if the start flag is set.
        if (StopWhenDisabled)
            StopTween();
    }

    private IEnumerator<Wait> CRT()
    {
        foreach (var fraction in TweenTime.Fractions(Duration, UseScaledTime))
        {
            // Both ends are fixed, so a restart halfway jumps back to the start colour.
            Image.Color = Color.Mix(StartColor, EndColor, Curve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        // Written without the curve, so the end colour is exact whatever the curve ends on.
        Image.Color = EndColor;
    }
}
