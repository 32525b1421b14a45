using System.Reflection;

namespace Vantorel.Engine;

/// <summary>What the engine works out once for each component class, and that class's components in the scene.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentKind> ByType = [];
    private static readonly List<ComponentKind> Known = [];

    private readonly Dictionary<(string Name, Type? Argument), Handler?> _handlers = [];

    private ComponentKind(Type type)
    {
        Type = type;
        foreach (var method in type.GetMethods(AnyInstance))
        {
            var overridesHook = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesHook && Enum.TryParse<Hook>(method.Name, out var hook))
                Hooks |= hook;
        }
    }

    /// <summary>Every kind met so far. The list only grows.</summary>
    public static IReadOnlyList<ComponentKind> All => Known;

    public Type Type { get; }

    public Hook Hooks { get; }

    public Roster<Component> InScene { get; } = new();

    public static ComponentKind Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var kind))
            Known.Add(ByType[type] = kind = new ComponentKind(type));
        return kind;
    }

    /// <summary>The method that answers a message: one that takes its argument, or else one that takes nothing.</summary>
    public Handler? HandlerFor(string name, Type? argument)
    {
        if (!_handlers.TryGetValue((name, argument), out var handler))
        {
            var method = (argument is null ? null : FindMethod(name, [argument])) ?? FindMethod(name, []);
            handler = method is null ? null : new Handler(MethodInvoker.Create(method), method.GetParameters().Length == 1);
            _handlers[(name, argument)] = handler;
        }
        return handler;
    }

    private MethodInfo? FindMethod(string name, Type[] parameters)
    {
        // A base class's private methods are found only by asking that class itself.
        for (var type = Type; type != typeof(Component); type = type.BaseType!)
        {
            if (type.GetMethod(name, AnyInstance | BindingFlags.DeclaredOnly, parameters) is { } method)
                return method;
        }
        return null;
    }

    public sealed record Handler(MethodInvoker Method, bool TakesArgument);
}
