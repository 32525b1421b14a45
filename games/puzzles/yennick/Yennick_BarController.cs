/// <summary>A bar that fills step by step.</summary>
public class Yennick_BarController : Component
{
    private const float FillSeconds = 0.8f;

    public UiImage Bar = null!;

    /// <summary>The fill amount to reach at each step.</summary>
    public float[] Fills = [];

    private float _nextFill;
    private int _filedTimes;

    /// <summary>Takes the next step. Call it at most once for each of <see cref="Fills"/>.</summary>
    public void FillBar()
    {
        _nextFill = Fills[_filedTimes];
        StartRoutine(FillerCRT());
    }

    private IEnumerator<Wait> FillerCRT()
    {
        var rate = (_nextFill - Bar.FillAmount) / FillSeconds;
        Log.Info(FormattableString.Invariant($"{rate}"), this);
        for (var elapsed = 0f; elapsed < FillSeconds;)
        {
            elapsed += Clock.Delta;
            Bar.FillAmount += rate * Clock.Delta;
            yield return Wait.Frame;
        }
        _filedTimes++;
    }
}
