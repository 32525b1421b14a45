/// <inheritdoc/>
public sealed class SafeEvent : SafeEventBase<Action>
{
    /// <summary>
    /// Does nothing while no listener is registered, or after ClearDelegate.
    /// </summary>
    public void Invoke() => _onEvent?.Invoke();

    /// <summary>
    /// Keeps a repeated AddListener silent, where the base logs a warning.
    /// </summary>
    private protected override void ReportDuplicate() { }
}

/// <inheritdoc/>
public sealed class SafeEvent<T> : SafeEventBase<Action<T>>
{
    /// <summary>
    /// Counts registrations, so after ClearDelegate it can be false although Invoke reaches nobody.
    /// </summary>
    public bool IsEmpty => GetListenerCount() == 0;

    public void Invoke(T value) => _onEvent?.Invoke(value);

    /// <summary>
    /// Reached when RemoveListener is given a listener that is not registered; the base says
    /// nothing then.
    /// </summary>
    private protected override void ReportMissing() => Log.Warning("Prevented removing non-existant listener.");
}

/// <inheritdoc/>
public sealed class SafeEvent<T1, T2> : SafeEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => _onEvent?.Invoke(first, second);
}

/// <inheritdoc/>
public sealed class SafeEvent<T1, T2, T3> : SafeEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third) => _onEvent?.Invoke(first, second, third);
}

/// <inheritdoc/>
public sealed class SafeEvent<T1, T2, T3, T4> : SafeEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) => _onEvent?.Invoke(first, second, third, fourth);
}
