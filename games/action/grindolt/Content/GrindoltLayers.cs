namespace Vantorel.Games.Grindolt;

/// <summary>Who bumps into whom. Whatever an axe is meant for is on the default layer.</summary>
internal static class GrindoltLayers
{
    public const string DebrisName = "Debris";

    /// <summary>Pieces and corpses, which get in the way of neither taps nor axes.</summary>
    public const int Debris = Layers.IgnoreRay;

    public const int Sea = 4;
    public const int Axe = 8;

    /// <summary>Solid to all but axes, which must reach the trigger or the bones around it.</summary>
    public const int Bulk = 9;

    public const int Ground = 10;
    public const int Sky = 11;
    public const int DeathZone = 12;

    private const int Target = Layers.Default;
    private const int Falling = Grindolt_Enemy.FallingLayer;

    private static readonly (int Layer, int[] Meets)[] Pairs =
    [
        (Target, [Target, Bulk, Ground, Sea, DeathZone]),
        (Bulk, [Bulk, Ground, Sea, DeathZone]),
        (Axe, [Target, Ground, Sky, Sea, DeathZone]),
        (Debris, [Ground, Sea]),
        (Falling, [DeathZone]),
    ];

    public static void Define()
    {
        Layers.Define(DebrisName, Debris);
        for (var first = 0; first < Layers.Count; first++)
        {
            for (var second = first; second < Layers.Count; second++)
                Physics.SetLayersCollide(first, second, false);
        }
        foreach (var (layer, meets) in Pairs)
        {
            foreach (var other in meets)
                Physics.SetLayersCollide(layer, other, true);
        }
    }
}
