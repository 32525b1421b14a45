/// <summary>
/// The requests that the game makes of the channel. Results come between frames, through <see cref="ChannelCallbacks"/>.
/// </summary>
public interface IChannelSdk
{
    bool IsInterstitialReady { get; }

    bool IsRewardVideoReady { get; }

    bool IsBigNativeReady { get; }

    void LogIn();

    void ShowBanner(string placement);

    void HideBanner();

    void ShowInterstitial();

    void ShowRewardVideo();

    void ShowBigNative();

    void HideBigNative();

    void QueryGameDataAddress(string version);

    void StoreArchive(string id, string data);

    void ReadArchive(string id);

    void ClearArchive(string id);

    void SendEvent(string name, string? value = null);

    void CheckBlockedWords(string text);

    void RequestChannelValue();
}
