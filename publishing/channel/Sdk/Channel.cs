/// <summary>The app channel as the game sees it, across scenes. Without an SDK, requests go unanswered.</summary>
public static class Channel
{
    private const string BannerPlacement = "0";

    static Channel() => Shutdown.Register(() => (Sdk, Callbacks, Events, IsLoggedIn, UserID) = (null, new(), new(), false, ""));

    public static IChannelSdk? Sdk { get; set; }

    public static ChannelCallbacks Callbacks { get; private set; } = new();

    public static ClientEventBus Events { get; private set; } = new();

    public static bool IsLoggedIn { get; set; }

    public static string UserID { get; set; } = "";

    public static void ShowBanner() => Sdk?.ShowBanner(BannerPlacement);

    /// <summary>Shows a rewarded video, and tells whether the reward is due.</summary>
    public static void ShowRewardVideo(Action<bool> whenEnded)
    {
        Callbacks.VideoResult = code => whenEnded(code == ChannelCallbacks.RewardDue);
        Sdk?.ShowRewardVideo();
    }
}
