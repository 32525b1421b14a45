namespace Vantorel.Games.Hexbury;

/// <summary>Who bumps into whom. Living enemies are on the default layer.</summary>
internal static class HexburyLayers
{
    public const int Water = 4;
    public const int Loose = Hexbury_InteractableObjects.RestingLayer;
    public const int Pulled = Hexbury_InteractableObjects.PulledLayer;

    /// <summary>Fallen enemies and the wings of doors.</summary>
    public const int Debris = 21;

    public const int Ground = 22;

    public static void Define()
    {
        Layers.Define("NonPlayer", Debris);

        // Only a living enemy can block a pull, so no object ever lies where the glove cannot get it out.
        foreach (var layer in (int[])[Layers.IgnoreRay, Water, Loose, Pulled, Debris, Ground])
            Physics.SetLayersCollide(Pulled, layer, false);
        foreach (var layer in (int[])[Layers.Default, Layers.IgnoreRay, Loose, Debris])
            Physics.SetLayersCollide(Debris, layer, false);
    }
}
