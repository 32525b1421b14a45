/*
 * Fights one fort at a time: Play waits for the player to reach it, throws at its traps if it is
 * to win, then keeps throwing at the nearest living enemy until none is left. ThrowAt paces all of
 * this, as it returns only when the shooter can shoot again.
 */
namespace Vantorel.Playtest;

/// <summary>Sets off a fort's traps and then throws at whoever is nearest. To lose it wakes a fort and waits.</summary>
public sealed class GrindoltAutopilot : Autopilot
{
    private const float LookSeconds = 0.9f;
    private const float ReactionSeconds = 0.2f;
    private const float AimHeight = 1.7f;

    private static Grindolt_LvlLogic Logic => Grindolt_LvlLogic.Instance;

    private static bool IsFighting => Logic.Movement.CurrentWaypointPosition > Logic.FinishedPlatforms;

    protected override void Play()
    {
        while (true)
        {
            WaitUntil(() => IsFighting);
            // The count of finished platforms is also the index of the fort now being fought.
            var fort = Logic.Platforms[Logic.FinishedPlatforms];
            WaitSeconds(LookSeconds);
            if (IsToWin)
                SetOffTraps(fort.Owner);
            // Distances are measured afresh for each throw; with nobody alive MinBy gives null,
            // which ends the loop.
            while (fort.Enemies.Where(enemy => enemy.IsAlive).MinBy(DistanceTo) is { } nearest)
            {
                ThrowAt(nearest.Owner.Transform.Position + Vector3.Up * AimHeight);
                // To lose, one throw is enough at a fort with several enemies or a strong one; a
                // lone ordinary enemy is fought to the end so that the run goes on to a later
                // fort.
                if (!IsToWin && (fort.Enemies.Count > 1 || nearest.IsStrongEnemy))
                    return;
            }
        }
    }

    private static float DistanceTo(Component thing) =>
        Vector3.Distance(Grindolt_Core.Instance.Player.Position, thing.Owner.Transform.Position);

    private void SetOffTraps(SceneObject fort)
    {
        List<Component> traps =
            [.. fort.GetAllInChildren<Grindolt_TrapDoor>(), .. fort.GetAllInChildren<Grindolt_TrapExplosive>()];
        foreach (var trap in traps)
            ThrowAt(trap.Owner.Transform.Position);
    }

    private void ThrowAt(Vector3 point)
    {
        var shooter = Scene.Find<Grindolt_Shoot>()!;
        Tap(WithinScreen(OnScreen(point)));
        WaitUntil(() => shooter.CanShoot);
        WaitSeconds(ReactionSeconds);
    }
}
