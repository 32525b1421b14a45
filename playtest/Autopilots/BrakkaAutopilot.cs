namespace Vantorel.Playtest;

/// <summary>
/// Walks to the nearest standing blade of the shape. At a fruit it marks time until the ring is small enough to spare the
/// flowers, and lets go. To lose, it mows the flowers in the same way.
/// </summary>
public sealed class BrakkaAutopilot : Autopilot
{
    private const float PushPixels = 110;

    /// <summary>Units within which the narrowest power slash is sure to reach a fruit.</summary>
    private const float FruitReach = 1;

    /// <summary>Units across.</summary>
    private const float SmallRing = 3.2f;

    /// <summary>It looks from this far ahead, so that it keeps its course where the choice is close.</summary>
    private const float LookAhead = 0.3f;

    /// <summary>It seeks no flowers beyond this distance from the middle, where the island's edge would stop it.</summary>
    private const float Walkable = 8;

    private static readonly Vector2 Grip = new(GameScreen.Width / 2f, 380);

    protected override void Play()
    {
        var logic = BrakkaLogicController.Instance;
        var player = logic.PlayerInstance.Transform;
        var type = IsToWin ? ParticleTypeEnum.Shape : ParticleTypeEnum.Outside;
        var field = logic.GrassController.Particles.First(entry => entry.ParticleType == type);
        WaitSeconds(0.3f);
        while (true)
        {
            if (!IsPressing)
                Press(Grip);
            var fruit = FruitNear(logic.BrakkaObstaclesPlacement.SpawnedObstacles, player.Position);
            var goal = fruit ?? NearestStanding(field.Particles, player.Position + player.Right * LookAhead);
            MoveTo(Grip + (goal - player.Position).XZ.Normalized * PushPixels);
            if (fruit is null || logic.PlayerRadius.SpecialRadiusSize > SmallRing)
                continue;
            Release();
            WaitSeconds(0.5f);
        }
    }

    private static Vector3 NearestStanding(Particle[] blades, Vector3 from)
    {
        var (nearest, least) = (Vector3.Zero, float.MaxValue);
        foreach (ref readonly var blade in blades.AsSpan())
        {
            var distance = Vector3.DistanceSquared(blade.Position, from);
            if (blade.StartLifetime > 0 && distance < least && blade.Position.Length() < Walkable)
                (nearest, least) = (blade.Position, distance);
        }
        return nearest;
    }

    private static Vector3? FruitNear(IReadOnlyList<BrakkaObstacles> fruit, Vector3 position)
    {
        for (var i = 0; i < fruit.Count; i++)
        {
            var place = fruit[i].Obstacle.Transform.Position;
            if (!fruit[i].IsDestroyed && Vector2.Distance(place.XZ, position.XZ) < FruitReach)
                return place;
        }
        return null;
    }
}
