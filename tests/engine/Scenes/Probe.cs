namespace Vantorel.Tests;

/// <summary>Writes each of its hooks into a shared trace, and lets a test act inside any of them.</summary>
internal sealed class Probe : Component
{
    public Trace Trace = new();
    public Action<Probe, string>? Inside;

    protected override void WhenLoaded() => Note("load");

    protected override void WhenEnabled() => Note("enable");

    protected override void WhenStarted() => Note("start");

    protected override void EachPhysicsStep() => Note("step");

    protected override void EachFrame() => Note("frame");

    protected override void EachLateFrame() => Note("late");

    protected override void WhenDisabled() => Note("disable");

    protected override void WhenDestroyed() => Note("destroy");

    protected override void WhenQuitting() => Note("quit");

    private void Note(string hook)
    {
        Trace.Add($"{Owner.Name}.{hook}");
        Inside?.Invoke(this, hook);
    }
}

/// <summary>An asset, so that copies of a probe write to the same one.</summary>
internal sealed class Trace : DataAsset
{
    private readonly List<string> _entries = [];

    public void Add(string entry) => _entries.Add(entry);

    /// <summary>What was noted since the last call.</summary>
    public string Take()
    {
        var text = string.Join(' ', _entries);
        _entries.Clear();
        return text;
    }
}
