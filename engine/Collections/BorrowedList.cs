namespace Vantorel.Engine;

/// <summary>
/// A scratch list that makes no garbage: <c>using var scratch = BorrowedList&lt;T&gt;.Take();</c>. Loans can nest.
/// </summary>
public readonly struct BorrowedList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private BorrowedList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static BorrowedList<T> Take() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
