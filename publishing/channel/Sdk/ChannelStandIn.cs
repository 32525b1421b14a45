using System.Text.Json.Nodes;

/// <summary>
/// Plays the channel's SDK on a desktop, with no network: the login succeeds, advertisements go to the event bus to be shown as
/// plain cards, and archives last as long as the game runs. Like the real one it answers between frames.
/// </summary>
public sealed class ChannelStandIn : Component, IChannelSdk
{
    /// <summary>The event bus has no kind for this.</summary>
    public readonly InspectorEvent OnHideBigNative = new();

    private readonly Dictionary<string, string> _archives = [];

    public bool IsInterstitialReady => true;

    public bool IsRewardVideoReady => true;

    public bool IsBigNativeReady => true;

    public void LogIn() => Answer(slots => slots.LoginSucceeded?.Invoke());

    public void ShowBanner(string placement) => Channel.Events.Send(ClientEventType.ShowBanner);

    public void HideBanner() => Channel.Events.Send(ClientEventType.HideBanner);

    public void ShowInterstitial() => Channel.Events.Send(ClientEventType.ShowInter);

    public void ShowRewardVideo() => Channel.Events.Send(ClientEventType.ShowVideo);

    /// <summary>For the video's card to call when it closes.</summary>
    public void EndVideo(bool wasWatched) =>
        Answer(slots => slots.VideoResult?.Invoke(wasWatched ? ChannelCallbacks.RewardDue : "0"));

    public void ShowBigNative() => Channel.Events.Send(ClientEventType.ShowBigNative);

    public void HideBigNative() => OnHideBigNative.Invoke();

    public void QueryGameDataAddress(string version) => Answer(slots => slots.ResourceResult?.Invoke($"data/{version}"));

    public void StoreArchive(string id, string data)
    {
        _archives[id] = data;
        ReadArchive(id);
    }

    public void ReadArchive(string id)
    {
        var result = new JsonObject { ["gameArchive"] = _archives.GetValueOrDefault(id, "") }.ToJsonString();
        Answer(slots => slots.ArchiveResult?.Invoke(result));
    }

    public void ClearArchive(string id) => StoreArchive(id, "");

    public void SendEvent(string name, string? value = null) => Log.Info($"Channel event {name} {value}", this);

    public void CheckBlockedWords(string text) => Answer(slots => slots.BlockedWordsResult?.Invoke(true, false));

    public void RequestChannelValue() => Log.Info("Channel value requested", this);

    protected override void WhenLoaded()
    {
        Channel.Sdk = this;
        Scene.KeepAcrossScenes(Owner);
        Answer(slots => slots.Initialized?.Invoke());
    }

    private static IEnumerator<Wait> AnswerCRT(Action<ChannelCallbacks> answer)
    {
        yield return Wait.EndOfFrame;
        answer(Channel.Callbacks);
    }

    private void Answer(Action<ChannelCallbacks> answer) => StartRoutine(AnswerCRT(answer));
}
