namespace Vantorel.Engine;

/// <summary>
/// All that a game gets from the machine. The defaults make a headless host; a port that is null is simply absent.
/// </summary>
public sealed record Host
{
    public IClockPort Clock { get; init; } = new ManualClock();

    public IInputPort Input { get; init; } = new ScriptedInput();

    public IStoragePort Storage { get; init; } = new MemoryStorage();

    public IGraphicsPort? Graphics { get; init; }

    public ISoundPort? Sound { get; init; }

    public IHapticsPort? Haptics { get; init; }

    public Action<LogEntry> Log { get; init; } = Engine.Log.ToStandardError;

    /// <summary>The seed of <see cref="Dice"/>.</summary>
    public int Seed { get; init; }

    /// <summary>The user's language and region, such as "en-US", when the machine has one.</summary>
    public string? Locale { get; init; }

    internal static Host Current { get; set; } = new();
}
