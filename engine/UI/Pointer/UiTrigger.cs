namespace Vantorel.Engine;

/// <summary>
/// Raises events for what the pointer does to its object. Whatever it has no entry for passes on to its parents.
/// </summary>
public sealed class UiTrigger : Component
{
    public List<Entry> Entries { get; } = [];

    /// <summary>Appends an entry and returns its event, to bind or listen to.</summary>
    public InspectorEvent<PointerEvent> AddEntry(PointerEventType type)
    {
        Entries.Add(new Entry { Type = type });
        return Entries[^1].Callback;
    }

    internal bool ListensFor(PointerEventType type)
    {
        foreach (var entry in Entries)
        {
            if (entry.Type == type)
                return true;
        }
        return false;
    }

    internal void Raise(PointerEventType type, PointerEvent pointer)
    {
        // A callback may add entries.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Type == type)
                Entries[i].Callback.Invoke(pointer);
        }
    }

    public sealed class Entry
    {
        public PointerEventType Type { get; set; }

        public InspectorEvent<PointerEvent> Callback { get; } = new();
    }
}
