/*
 * Passes each entry to the matching Bind, which rejects a null target or a capturing lambda and
 * otherwise appends the binding, so entries run in the order listed.
 */
namespace Vantorel.Engine;

/// <summary>Lets an initialiser list an event's bindings: the compiler calls <c>Add</c> for each entry.</summary>
public static class BindingLists
{
    public static void Add<T>(this InspectorEventBase<T> source, Action method) => source.Bind(method);

    public static void Add<T>(this InspectorEvent<T> source, Action<T> method) => source.Bind(method);

    public static void Add<T, TTarget>(this InspectorEventBase<T> source, TTarget target, Action<TTarget> call)
        where TTarget : EngineObject => source.Bind(target, call);

    /// <summary>
    /// The lambda's parameter count tells this overload from the one above; its second parameter
    /// receives the event's argument.
    /// </summary>
    public static void Add<T, TTarget>(this InspectorEvent<T> source, TTarget target, Action<TTarget, T> call)
        where TTarget : EngineObject => source.Bind(target, call);

    public static void Add<T, TTarget, TValue>(
        this InspectorEventBase<T> source, TTarget target, TValue value, Action<TTarget, TValue> call)
        where TTarget : EngineObject => source.Bind(target, value, call);
}
