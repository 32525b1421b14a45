namespace Vantorel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One logged line, with the name of the object that it is about and the exception behind it, if any.</summary>
public sealed record LogEntry(LogLevel Level, string Text, string? Context = null, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Level}: {Text}{(Context is null ? "" : $" [{Context}]")}{(Exception is null ? "" : $"\n{Exception}")}";
}
