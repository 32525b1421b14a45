namespace Vantorel.Engine;

/// <summary>
/// A set that keeps the order of joining, with constant-time joining and leaving. It may be changed inside a foreach over it:
/// a member that leaves is not visited any more, and one that joins is first visited by the next loop.
/// </summary>
[Transient]
public sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private Slot[] _slots = new Slot[4];
    private int _used;
    private int _openLoops;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    /// <summary>Adds a member at the end. False when it had joined already.</summary>
    public bool Add(T member)
    {
        CloseGapsIfMany();
        if (!_slotOf.TryAdd(member, _used))
            return false;
        if (_used == _slots.Length)
            Array.Resize(ref _slots, _used * 2);
        _slots[_used++].Member = member;
        return true;
    }

    public bool Remove(T member)
    {
        if (!_slotOf.Remove(member, out var slot))
            return false;
        _slots[slot].Member = null;
        return true;
    }

    public void Clear()
    {
        _slotOf.Clear();
        Array.Clear(_slots, 0, _used);
    }

    public Enumerator GetEnumerator()
    {
        CloseGapsIfMany();
        _openLoops++;
        return new Enumerator(this);
    }

    private void CloseGapsIfMany()
    {
        if (_openLoops > 0 || (_used - Count) * 2 <= Count)
            return;
        var kept = 0;
        for (var i = 0; i < _used; i++)
        {
            if (_slots[i].Member is not { } member)
                continue;
            _slots[i].Member = null;
            _slots[kept].Member = member;
            _slotOf[member] = kept++;
        }
        _used = kept;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._used;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._slots[_next++].Member is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster._openLoops--;
    }

    // Storing into an array of structs skips the run-time type check that an array of references needs.
    private struct Slot
    {
        public T? Member;
    }
}
