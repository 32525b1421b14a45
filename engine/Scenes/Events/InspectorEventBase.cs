using System.Collections;
using System.Reflection;

namespace Vantorel.Engine;

/// <summary>
/// The authored half of an inspector event. A binding is a target and a method, so that a copy of the object can turn it to the
/// target's counterpart; one whose target has been destroyed is skipped. Bindings can be listed in an initialiser:
/// <c>OnOpened = { chime.Play, { lid, it => it.SetActive(false) }, { score, points, (it, n) => it.Add(n) } }</c>.
/// </summary>
public abstract class InspectorEventBase<T> : IEnumerable
{
    private Binding[] _bindings = [];

    private protected InspectorEventBase()
    {
    }

    /// <summary>Binds a method of a component, object or asset, or a static one.</summary>
    public void Bind(Action method) => Bind(TargetOf(method), method, null, static (it, _) => ((Action)it.Method)());

    /// <summary>Binds a call on a target. The lambda must capture nothing.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call) where TTarget : EngineObject =>
        Bind(Required(target), Uncapturing(call), null, static (it, _) => ((Action<TTarget>)it.Method)((TTarget)it.Target!));

    /// <summary>Binds a call with an authored value, which is copied with the object. The lambda must capture nothing.</summary>
    public void Bind<TTarget, TValue>(TTarget target, TValue value, Action<TTarget, TValue> call) where TTarget : EngineObject =>
        Bind(Required(target), Uncapturing(call), value,
            static (it, _) => ((Action<TTarget, TValue>)it.Method)((TTarget)it.Target!, (TValue)it.Value!));

    IEnumerator IEnumerable.GetEnumerator() => _bindings.GetEnumerator();

    private protected static EngineObject? TargetOf(Delegate method)
    {
        if (method is { HasSingleTarget: true, Target: EngineObject target })
            return target;
        Uncapturing(method);
        return null;
    }

    private protected static EngineObject Required(EngineObject? target) =>
        target ?? throw new ArgumentException("A binding needs a target, and this one is not made yet.");

    private protected static Delegate Uncapturing(Delegate call)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (call.HasSingleTarget && (call.Target is null || call.Target.GetType().GetFields(AnyInstance).Length == 0))
            return call;
        throw new ArgumentException(
            $"{call.Method.Name} cannot be bound, since a copy could not follow what it captures. "
            + "Bind (target, it => ...) or (target, value, (it, value) => ...), or use AddListener at run time.");
    }

    private protected void Bind(EngineObject? target, Delegate method, object? value, Action<Binding, T> call) =>
        _bindings = [.. _bindings, new Binding(target, method, value, call)];

    private protected void InvokeBindings(T argument)
    {
        foreach (var binding in _bindings)
        {
            if (binding.Target is null || binding.Target.Exists())
                binding.Call(binding, argument);
        }
    }

    private protected sealed record Binding(EngineObject? Target, Delegate Method, object? Value, Action<Binding, T> Call);
}
