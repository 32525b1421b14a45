namespace Vantorel.Playtest;

/// <summary>Goes for what raises the count and keeps clear of roadblocks. To lose, it goes for a roadblock.</summary>
public sealed class JaspenAutopilot : RoadAutopilot
{
    private const float RoadblockWorth = 100;

    protected override IEnumerable<(Component Thing, float Worth)> Survey()
    {
        foreach (var pickup in Scene.FindAll<JaspenEvolutionPickupController>().Where(pickup => !pickup.DidTrigger))
            yield return (pickup, pickup.EvolutionStepOffset);
        foreach (var roadblock in Scene.Find<JaspenLevelController>()!.InstanceList.Where(piece => piece.Name == "Roadblock"))
            yield return (roadblock.Transform, IsToWin ? -RoadblockWorth : RoadblockWorth);
    }
}
