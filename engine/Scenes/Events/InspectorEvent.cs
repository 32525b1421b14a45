namespace Vantorel.Engine;

/// <summary>
/// An event that content wires up. Authored bindings run first, then run-time listeners, which a copy does not inherit.
/// </summary>
public class InspectorEvent : InspectorEventBase<ValueTuple>
{
    private event Action? Listeners;

    public void AddListener(Action listener) => Listeners += listener;

    public void RemoveListener(Action listener) => Listeners -= listener;

    /// <summary>Drops the run-time listeners and keeps the bindings.</summary>
    public void RemoveAllListeners() => Listeners = null;

    public void Invoke()
    {
        var listeners = Listeners;
        InvokeBindings(default);
        listeners?.Invoke();
    }
}

/// <summary>An <see cref="InspectorEvent"/> with an argument, which each binding may take or leave.</summary>
public class InspectorEvent<T> : InspectorEventBase<T>
{
    private event Action<T>? Listeners;

    /// <summary>Binds a method that takes the event's argument.</summary>
    public void Bind(Action<T> method) =>
        Bind(TargetOf(method), method, null, static (it, argument) => ((Action<T>)it.Method)(argument));

    /// <summary>Binds a call on a target that uses the event's argument. The lambda must capture nothing.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : EngineObject =>
        Bind(Required(target), Uncapturing(call), null,
            static (it, argument) => ((Action<TTarget, T>)it.Method)((TTarget)it.Target!, argument));

    public void AddListener(Action<T> listener) => Listeners += listener;

    public void RemoveListener(Action<T> listener) => Listeners -= listener;

    /// <summary>Drops the run-time listeners and keeps the bindings.</summary>
    public void RemoveAllListeners() => Listeners = null;

    public void Invoke(T argument)
    {
        var listeners = Listeners;
        InvokeBindings(argument);
        listeners?.Invoke(argument);
    }
}
