/// <summary>A flip-book: shows its canvases one after another, round and round, until it is hidden.</summary>
public class CanvasEnablingAnimationView : Component
{
    public string ID = "";
    public TimeSampling CurrentTimeSampling;
    public List<CanvasEnablingAnimationData> DataList = [];
    public float CurrentTime;
    public int CurrentIndex;

    public enum TimeSampling
    {
        /// <summary>Game time, or real time while that stands still.</summary>
        Both,

        Unscaled,
        Scaled,
    }

    public void Show()
    {
        (CurrentTime, CurrentIndex) = (0, 0);
        StartRoutine(CRT());
    }

    /// <summary>
    /// Stopping the routine leaves its current page visible, so the pages are all switched off
    /// here.
    /// </summary>
    public void Hide()
    {
        StopRoutine(nameof(CRT));
        foreach (var page in DataList)
            page.Canvas.Enabled = false;
    }

    public float GetTimeSample() =>
        CurrentTimeSampling == TimeSampling.Scaled || (CurrentTimeSampling == TimeSampling.Both && Clock.Scale > 0)
            ? Clock.Delta
            : Clock.RealDelta;

    /// <summary>
    /// Pages authored as visible stay hidden until Show is called.
    /// </summary>
    protected override void WhenLoaded() => Hide();

    private IEnumerator<Wait> CRT()
    {
        // Needs at least one page in the list.
        DataList[CurrentIndex].Canvas.Enabled = true;
        while (true)
        {
            CurrentTime += GetTimeSample();
            // Turns at most one page per frame; after a long frame, the surplus time turns the
            // others in the frames that follow.
            if (CurrentTime > DataList[CurrentIndex].Time)
                TurnPage();
            yield return Wait.Frame;
        }
    }

    private void TurnPage()
    {
        // Subtracts instead of resetting, so the overshoot counts for the next page: 1.05 on a
        // page of 1 second leaves 0.05. It must come before the index moves, as it needs the old
        // page's time.
        CurrentTime -= DataList[CurrentIndex].Time;
        DataList[CurrentIndex].Canvas.Enabled = false;
        CurrentIndex = (CurrentIndex + 1) % DataList.Count;
        DataList[CurrentIndex].Canvas.Enabled = true;
    }

    /// <param name="Time">How many seconds the page stays.</param>
    public record CanvasEnablingAnimationData(UiCanvas Canvas, float Time = 1);
}
