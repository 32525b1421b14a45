/// <summary>Fades an image. Each call starts the fade afresh.</summary>
public class RestartableImageAlphaTween : Component
{
    public UiImage Image = null!;
    public Vector2 StartEndAlphaValue = new(0f, 1f);
    public Curve Curve = Curve.Ease();
    public float Duration = 0.25f;
    public bool StartWhenEnabled;

    public void StartTween()
    {
        // The new run begins at the start alpha again, not at the alpha the old one had reached.
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    protected override void WhenAdded() => Image ??= Owner.Get<UiImage>()!;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartTween();
    }

    private IEnumerator<Wait> CRT()
    {
        // Supplies the tint for the whole run. Its alpha is replaced at each step, so the image's
        // present alpha has no effect on the fade.
        var color = Image.Color;
        foreach (var fraction in TweenTime.Fractions(Duration))
        {
            Apply(color, fraction);
            yield return Wait.Frame;
        }
        // The end also goes through the curve, so a curve that ends at 0 leaves the image at its
        // start alpha.
        Apply(color, 1f);
    }

    private void Apply(Color color, float fraction) =>
        Image.Color = color.WithAlpha(StartEndAlphaValue.Lerp(Curve.Evaluate(fraction)));
}
