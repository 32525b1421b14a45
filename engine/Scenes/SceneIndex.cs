/*
 * Files each component under its ComponentKind and numbers it on entry. First and All ask KindsOf
 * for the kinds assignable to the requested type, then use those numbers to restore entry order
 * across kinds. SceneObject calls Add, removes components from InScene on destruction, and keeps
 * ObjectCount in step.
 */
namespace Vantorel.Engine;

/// <summary>The scene's roots, and its components by class, so that finding one never walks the hierarchy.</summary>
internal static class SceneIndex
{
    private static long _nextOrder;

    public static Roster<SceneObject> Roots { get; } = new();

    public static int ObjectCount { get; set; }

    public static void Add(Component component)
    {
        component.SceneOrder = _nextOrder++;
        component.ComponentKind.InScene.Add(component);
    }

    public static T? First<T>(bool includeInactive) where T : class
    {
        Component? first = null;
        foreach (var kind in KindsOf<T>.Current())
        {
            foreach (var component in kind.InScene)
            {
                if (!includeInactive && !component.Owner.IsActiveInScene)
                    continue;
                if (first is null || component.SceneOrder < first.SceneOrder)
                    first = component;
                // One candidate per kind is enough, as each roster is taken to be in entry order.
                // If two kinds offer orders 7 and 3, the 3 wins.
                break;
            }
        }
        return first as T;
    }

    public static void All<T>(List<T> found, bool includeInactive) where T : class
    {
        found.Clear();
        var kinds = KindsOf<T>.Current();
        foreach (var kind in kinds)
        {
            foreach (var component in kind.InScene)
            {
                if (includeInactive || component.Owner.IsActiveInScene)
                    found.Add((T)(object)component);
            }
        }
        // A single kind is in order already; two may yield 0, 4, then 2, which needs sorting.
        if (kinds.Count > 1)
            found.Sort(static (a, b) => ((Component)(object)a).SceneOrder.CompareTo(((Component)(object)b).SceneOrder));
    }

    private static class KindsOf<T>
    {
        private static readonly List<ComponentKind> Matching = [];
        /// <summary>
        /// Counts the kinds already tested for this T. If it is 10 and All has grown to 12, only
        /// indexes 10 and 11 are tested, so All must only grow at its end.
        /// </summary>
        private static int _examined;

        /// <summary>
        /// Returns the cached list itself, so callers must not change it.
        /// </summary>
        public static List<ComponentKind> Current()
        {
            for (; _examined < ComponentKind.All.Count; _examined++)
            {
                if (ComponentKind.All[_examined].Type.IsAssignableTo(typeof(T)))
                    Matching.Add(ComponentKind.All[_examined]);
            }
            return Matching;
        }
    }
}
