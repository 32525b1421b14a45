/// <summary>A button for each of the channel's advertising requests.</summary>
public class AdsPanel : Component
{
    public UiButton ShowBannerAD = null!;
    public UiButton HideBannerAD = null!;
    public UiButton GetInterFlag = null!;
    public UiButton ShowInterAD = null!;
    public UiButton GetRewardADFlag = null!;
    public UiButton ShowRewardAD = null!;
    public UiButton GetBigNativeAD = null!;
    public UiButton ShowBigNativeAD = null!;

    /// <summary>
    /// The handlers look up Channel.Sdk at each click, not here, so an SDK that is attached later
    /// is still used. Without one, the buttons that call it directly do nothing.
    /// </summary>
    protected override void WhenStarted()
    {
        ShowBannerAD.OnClick.AddListener(Channel.ShowBanner);
        HideBannerAD.OnClick.AddListener(static () => Channel.Sdk?.HideBanner());
        // Reads the flag and throws the answer away, so the panel itself shows nothing. The other
        // two flag buttons work in the same way.
        GetInterFlag.OnClick.AddListener(static () => _ = Channel.Sdk?.IsInterstitialReady);
        ShowInterAD.OnClick.AddListener(static () => Channel.Sdk?.ShowInterstitial());
        GetRewardADFlag.OnClick.AddListener(static () => _ = Channel.Sdk?.IsRewardVideoReady);
        // This goes through Channel with a callback. LogVideo receives true when a reward is due
        // and logs success, or false and logs failure.
        ShowRewardAD.OnClick.AddListener(static () => Channel.ShowRewardVideo(LogVideo));
        GetBigNativeAD.OnClick.AddListener(static () => _ = Channel.Sdk?.IsBigNativeReady);
        ShowBigNativeAD.OnClick.AddListener(static () => Channel.Sdk?.ShowBigNative());
    }

    private static void LogVideo(bool isRewardDue) => Log.Info(isRewardDue ? "激励视频播放成功" : "激励视频播放失败");
}
