namespace Vantorel.Playtest;

/// <summary>Goes for whatever moves the score towards the objective, or away from it to lose.</summary>
public sealed class SollivarAutopilot : RoadAutopilot
{
    private const float WorthPerScore = 20;

    protected override IEnumerable<(Component Thing, float Worth)> Survey()
    {
        var worth = Scene.Find<SollivarMainController>()!.IsGreen == IsToWin ? WorthPerScore : -WorthPerScore;
        foreach (var pickup in Scene.FindAll<SollivarPickupController>())
            yield return (pickup, pickup.EvolutionAmount * worth);
        foreach (var walker in Scene.FindAll<SollivarMoveableObstacles>())
            yield return (walker, walker.ProgressOffset * worth);
        foreach (var zone in Scene.FindAll<SollivarZoneTriggerController>())
            yield return (zone, zone.ScorePerSecond * worth);

        // It chooses to be good in odd levels and bad in even ones.
        foreach (var gate in Scene.FindAll<SollivarObjectiveSelectionGate>())
            yield return (gate, gate.IsGreen == (Level % 2 == 1) ? WorthPerScore : -WorthPerScore);
    }
}
