/// <summary>A canvas that fades in and out, and takes touches from the end of a fade-in to the end of a fade-out.</summary>
public abstract class SimulationView : Component
{
    private const float AlphaRequiredForInput = 0.8f;

    private UiCanvas _canvas = null!;
    private UiGroup _canvasGroup = null!;
    private UiRect _canvasRectTransform = null!;

    public UiCanvas Canvas => _canvas;

    public UiRect CanvasRectTransform => _canvasRectTransform;

    /// <summary>Leaves the view closed.</summary>
    public virtual void Initialize()
    {
        if (!_canvas.Exists())
        {
            _canvas = Owner.Require<UiCanvas>();
            _canvas.Enabled = true;
            _canvasRectTransform = Owner.Require<UiRect>();
            _canvasGroup = Owner.Require<UiGroup>();

            // Closing passes over a view that is invisible already, which would leave it in the pointer's way.
            Settle(_canvasGroup.Alpha, AlphaRequiredForInput);
        }
        Close(0);
    }

    public virtual void Open(float seconds) => Fade(0, 1, seconds);

    public virtual void Close(float seconds) => Fade(1, 0, seconds);

    protected IEnumerator<Wait> SmoothFadeUIRoutine(float from, float to, float seconds, float alphaRequiredForInput)
    {
        _canvasGroup.Alpha = from;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            _canvasGroup.Alpha = Scalar.Mix(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }
        Settle(to, alphaRequiredForInput);
    }

    private void Fade(float from, float to, float seconds)
    {
        if (Scalar.IsNear(_canvasGroup.Alpha, to))
            return;
        if (!Owner.IsActiveInScene)
        {
            Settle(to, AlphaRequiredForInput);
            return;
        }
        StopAllRoutines();
        StartRoutine(SmoothFadeUIRoutine(from, to, seconds, AlphaRequiredForInput));
    }

    private void Settle(float alpha, float alphaRequiredForInput) =>
        (_canvasGroup.Alpha, _canvasGroup.CatchesPointer) = (alpha, alpha >= alphaRequiredForInput);
}
