/*
 * Turns a change in a renderer's visibility into one hook call on its owner, using WasVisible as
 * the last reported state.
 */
namespace Vantorel.Engine;

/// <summary>Runs the visibility hooks. It starts from the components that listen, so other renderers cost nothing.</summary>
internal static class Visibility
{
    private const Hook Hooks = Hook.WhenBecameVisible | Hook.WhenBecameInvisible;

    private static readonly List<ComponentKind> ListeningKinds = [];
    /// <summary>
    /// Index of the first kind not yet examined, so each frame scans only newly registered kinds;
    /// this relies on the list growing at its end.
    /// </summary>
    private static int _kindsSeen;

    public static void RunFrame()
    {
        for (; _kindsSeen < ComponentKind.All.Count; _kindsSeen++)
        {
            if ((ComponentKind.All[_kindsSeen].Hooks & Hooks) != 0)
                ListeningKinds.Add(ComponentKind.All[_kindsSeen]);
        }
        foreach (var kind in ListeningKinds)
        {
            foreach (var listener in kind.InScene)
                CheckRenderers(listener.Owner.Components);
        }
    }

    public static void Report(Renderer renderer, bool isVisible)
    {
        if (renderer.WasVisible == isVisible)
            return;
        // Stored before the hooks run, so an owner with two listeners, whose renderers are checked
        // twice a frame, is not told twice.
        renderer.WasVisible = isVisible;
        renderer.Owner.Raise(Hooks, static (listener, value) => listener.RunVisibilityChanged(value), isVisible);
    }

    private static void CheckRenderers(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer)
                Report(renderer, renderer.IsVisible);
        }
    }
}
