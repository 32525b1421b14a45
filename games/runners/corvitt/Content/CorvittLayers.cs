namespace Vantorel.Games.Corvitt;

/// <summary>What is run on, what is flown over and what is run round.</summary>
internal static class CorvittLayers
{
    public const int Road = 8;
    public const int Shortcut = 9;
    public const int Obstacle = 10;
    public const int Racer = 11;

    public static LayerMask Floor => LayerMask.Of(Road);

    public static LayerMask Walked => LayerMask.Of(Road, Obstacle);

    public static LayerMask Flown => LayerMask.Of(Road, Obstacle, Shortcut);

    /// <summary>A rival is placed by its agent and cannot give way, so it would shove the player off the road.</summary>
    public static void Define() => Physics.SetLayersCollide(Racer, Racer, false);
}
