namespace Vantorel.Playtest;

/// <summary>
/// Hoses the nearest enemy, then a switch or a gate. To lose, it knocks one over and waits for the rest.
/// </summary>
public sealed class PlemmonAutopilot : Autopilot
{
    private const float PixelsPerStep = 45;
    private const float SwitchReach = 10;
    private const float LookSeconds = 0.6f;

    /// <summary>Units by which a boss must be nearer than its gang to be hosed before them.</summary>
    private const float BossCanWait = 2.5f;

    protected override void Play()
    {
        var player = WaitFor(() => Scene.Find<PlemmonPlayer>());
        while (true)
        {
            var encounter = WaitFor(() => player.WaitingAt);
            WaitSeconds(1 + LookSeconds);
            while (player.WaitingAt == encounter && Target(player) is { } target)
            {
                if (!IsToWin && encounter is PlemmonEnemyEncounter fight && fight.Enemies.Exists(enemy => !enemy.IsStanding))
                {
                    Release();
                    return;
                }
                Hose(OnScreen(target));
            }
            Release();
            WaitUntil(() => player.WaitingAt != encounter);
        }
    }

    private static Vector3? Target(PlemmonPlayer player)
    {
        float DistanceTo(Component thing) => Vector3.Distance(thing.Owner.Transform.Position, player.Position);

        if (player.WaitingAt is PlemmonGateEncounter gate)
            return gate.Owner.Require<PlemmonGate>().IsOpen ? null : gate.Owner.Require<Collider>().Bounds.Center;

        // The head shows above any cover.
        var enemy = PlemmonLevelController.Instance.CurrentEnemies
            .Where(it => it.IsStanding).MinBy(it => DistanceTo(it) + (it.IsBoss ? BossCanWait : 0));
        if (enemy?.Owner.Require<Collider>().Bounds is { } body)
            return body.Center + Vector3.Up * body.Extents.Y * 0.4f;

        return Scene.FindAll<PlemmonSwitch>().Find(it => !it.IsOn && DistanceTo(it) < SwitchReach)
            ?.Owner.Require<Collider>().Bounds.Center;
    }

    private void Hose(Vector2 point)
    {
        if (IsPressing)
            MoveTo(Vector2.MoveTowards(Pointer, point, PixelsPerStep));
        else
            Press(point);
    }
}
