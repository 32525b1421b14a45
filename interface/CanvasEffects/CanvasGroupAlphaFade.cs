/// <summary>Takes a group's alpha along a curve.</summary>
public class CanvasGroupAlphaFade : Component
{
    public float Duration = 3;
    public Curve AlphaCurve = Curve.Linear();
    public UiGroup CanvasGroup = null!;
    public bool UseUnscaledTime;

    /// <summary>Stopped when this one starts. List this one too, or a second start runs alongside the first.</summary>
    public List<CanvasGroupAlphaFade> AllFadesToStop = [];

    public void StartTween()
    {
        StopAllFades();
        StartRoutine(TweenCRT());
    }

    public void StopAllFades() => AllFadesToStop.ForEach(fade => fade.StopTween());

    public void StopTween() => StopRoutine(nameof(TweenCRT));

    protected override void WhenAdded() => CanvasGroup ??= Owner.Get<UiGroup>()!;

    private IEnumerator<Wait> TweenCRT()
    {
        for (var t = 0f; t < Duration; t += UseUnscaledTime ? Clock.RealDelta : Clock.Delta)
        {
            CanvasGroup.Alpha = AlphaCurve.Evaluate(t / Duration);
            yield return Wait.Frame;
        }
        CanvasGroup.Alpha = AlphaCurve.Evaluate(1);
    }
}
