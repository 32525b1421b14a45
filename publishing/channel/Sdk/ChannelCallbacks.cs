/// <summary>Where the channel's answers go. Each slot holds one callback, so the last to ask is the one who hears.</summary>
public sealed class ChannelCallbacks
{
    /// <summary>The video result which means that the reward is due.</summary>
    public const string RewardDue = "1";

    public Action? LoginSucceeded;
    public Action? LoginFailed;
    public Action? Initialized;
    public Action? InitializationFailed;
    public Action? AccountSwitched;
    public Action? LoggedOut;
    public Action<string>? VideoResult;
    public Action<string>? ResourceResult;

    /// <summary>Carries a JSON object with the member "gameArchive".</summary>
    public Action<string>? ArchiveResult;

    /// <summary>Carries whether the query succeeded, and whether the text holds blocked words.</summary>
    public Action<bool, bool>? BlockedWordsResult;
}
