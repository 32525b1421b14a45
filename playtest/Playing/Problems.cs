namespace Vantorel.Playtest;

/// <summary>What counts against a run: exceptions and logged errors.</summary>
internal static class Problems
{
    /// <summary>The errors that the framework logs by design in normal play.</summary>
    private static readonly string[] ByDesign =
    [
        "No awards available, skipping reward screen",
        FacebookBridge.AbsentText,
    ];

    /// <summary>The problems logged so far. It empties the log.</summary>
    public static List<string> TakeFrom(HeadlessGame game)
    {
        var problems = game.Entries
            .Where(entry => entry.Level == LogLevel.Error && !ByDesign.Contains(entry.Text))
            .Select(entry => entry.ToString())
            .ToList();
        game.Entries.Clear();
        return problems;
    }
}
