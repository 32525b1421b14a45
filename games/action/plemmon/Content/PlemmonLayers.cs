namespace Vantorel.Games.Plemmon;

/// <summary>Who meets whom. People and props are on the default layer, and triggers on the one that rays ignore.</summary>
internal static class PlemmonLayers
{
    public const int Sea = 4;
    public const int Ground = 20;

    /// <summary>Seen by the hose's centre ray alone.</summary>
    public const int Backdrop = 21;

    public const string FallenName = "NonPlayer";

    /// <summary>For a fallen boss, which must reach the sea and so may not catch on the edge that it went over.</summary>
    public const string OverboardName = "Overboard";

    private const int Fallen = 22;
    private const int Overboard = 23;

    public static LayerMask StopsWater => LayerMask.Of(Layers.Default, Ground);

    public static LayerMask ShowsSplash => LayerMask.Of(Layers.Default, Ground, Sea, Backdrop);

    public static void Define()
    {
        Layers.Define(FallenName, Fallen);
        Layers.Define(OverboardName, Overboard);
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            Physics.SetLayersCollide(Backdrop, layer, false);
            Physics.SetLayersCollide(Overboard, layer, layer == Sea);
            Physics.SetLayersCollide(Fallen, layer, layer is Sea or Ground);
        }
    }
}
