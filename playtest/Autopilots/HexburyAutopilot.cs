namespace Vantorel.Playtest;

/// <summary>
/// Throws whatever is nearest at whoever is nearest. To lose it wakes the walkers and waits for them, or, at a stop that has
/// none, throws everything into the sea.
/// </summary>
public sealed class HexburyAutopilot : Autopilot
{
    private const float LookSeconds = 0.4f;
    private const float ChestHeight = 1.6f;

    private static readonly Vector2 OverTheSea = new(60, 1500);

    private static Hexbury_PlayerController Glove => Hexbury_LogicController.Instance.PlayerController;

    private static Hexbury_LevelController Carriage => Hexbury_LogicController.Instance.LevelController!;

    private static Vector3 Eye => Camera.Main!.Owner.Transform.Position;

    protected override void Play()
    {
        while (true)
        {
            WaitUntil(() => Carriage.CurrentCheckpoint is { HasTargets: true, Targets.Count: > 0 });
            WaitSeconds(LookSeconds);
            var stop = Carriage.CurrentCheckpoint;
            var hasWalkers = stop.Targets.Exists(IsWalker);
            if (!IsToWin && hasWalkers && stop.DidFirstTargetDie)
                return;

            if (stop.Targets.Find(target => target is Hexbury_TargetDoors) is { } doors && Glove.PlayerState == PlayerState.Idle)
                Tap(OnScreen(ChestOf(doors)));
            else if (Glove.PlayerState == PlayerState.Idle)
                Pull(stop);
            else if (NextTarget(stop) is { } target)
                Tap(IsToWin || hasWalkers ? OnScreen(ChestOf(target)) : OverTheSea);
        }
    }

    private static bool IsWalker(Hexbury_Target target) =>
        target is Hexbury_EnemyController { MoveTowardsPlayeyWhenFirstDies: true };

    private static float DistanceTo(Component thing) => Vector3.Distance(Eye, thing.Owner.Transform.Position);

    private static Vector3 ChestOf(Hexbury_Target target) => target.Owner.Transform.Position + Vector3.Up * ChestHeight;

    /// <summary>Walkers are dealt with first once they are on their way, and left for last until then.</summary>
    private static Hexbury_Target? NextTarget(Hexbury_Checkpoint stop) =>
        stop.Targets.OrderBy(target => IsWalker(target) != stop.DidFirstTargetDie).ThenBy(DistanceTo).FirstOrDefault();

    private void Pull(Hexbury_Checkpoint stop)
    {
        if (stop.InteractableObjects.Where(thing => thing.Owner.Transform.Position.Y > 0).MinBy(DistanceTo) is { } nearest)
            Tap(WithinScreen(OnScreen(nearest)));
    }
}
