/// <summary>A value that several requesters may override at once. The one under the highest priority is current.</summary>
public abstract class AbstractPriorityProperty<T>
{
    [Transient]
    private readonly SortedList<int, T> _sorted = [];

    [Transient]
    private readonly HashSet<ValueChanged> _subscribers = [];

    private T _defaultValue = default!;

    public delegate void ValueChanged(T value);

    /// <summary>
    /// Raised whenever the current value may have changed, except by <see cref="SetDefault"/> and <see cref="ClearValues"/>.
    /// </summary>
    public event ValueChanged? OnPriorityValueChangedEvent;

    /// <summary>False when the callback is subscribed already.</summary>
    public bool Subscribe(ValueChanged callback)
    {
        if (!_subscribers.Add(callback))
            return false;
        OnPriorityValueChangedEvent += callback;
        return true;
    }

    public bool Unsubscribe(ValueChanged callback)
    {
        if (!_subscribers.Remove(callback))
            return false;
        OnPriorityValueChangedEvent -= callback;
        return true;
    }

    public void InvokeValueChanged(T value) => OnPriorityValueChangedEvent?.Invoke(value);

    public void SetDefault(T newDefault) => _defaultValue = newDefault;

    /// <summary>False when the priority is taken: it belongs to whoever added it first.</summary>
    public bool AddValue(int priority, T value)
    {
        if (!_sorted.TryAdd(priority, value))
            return false;
        if (priority == _sorted.GetKeyAtIndex(_sorted.Count - 1))
            InvokeValueChanged(value);
        return true;
    }

    public bool RemoveValue(int priority)
    {
        if (!_sorted.Remove(priority))
            return false;
        InvokeValueChanged(GetCurrentValue());
        return true;
    }

    public void ClearValues() => _sorted.Clear();

    public T GetCurrentValue() => _sorted.Count == 0 ? _defaultValue : _sorted.GetValueAtIndex(_sorted.Count - 1);

    public int GetPriorityCount() => _sorted.Count;

    public List<int> GetPriorities() => [.. _sorted.Keys];

    public List<T> GetValues() => [.. _sorted.Values];

    public SortedList<int, T> GetCopy() => new(_sorted);
}
