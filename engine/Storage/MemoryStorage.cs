namespace Vantorel.Engine;

/// <summary>Storage that lasts as long as this object. Hand it to a second game to play "the next launch".</summary>
public sealed class MemoryStorage(string? text = null) : IStoragePort
{
    public string? Text { get; private set; } = text;

    public string? SetAsideText { get; private set; }

    public int WriteCount { get; private set; }

    /// <summary>While true, writes fail as they do on a full disk.</summary>
    public bool IsFull { get; set; }

    public string? Read() => Text;

    public Task WriteAsync(string text)
    {
        if (IsFull)
            return Task.FromException(new IOException("No space left"));
        Text = text;
        WriteCount++;
        return Task.CompletedTask;
    }

    public string SetAside()
    {
        SetAsideText = Text;
        return "memory";
    }
}
