namespace Vantorel.Engine;

/// <summary>Puts static state back when a game shuts down, so that the next game in this process starts fresh.</summary>
public static class Shutdown
{
    private static readonly List<Action> Resets = [];

    /// <summary>
    /// Call once, from the static constructor of the type that owns the state. The reset runs at every shutdown.
    /// </summary>
    public static void Register(Action reset) => Resets.Add(reset);

    internal static void ResetAll()
    {
        // A reset may touch a type for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
