/// <summary>Pauses the game a frame after its screen first opens, and keeps the banner coming.</summary>
public class StopGameScene : BannerTimerBase
{
    public bool canShowBanner;

    private State pausedState = null!;
    private float showBannerTimes;

    protected override ref bool IsTiming => ref canShowBanner;

    protected override ref float Timer => ref showBannerTimes;

    protected override void WhenLoaded() => pausedState = ChannelStates.Paused;

    protected override void WhenStarted() => StartRoutine(StopPlayState());

    private IEnumerator<Wait> StopPlayState() => ChannelStates.OneAfterAnother(null, pausedState);
}
