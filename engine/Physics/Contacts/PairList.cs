using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// Pairs by their colliders, visited in an order that depends only on the order in which those joined the world.
/// </summary>
internal sealed class PairList
{
    private readonly Dictionary<(long, long), Pair> _byKey = [];
    private readonly List<(long, long)> _keys = [];
    private bool _isSorted = true;

    public delegate bool Visitor(ref Pair pair);

    public bool Contains(Collider a, Collider b) => _byKey.ContainsKey(KeyOf(a, b));

    /// <summary>The pair of these two, which begins in this step if it is new.</summary>
    public ref Pair Get(Collider a, Collider b, int step)
    {
        var key = KeyOf(a, b);
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_byKey, key, out var isKnown);
        if (!isKnown)
        {
            (pair.A, pair.B) = a.Serial < b.Serial ? (a, b) : (b, a);
            (pair.Key, pair.FirstStep) = (key, step);
            _keys.Add(key);
            _isSorted = false;
        }
        return ref pair;
    }

    /// <summary>Drops the pairs that are no longer intact, and those for which the visitor returns false.</summary>
    public void Keep(Visitor visitor)
    {
        if (!_isSorted)
            _keys.Sort();
        _isSorted = true;
        var kept = 0;
        for (var i = 0; i < _keys.Count; i++)
        {
            ref var pair = ref CollectionsMarshal.GetValueRefOrNullRef(_byKey, _keys[i]);
            if (pair.IsIntact && visitor(ref pair))
                _keys[kept++] = _keys[i];
            else
                _byKey.Remove(_keys[i]);
        }
        _keys.RemoveRange(kept, _keys.Count - kept);
    }

    private static (long, long) KeyOf(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));
}
