/*
 * Keeps one roster of components that wait to start and three of components that take per-frame
 * hooks. Join files a component by whether it has started, and Leave takes it out again. Each of
 * the three per-frame runs first empties the waiting roster, then calls its hook on the components
 * of its own roster, where an exception is logged and the loop goes on to the next component.
 */
namespace Vantorel.Engine;

/// <summary>Runs starts and per-frame hooks, in the order in which the components were enabled.</summary>
internal static class FrameHooks
{
    /// <summary>
    /// Includes the per-frame hooks, so a component that overrides EachFrame but not WhenStarted
    /// still waits in Unstarted first.
    /// </summary>
    private const Hook NeedsStarting = Hook.WhenStarted | Hook.EachPhysicsStep | Hook.EachFrame | Hook.EachLateFrame;

    private static readonly Roster<Component> Unstarted = new();
    private static readonly Roster<Component> Stepped = new();
    private static readonly Roster<Component> Framed = new();
    private static readonly Roster<Component> LateFramed = new();

    private interface IHookCall
    {
        static abstract void Call(Component component);
    }

    public static void Join(Component component, bool hasStarted)
    {
        if (!hasStarted)
        {
            if (component.Overrides(NeedsStarting))
                Unstarted.Add(component);
            // No per-frame hook reaches the component until Join is called again with hasStarted
            // true.
            return;
        }
        if (component.Overrides(Hook.EachPhysicsStep))
            Stepped.Add(component);
        if (component.Overrides(Hook.EachFrame))
            Framed.Add(component);
        if (component.Overrides(Hook.EachLateFrame))
            LateFramed.Add(component);
    }

    public static void Leave(Component component)
    {
        // A component without these hooks was never filed, and Join files one either as waiting or
        // by its hooks, so a successful removal from Unstarted ends the work.
        if (!component.Overrides(NeedsStarting) || Unstarted.Remove(component))
            return;
        Stepped.Remove(component);
        Framed.Remove(component);
        LateFramed.Remove(component);
    }

    public static void RunPendingStarts()
    {
        // A start may make objects, which then start in the same go.
        while (Unstarted.Count > 0)
        {
            foreach (var component in Unstarted)
            {
                // Removal comes before the call because the outer loop ends only at a count of
                // zero; a component left in would be started again.
                Unstarted.Remove(component);
                component.RunStarted();
            }
        }
    }

    public static void RunPhysicsStep() => Run<PhysicsStepCall>(Stepped);

    public static void RunFrame() => Run<FrameCall>(Framed);

    public static void RunLateFrame() => Run<LateFrameCall>(LateFramed);

    // The hook is a type argument, so that each loop compiles to a plain virtual call with no delegate in between.
    private static void Run<TCall>(Roster<Component> components) where TCall : struct, IHookCall
    {
        // Repeated before each kind of hook, so an object made during the physics step has its
        // start run before the frame hooks.
        RunPendingStarts();
        foreach (var component in components)
        {
            try
            {
                TCall.Call(component);
            }
            catch (Exception exception)
            {
                Log.Error(exception, component);
            }
        }
    }

    private readonly struct PhysicsStepCall : IHookCall
    {
        public static void Call(Component component) => component.RunPhysicsStep();
    }

    private readonly struct FrameCall : IHookCall
    {
        public static void Call(Component component) => component.RunFrame();
    }

    private readonly struct LateFrameCall : IHookCall
    {
        public static void Call(Component component) => component.RunLateFrame();
    }
}
