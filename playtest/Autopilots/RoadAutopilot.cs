namespace Vantorel.Playtest;

/// <summary>Steers an evolution runner's player to the side of the road where what lies ahead is worth most.</summary>
public abstract class RoadAutopilot : SteeringAutopilot
{
    private const float SteeringUnitsPerSecond = 14;
    private const float LookAhead = 9;
    private const float LookStep = 0.25f;
    private const float PlayerRadius = 0.35f;
    private const int Courses = 13;

    /// <summary>The worth that a unit of steering must bring.</summary>
    private const float Reluctance = 0.02f;

    /// <summary>
    /// The things on the road as they are now, each with its trigger on its own object, and what a touch is worth.
    /// </summary>
    protected abstract IEnumerable<(Component Thing, float Worth)> Survey();

    protected override void Play()
    {
        var player = WaitFor(() => Scene.Find<RoadPlayerControllerBase>());
        WaitSeconds(0.4f);
        TakeHold();
        while (!player.IsMovingForwardAfterFinishLine)
        {
            var ahead = Survey().Select(each => Sight(player, each.Thing, each.Worth)).OfType<Sighting>().ToList();
            var best = Enumerable.Range(0, Courses)
                .Select(i => Scalar.Mix(player.XLimits.X, player.XLimits.Y, i / (Courses - 1f)))
                .Prepend(player.XCurrent).MaxBy(x => WorthOfSteering(player, x, ahead));
            Steer((best - player.XCurrent) / 2, player.CanMove ? SteeringUnitsPerSecond : 0, player.XDeltaFactor);
        }

        Release();
    }

    private static float WorthOfSteering(RoadPlayerControllerBase player, float x, List<Sighting> ahead) =>
        ahead.Sum(thing =>
        {
            var seconds = thing.Distance / player.UnitSpeed;
            var passesAt = Scalar.MoveTowards(player.XCurrent, x, SteeringUnitsPerSecond / 2 * seconds);
            var margin = thing.Worth > 0 ? -0.3f : 0.3f;
            return MathF.Abs(passesAt - thing.X) < thing.HalfWidth + PlayerRadius + margin ? thing.Worth / (1 + 6 * seconds) : 0;
        }) - Reluctance * MathF.Abs(x - player.XCurrent);

    /// <summary>Where a thing lies along and across the road, or null when it is behind or far off.</summary>
    private static Sighting? Sight(RoadPlayerControllerBase player, Component thing, float worth)
    {
        var position = thing.Owner.Transform.Position;
        if (Vector3.Distance(position, player.MyTransform.Position) > LookAhead)
            return null;
        var (halfWidth, halfLength) = thing.Owner.Require<Collider>() switch
        {
            BoxCollider box => (box.Size.X / 2, box.Size.Z / 2),
            var round => (round.Bounds.Extents.X, 0),
        };
        for (var distance = -halfLength - 0.5f; distance < LookAhead; distance += LookStep)
        {
            var t = Scalar.Clamp01(player.TCurrent + distance / player.Road.TotalLength);
            var offset = position - player.Road.GetPositionForwardNormalForT(t, out var normal, out var forward);
            var x = Vector3.Dot(offset, Vector3.Cross(normal, forward));
            if (MathF.Abs(Vector3.Dot(offset, forward)) <= LookStep)
                return new Sighting(x, MathF.Max(distance, halfLength), halfWidth, worth);
        }

        return null;
    }

    private sealed record Sighting(float X, float Distance, float HalfWidth, float Worth);
}
