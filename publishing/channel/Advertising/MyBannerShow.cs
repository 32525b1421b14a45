/// <summary>The banner timer of the menu.</summary>
public class MyBannerShow : BannerTimerBase
{
    public bool canShowBanner;

    private float showBannerTimes;

    /// <summary>The first one that loaded.</summary>
    public static MyBannerShow? instance { get => field.OrNull(); private set; }

    protected override ref bool IsTiming => ref canShowBanner;

    protected override ref float Timer => ref showBannerTimes;

    protected override void WhenLoaded() => instance ??= this;
}
