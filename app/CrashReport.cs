using System.Runtime.InteropServices;

namespace Vantorel.Launcher;

/// <summary>Remembers the end of the log, to tell it with the version and the stack if an exception ends the app.</summary>
public sealed class CrashReport
{
    public const string FileName = "crash.txt";

    private const int KeptEntries = 100;

    private readonly Queue<LogEntry> _entries = new();

    /// <summary>A log sink that also prints warnings and errors.</summary>
    public void Log(LogEntry entry)
    {
        if (_entries.Count == KeptEntries)
            _entries.Dequeue();
        _entries.Enqueue(entry);
        Engine.Log.ToStandardError(entry);
    }

    /// <summary>Writes the report into a folder and returns what to tell the user: the whole report, if that failed.</summary>
    public string Save(Exception crash, string folder)
    {
        var report = $"""
            Vantorel {typeof(CrashReport).Assembly.GetName().Version?.ToString(3)} crashed.
            {RuntimeInformation.FrameworkDescription} on {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}

            {crash}

            The log so far:
            {string.Join(Environment.NewLine, _entries)}

            """;
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
            File.WriteAllText(path, report);
            return $"Vantorel crashed: {crash.Message} The report is in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return report;
        }
    }
}
