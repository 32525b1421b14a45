namespace Vantorel.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Calls the method of this name, public or not, on every component of this active object that has one, enabled or not.
    /// A method may take the argument or leave it. Returns whether any component answered.
    /// </summary>
    public bool Send(string message, object? argument = null)
    {
        using var receivers = BorrowedList<Component>.Take();
        receivers.Items.AddRange(_components);
        return Deliver(receivers.Items, message, argument);
    }

    /// <summary>Like <see cref="Send"/>, to this object and every active one below it.</summary>
    public bool Broadcast(string message, object? argument = null)
    {
        using var receivers = BorrowedList<Component>.Take();
        AppendTree(receivers.Items, includeInactive: false);
        return Deliver(receivers.Items, message, argument);
    }

    /// <summary>Whether any component here overrides one of these hooks.</summary>
    internal bool Hears(Hook hooks)
    {
        foreach (var component in _components)
        {
            if (component.Overrides(hooks))
                return true;
        }
        return false;
    }

    /// <summary>Calls a hook on each loaded component here that overrides it, enabled or not.</summary>
    internal void Raise<TArgument>(Hook hook, Action<Component, TArgument> call, TArgument argument)
    {
        if (!Hears(hook))
            return;
        using var receivers = BorrowedList<Component>.Take();
        receivers.Items.AddRange(_components);
        foreach (var component in receivers.Items)
        {
            if (component.Overrides(hook) && component is { HasLoaded: true, IsBeingDestroyed: false })
                component.Guarded(call, argument);
        }
    }

    private static bool Deliver(List<Component> receivers, string message, object? argument)
    {
        var wasAnswered = false;
        foreach (var component in receivers)
        {
            if (component.IsBeingDestroyed || !component.Owner.IsActiveInScene)
                continue;
            if (component.ComponentKind.HandlerFor(message, argument?.GetType()) is not { } handler)
                continue;
            wasAnswered = true;
            component.Guarded(Call, (handler, argument));
        }
        return wasAnswered;

        static void Call(Component component, (ComponentKind.Handler Handler, object? Argument) message)
        {
            if (message.Handler.TakesArgument)
                message.Handler.Method.Invoke(component, message.Argument);
            else
                message.Handler.Method.Invoke(component);
        }
    }
}
