/// <summary>Blinks a group through a list of rhythms, and leaves it invisible.</summary>
public class CanvasGroupBlink : Component
{
    public UiGroup CanvasGroup = null!;
    public float DelayBeforeBlink;
    public float Duration = 1;
    public List<BlinkData> BlinkDataList = [];

    public void StartBlink() => StartRoutine(BlinkCRT());

    public void StopBlink() => StopRoutine(nameof(BlinkCRT));

    public void SetDuration(float duration) => Duration = duration;

    public void SetGroupVisible(bool visible) => CanvasGroup.Alpha = visible ? 1 : 0;

    private IEnumerator<Wait> BlinkCRT()
    {
        yield return Wait.Seconds(DelayBeforeBlink);
        foreach (var rhythm in BlinkDataList)
        {
            var period = rhythm.TotalDurationFactor * Duration / rhythm.BlinkCount;
            for (var i = 0; i < rhythm.BlinkCount; i++)
            {
                SetGroupVisible(true);
                yield return Wait.Seconds(period * rhythm.OnTimeFactor);
                SetGroupVisible(false);
                yield return Wait.Seconds(period * (1 - rhythm.OnTimeFactor));
            }
        }
    }

    /// <param name="TotalDurationFactor">This rhythm's share of the duration.</param>
    /// <param name="OnTimeFactor">The share of each blink for which the group shows.</param>
    public record BlinkData(float TotalDurationFactor = 1, int BlinkCount = 1, float OnTimeFactor = 0.5f);
}
