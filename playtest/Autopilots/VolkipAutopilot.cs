/*
 * Surveys coils, bulbs, waters and blades once, each list in order of Z, and then steers for the
 * next of them ahead of the head. Waters narrower than 3 are puddles to go around; the wider ones
 * and the blades are hazards that decide which coils are worth taking. The current segment type
 * decides the rest: Avoiding matters only while it is metal, and waiting for a blade only while it
 * is not. Positions across the road are offsets from its middle, the same measure SteerTo compares
 * with XCurrent.
 */
namespace Vantorel.Playtest;

/// <summary>
/// Steers for the coils whose material suits the next hazard, keeps a metal cable out of puddles, and holds a plastic one back
/// until the blade ahead has just lifted. To lose, it stands in the first water.
/// </summary>
public sealed class VolkipAutopilot : SteeringAutopilot
{
    private const float SteeringUnitsPerSecond = 14;
    private const float LookAhead = 9;
    private const float BladeCaution = 2.6f;
    private const int RoadSamples = 400;

    private Volkip_PlayerController _cable = null!;

    private float HeadZ => _cable.GetPlayerHead().MyTransform.Position.Z;

    private bool IsMetal => _cable.CurrentSegmentType == SegmentType.Metal;

    protected override void Play()
    {
        _cable = WaitFor(() => Scene.Find<Volkip_PlayerController>());
        var coils = Survey<Volkip_Pickup>();
        var bulbs = Survey<Volkip_LightBulbPickup>();
        var waters = Survey<Volkip_WaterObstacle>();
        var blades = Survey<Volkip_GuillotineObstacle>();
        var puddles = waters.FindAll(water => water.Thing.Owner.Require<BoxCollider>().Size.X < 3);
        var hazards = waters.Except(puddles).Select(water => (water.Z, Safe: SegmentType.Plastic))
            .Concat(blades.Select(blade => (blade.Z, Safe: SegmentType.Metal))).OrderBy(hazard => hazard.Z).ToList();
        // Drops a coil if the first hazard beyond it is less than 21.6 units on and wants the
        // other material. When there is no such hazard, Find gives a default tuple with a Z of 0,
        // which the pattern turns away, so the coil stays.
        coils.RemoveAll(coil => hazards.Find(hazard => hazard.Z > coil.Z) is { Z: > 0 } next
            && next.Z - coil.Z < 2.4f * LookAhead && next.Safe != coil.Thing.SegmentType);

        WaitSeconds(0.2f);
        TakeHold();
        if (!IsToWin)
        {
            while (!_cable.IsInWater)
                SteerTo(Next(waters)?.X ?? 0);
            Release();
            return;
        }
        while (_cable.CurrentGameState == Volkip_PlayerController.GameStateType.Running)
        {
            if (!IsMetal && Next(blades) is { } blade && blade.Z - HeadZ < BladeCaution)
            {
                WaitForLift(blade.Thing.GuillotineBlade);
                // The blade is still ahead of the head after the wait, so it would be waited for
                // again if it stayed in the list.
                blades.Remove(blade);
            }
            SteerTo(Avoiding(puddles, Next(coils)?.X ?? Next(bulbs)?.X ?? _cable.PlayerCurveMovementController.XCurrent));
        }
        Release();
    }

    /// <summary>Everything of a kind, in order, with its offset from the middle of the road.</summary>
    private static List<Sighting<T>> Survey<T>() where T : Component
    {
        var road = Volkip_LogicController.Instance.BezierTrack;
        return [.. Scene.FindAll<T>().Select(thing =>
        {
            var position = thing.Owner.Transform.Position;
            // The nearest of 401 evenly spaced points on the curve stands for the thing's place
            // along the road.
            var t = Enumerable.Range(0, RoadSamples + 1).Select(i => i / (float)RoadSamples)
                .MinBy(each => Vector3.DistanceSquared(road.GetPositionForT(each), position));
            var centre = road.GetPositionForwardNormalForT(t, out var normal, out var forward);
            // The cross product points across the road, so the dot product is a signed distance
            // from the centre line.
            return new Sighting<T>(thing, Vector3.Dot(position - centre, Vector3.Cross(normal, forward)), position.Z);
        }).OrderBy(sighting => sighting.Z)];
    }

    /// <summary>
    /// Only the first thing more than 0.4 ahead is considered; if that one is 9 or more away, the
    /// answer is null.
    /// </summary>
    private Sighting<T>? Next<T>(List<Sighting<T>> things) =>
        things.Find(each => each.Z > HeadZ + 0.4f) is { } next && next.Z < HeadZ + LookAhead ? next : null;

    private float Avoiding(List<Sighting<Volkip_WaterObstacle>> puddles, float wanted)
    {
        var near = puddles.FindAll(puddle => IsMetal && puddle.Z - HeadZ is > -3 and < 5.5f);
        // For a cable that isn't metal no puddle is near, so the wanted x wins at once. With a
        // puddle at 0 and 0.5 wanted, both 0.5 and 0 are too close and 1.8 is chosen over -1.8. If
        // every candidate is blocked, the wanted x stands.
        return new[] { wanted, 0, -1.8f, 1.8f }.Where(x => near.TrueForAll(puddle => MathF.Abs(puddle.X - x) > 1.3f))
            .DefaultIfEmpty(wanted).MinBy(x => MathF.Abs(x - wanted));
    }

    private void SteerTo(float x)
    {
        var mover = _cable.PlayerCurveMovementController;
        Steer((x - mover.XCurrent) / 2, SteeringUnitsPerSecond, mover.XDeltaFactor);
    }

    private void WaitForLift(Transform blade)
    {
        Release();
        // Waits for the blade to be down first, so that one already raised, and perhaps about to
        // drop, isn't taken for one that has just lifted.
        WaitUntil(() => blade.LocalPosition.Y < 0.1f);
        WaitUntil(() => blade.LocalPosition.Y > 0.5f);
        Press(Pointer);
    }

    private sealed record Sighting<T>(T Thing, float X, float Z);
}
