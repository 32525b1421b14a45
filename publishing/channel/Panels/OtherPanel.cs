/*
 * Ties each button to one request to the channel when the panel starts. Where an answer is to be
 * logged, the handler is put into its slot in Channel.Callbacks before the SDK is called, so even
 * an immediate answer finds it. The archive buttons share one handler, LogArchive, which logs the
 * raw answer and then the archive inside it. Without an SDK the slots are still filled, but no
 * request goes out.
 */
using System.Text.Json;

/// <summary>A button for each of the channel's other requests, whose results are logged.</summary>
public class OtherPanel : Component
{
    /// <summary>
    /// Storing, reading and clearing all use this ID, so the buttons act on the same archive.
    /// </summary>
    private const string ArchiveID = "1";

    public UiButton getQueryGameDateURL = null!;
    public UiButton setGameArchive = null!;
    public UiButton getGameArchive = null!;
    public UiButton clearGameArchive = null!;
    public UiButton UmCustomEvent = null!;
    public UiButton UmCustomEvents = null!;
    public UiButton getBlockedWords = null!;
    public UiButton requestChannelValue = null!;

    protected override void WhenStarted()
    {
        getQueryGameDateURL.OnClick.AddListener(QueryAddress);
        setGameArchive.OnClick.AddListener(static () => Archives()?.StoreArchive(ArchiveID, "存档的游戏数据/Game data to be archived"));
        getGameArchive.OnClick.AddListener(static () => Archives()?.ReadArchive(ArchiveID));
        clearGameArchive.OnClick.AddListener(static () => Archives()?.ClearArchive(ArchiveID));
        UmCustomEvent.OnClick.AddListener(static () => Channel.Sdk?.SendEvent("CustomEvent"));
        UmCustomEvents.OnClick.AddListener(static () => Channel.Sdk?.SendEvent("Coin", "100"));
        getBlockedWords.OnClick.AddListener(CheckWords);
        requestChannelValue.OnClick.AddListener(static () => Channel.Sdk?.RequestChannelValue());
    }

    private static void QueryAddress()
    {
        // Set at each click, which replaces whatever handler the slot held before, including one
        // set by other code.
        Channel.Callbacks.ResourceResult = static address => LogBoth($"url地址：{address}", $"URL address:：{address}");
        Channel.Sdk?.QueryGameDataAddress("1.0.1");
    }

    private static void CheckWords()
    {
        Channel.Callbacks.BlockedWordsResult = static (success, contains) => LogBoth(
            $"查询是否成功：{success}      是否包括敏感词：{contains}",
            $"Query results：{success}      Include sensitive words：{contains}");
        Channel.Sdk?.CheckBlockedWords("sb");
    }

    /// <summary>The SDK, with its archive results coming here.</summary>
    private static IChannelSdk? Archives()
    {
        // Comes before the SDK is returned, so the handler is in place when the caller makes its
        // request. It is set even when there is no SDK and null is returned.
        Channel.Callbacks.ArchiveResult = LogArchive;
        return Channel.Sdk;
    }

    private static void LogArchive(string result)
    {
        // The raw answer is logged before parsing, so it can be seen even if it turns out not to
        // be valid JSON.
        LogBoth($"游戏数据{result}", $"Game data{result}");
        try
        {
            using var document = JsonDocument.Parse(result);
            // For {"gameArchive":"abc"} this gives abc without quotes; a nested object gives its
            // JSON text. A missing property or a root that is not an object throws, and the catch
            // below turns that, like malformed JSON, into a warning.
            var archive = document.RootElement.GetProperty("gameArchive").ToString();
            LogBoth($"存档数据{archive}", $"archived data{archive}");
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"The channel's answer holds no archive: {exception.Message}");
        }
    }

    private static void LogBoth(string chinese, string english)
    {
        Log.Info(chinese);
        Log.Info(english);
    }
}
