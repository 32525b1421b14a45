/// <summary>
/// Eases the colours of a line's two ends, each on its own. A new change of an end replaces the one that is running.
/// </summary>
public class LineRendererColorTween : Component
{
    public LineRenderer MyLineRenderer = null!;
    public Curve ColorChangeCurve = Curve.Linear();
    public Color TestStartColor;
    public Color TestEndColor;
    public float TestTime = 3f;

    /// <summary>
    /// A handle stays here after its change has ended, so ChangeColor may pass a null, running or
    /// finished routine to StopRoutine.
    /// </summary>
    private Routine? _startRoutine;
    private Routine? _endRoutine;

    public void ChangeColor(Color newColor, bool isStartColor, float time)
    {
        // The ref stands for the field of the chosen end, so the handle stored below replaces that
        // one only and the other end's change runs on.
        ref Routine? routine = ref isStartColor ? ref _startRoutine : ref _endRoutine;
        StopRoutine(routine);
        // A time of zero or less starts no routine, and the colour is set at once below.
        routine = time > 0f ? StartRoutine(ColorTweenCRT(newColor, isStartColor, time)) : null;
        if (routine is null)
        {
            SetLineRendererColor(newColor, isStartColor);
        }
    }

    public void ChangeBothColors(Color newStartColor, Color newEndColor, float time)
    {
        ChangeColor(newStartColor, isStartColor: true, time);
        ChangeColor(newEndColor, isStartColor: false, time);
    }

    public void SetLineRendererColor(Color c, bool isStart)
    {
        if (isStart)
        {
            MyLineRenderer.StartColor = c;
        }
        else
        {
            MyLineRenderer.EndColor = c;
        }
    }

    public void TestCacheColorsFromLR() => (TestStartColor, TestEndColor) = (MyLineRenderer.StartColor, MyLineRenderer.EndColor);

    public void TestChangeColors() => ChangeBothColors(TestStartColor, TestEndColor, TestTime);

    protected override void WhenAdded() => MyLineRenderer ??= Owner.Get<LineRenderer>()!;

    private IEnumerator<Wait> ColorTweenCRT(Color newColor, bool isStartColor, float time)
    {
        // Read when the routine first runs, so a change that replaces a half-finished one goes on
        // from the colour reached instead of jumping.
        Color old = isStartColor ? MyLineRenderer.StartColor : MyLineRenderer.EndColor;
        foreach (float fraction in TweenTime.Fractions(time))
        {
            SetLineRendererColor(Color.Mix(old, newColor, ColorChangeCurve.Evaluate(fraction)), isStartColor);
            yield return Wait.Frame;
        }

        // The curve need not finish at 1, so the exact target is set once the fractions run out.
        SetLineRendererColor(newColor, isStartColor);
    }
}
