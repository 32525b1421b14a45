/*
 * Plays a level in two phases: it steers with a held finger while the state is Running, then
 * sweeps over the painting once the state is ThrowEnd. Pickups and obstacles are gathered once and
 * sorted by Z, and both NextX lookups rely on that order to find the nearest one ahead. A winning
 * run passes the next pickup's x through Avoiding before SteerTo acts on it, while a losing run
 * takes the next obstacle's x as it is. The sweep has no end of its own.
 */
using GameStateType = SmerrowPlayerMainController.GameStateType;

namespace Vantorel.Playtest;

/// <summary>
/// Steers for the next pickup, as near to it as the obstacles ahead let the stack pass, and sweeps a held finger over the
/// painting.
/// To lose, it steers into the obstacles.
/// </summary>
public sealed class SmerrowAutopilot : SteeringAutopilot
{
    private const float SteeringUnitsPerSecond = 16;
    private const float PickupSight = 11;
    private const float ObstacleSight = 4.5f;
    private const float Clearance = 1.1f;

    private SmerrowPlayerMainController _player = null!;

    private Vector3 Position => _player.Rigidbody.Position;

    protected override void Play()
    {
        _player = WaitFor(() => SmerrowLogicController.Instance.Player);
        var pickups =
            Scene.FindAll<SmerrowPickup>().Select(pickup => pickup.Owner.Transform.Position).OrderBy(at => at.Z).ToList();
        var obstacles = Scene.FindAll<SmerrowObstacle>().Select(it => it.Owner.Transform).OrderBy(it => it.Position.Z).ToList();
        WaitSeconds(0.2f);
        TakeHold();
        while (_player.CurrentGameState == GameStateType.Running)
            SteerTo(IsToWin ? Avoiding(obstacles, NextX(pickups)) : NextX(obstacles));
        Release();

        WaitUntil(() => _player.CurrentGameState == GameStateType.ThrowEnd);
        WaitSeconds(1.2f);
        var canvas = Scene.Find<SmerrowPainting>()!.Owner.Transform.Position;
        Press(OnScreen(canvas));
        for (var seconds = 0f; ; seconds += Clock.RealDelta)
            MoveTo(OnScreen(canvas + 2.4f * new Vector3(MathF.Sin(2.3f * seconds), MathF.Sin(1.4f * seconds), 0)));
    }

    private float NextX(List<Vector3> pickups)
    {
        foreach (var pickup in pickups)
        {
            // With no pickup in this window the current x comes back, which holds the course.
            if (pickup.Z - Position.Z is > 0.6f and < PickupSight)
                return pickup.X;
        }
        return Position.X;
    }

    private float NextX(List<Transform> obstacles) => obstacles.Find(it => it.Position.Z > Position.Z)?.Position.X ?? 0;

    /// <summary>
    /// The place at which the stack overlaps the near obstacles least, and of those the nearest to the wanted one.
    /// </summary>
    private float Avoiding(List<Transform> obstacles, float wanted)
    {
        var stack = _player.PickupController;
        var count = stack.GetSegmentAmount();
        var reach = stack.FindMidPosition(Math.Min(count, 7)) * stack.SegmentXPadding + Clearance;
        // Grows with the segment count, so an obstacle the head has passed still counts until the
        // end of a long stack has cleared it.
        var tail = count / 7 * stack.SegmentZPadding + 0.6f;
        var range = _player.MovementController.XRange;
        var (best, leastCost) = (wanted, float.MaxValue);
        for (var x = range.X; x <= range.Y; x += 0.1f)
        {
            var cost = MathF.Abs(x - wanted);
            foreach (var obstacle in obstacles)
            {
                var ahead = obstacle.Position.Z - Position.Z;
                // Overlap costs 20 a unit and distance from the wanted x only 1, so half a unit of
                // overlap outweighs a detour of 9. Each near obstacle also charges for the
                // distance from the present x.
                if (ahead > -tail && ahead < ObstacleSight)
                    cost += 20 * MathF.Max(0, reach - MathF.Abs(obstacle.Position.X - x)) + MathF.Abs(x - Position.X);
            }
            if (cost < leastCost)
                (best, leastCost) = (x, cost);
        }
        return best;
    }

    /// <summary>
    /// Asks for a third of the gap, which Steer then caps by speed: a gap of 3 asks for 1, but a
    /// frame of 1/60 s allows about 0.27.
    /// </summary>
    private void SteerTo(float x) => Steer((x - Position.X) / 3, SteeringUnitsPerSecond, _player.MovementController.MoveFactor);
}
