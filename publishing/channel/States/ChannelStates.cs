/// <summary>
/// The steps that the channel's state components share. A channel build uses the paused state as its stopped one.
/// </summary>
internal static class ChannelStates
{
    public static State Paused => Named("GS Paused");

    public static State Setup => Named("GS Setup");

    /// <summary>Changes to the first state at once and to the second a frame later. Either may be left out.</summary>
    public static IEnumerator<Wait> OneAfterAnother(State? first, State? second)
    {
        first?.ChangeToThisState();
        yield return Wait.Frame;
        second?.ChangeToThisState();
    }

    /// <summary>After a watched video, moves on one level and leaves the running one.</summary>
    public static void SkipLevelByVideo(Component asker, Action leaveLevel) => Channel.ShowRewardVideo(isRewardDue =>
    {
        if (!isRewardDue || !asker.Exists())
            return;
        LevelManager.Instance.CurrentLevelIndex++;
        leaveLevel();
    });

    private static State Named(string name) =>
        Scene.FindObject(name)?.Get<State>() ?? throw new InvalidOperationException($"The scene has no state on \"{name}\".");
}
