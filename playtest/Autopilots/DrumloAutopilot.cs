namespace Vantorel.Playtest;

/// <summary>
/// Gathers the nearest bees until it has enough for the giant who will be first at the comb, and then flies at that one.
/// To lose, it attacks without gathering.
/// </summary>
public sealed class DrumloAutopilot : Autopilot
{
    private const float StickPixels = 130;

    /// <summary>Degrees off course at which the stick is pushed all the way.</summary>
    private const float FullStickError = 15;

    private static readonly Vector2 Grip = new(GameScreen.Width * 0.75f, 330);

    protected override void Play()
    {
        var swarm = WaitFor(() => Scene.Find<Drumlo_SwarmController>());
        var player = swarm.Owner.Transform;
        var (patches, giants) = (Scene.FindAll<Drumlo_LocalSwarm>(), Scene.FindAll<Drumlo_Enemy>());
        Func<Drumlo_LocalSwarm, float> distance =
            patch => patch.Enabled ? Vector3.Distance(patch.Owner.Transform.Position, player.Position) : float.MaxValue;
        WaitSeconds(0.3f);
        while (true)
        {
            if (!IsPressing)
                Press(Grip);
            var (giant, patch) = (giants.MinBy(SecondsFromComb)!, patches.MinBy(distance)!);
            var needsBees = IsToWin && patch.Enabled && (swarm.IsInBattle || swarm.RealBees.Count < giant.HealthPoints);
            var goal = needsBees ? patch.Owner.Transform.Position : giant.Owner.Transform.Position;
            MoveTo(Grip + Stick(player, goal) * StickPixels);
        }
    }

    private static float SecondsFromComb(Drumlo_Enemy giant) => giant.HealthPoints > 0
        ? (Vector3.Distance(giant.Body.Position, giant.Target.Position) - Drumlo_Enemy.CombReach) / giant.MovementSpeed
        : float.MaxValue;

    private static Vector2 Stick(Transform player, Vector3 goal)
    {
        var (heading, wanted) = (player.EulerAngles, Quaternion.Facing(goal - player.Position).Euler);
        var error = new Vector2(Scalar.AngleBetween(heading.Y, wanted.Y), Scalar.AngleBetween(wanted.X, heading.X));
        return Vector2.Clamp(error / FullStickError, -Vector2.One, Vector2.One);
    }
}
