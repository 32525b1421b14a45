namespace Vantorel.Engine;

/// <summary>The game's log. The context is the object, component or asset that a line is about.</summary>
public static class Log
{
    /// <summary>Where lines go: the host's sink while a game runs, standard error otherwise.</summary>
    internal static Action<LogEntry> Sink { get; set; } = ToStandardError;

    public static void Info(string text, object? context = null) => Sink(new(LogLevel.Info, text, context?.ToString()));

    public static void Warning(string text, object? context = null) => Sink(new(LogLevel.Warning, text, context?.ToString()));

    public static void Error(string text, object? context = null) => Sink(new(LogLevel.Error, text, context?.ToString()));

    public static void Error(Exception exception, object? context = null) =>
        Sink(new(LogLevel.Error, exception.Message, context?.ToString(), exception));

    /// <summary>A sink that prints warnings and errors. Information is chatter that a player need not see.</summary>
    public static void ToStandardError(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }
}
