namespace Vantorel.Kit;

/// <summary>A copy does not inherit the listeners of a run-time event, so each copy of this finds the event for itself.</summary>
internal sealed class CueOnEvent<TListener> : CuePlayer where TListener : Delegate
{
    private SafeEventBase<TListener>? _event;
    private TListener? _listener;

    public Component Source { get; set; } = null!;

    public Func<Component, SafeEventBase<TListener>> Find { get; set; } = null!;

    /// <summary>Makes a listener that ignores the event's arguments.</summary>
    public Func<Action, TListener> Adapt { get; set; } = null!;

    protected override void WhenLoaded()
    {
        (_event, _listener) = (Find(Source), Adapt(Play));
        _event.AddListener(_listener);
    }

    protected override void WhenDestroyed() => _event?.RemoveListener(_listener!);
}
