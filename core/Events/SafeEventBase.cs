/// <summary>
/// An event that registers each listener once. Listeners are equal when they name the same method of the same object. A raise
/// calls those that were registered when it began, in the order of their adding, and allocates nothing; an exception in one
/// ends the raise and reaches the raiser.
/// </summary>
[Transient]
public abstract class SafeEventBase<TListener> where TListener : Delegate
{
    private readonly HashSet<TListener> _listeners = [];
    private protected TListener? _onEvent;

    public void AddListener(TListener listener)
    {
        if (_listeners.Add(listener))
            _onEvent = (TListener)Delegate.Combine(_onEvent, listener);
        else
            ReportDuplicate();
    }

    public void RemoveListener(TListener listener)
    {
        if (_listeners.Remove(listener))
            _onEvent = (TListener?)Delegate.Remove(_onEvent, listener);
        else
            ReportMissing();
    }

    public int GetListenerCount() => _listeners.Count;

    /// <summary>
    /// Silences the present listeners. They still count as registered, so each must be removed before it is added again.
    /// </summary>
    public void ClearDelegate() => _onEvent = null;

    private protected virtual void ReportDuplicate() => Log.Warning("Prevented adding duplicate listener.");

    private protected virtual void ReportMissing() { }
}
