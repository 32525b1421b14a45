namespace Vantorel.Engine;

/// <summary>The layers that the engine knows, and names for the ones that a game adds.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Rays pass through this layer unless their mask names it.</summary>
    public const int IgnoreRay = 2;

    public const int Interface = 5;

    private static readonly Dictionary<string, int> ByName = [];

    static Layers() => Shutdown.Register(ByName.Clear);

    /// <summary>Names a layer until the game shuts down.</summary>
    public static void Define(string name, int layer) => ByName[name] = layer;

    /// <summary>The layer of this name, or -1.</summary>
    public static int Named(string name) => ByName.GetValueOrDefault(name, -1);
}
