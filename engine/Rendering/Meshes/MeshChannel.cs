using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// One array of a mesh. It keeps its storage when rewritten, and counts its changes so that only they are uploaded.
/// </summary>
public sealed class MeshChannel<T> where T : unmanaged
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public int Version { get; private set; }

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public T this[int index] => _items[index];

    public static implicit operator ReadOnlySpan<T>(MeshChannel<T> channel) => channel.Items;

    [OverloadResolutionPriority(1)]
    public void Set(ReadOnlySpan<T> items) => items.CopyTo(Edit(items.Length));

    public void Set(List<T> items) => Set(CollectionsMarshal.AsSpan(items));

    public void Clear() => Edit(0);

    /// <summary>The items, to be changed in place at once. Ask again for every later change.</summary>
    public Span<T> Edit() => Edit(Count);

    /// <summary>Resizes first. The caller fills any new items.</summary>
    public Span<T> Edit(int count)
    {
        CollectionsMarshal.SetCount(_items, count);
        Version++;
        return CollectionsMarshal.AsSpan(_items);
    }

    public T[] ToArray() => [.. _items];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();
}
