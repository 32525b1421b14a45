/// <summary>Asks for the banner every few seconds of game time while enabled, the first time after a full wait.</summary>
public abstract class BannerTimerBase : Component
{
    private const float PeriodSeconds = 8;

    protected abstract ref bool IsTiming { get; }

    protected abstract ref float Timer { get; }

    protected override void WhenEnabled() => IsTiming = true;

    protected override void WhenDisabled() => (IsTiming, Timer) = (false, 0);

    protected override void EachFrame()
    {
        if (!IsTiming || (Timer += Clock.Delta) < PeriodSeconds)
            return;
        Timer = 0;
        Channel.ShowBanner();
    }
}
