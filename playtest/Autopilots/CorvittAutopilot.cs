/*
 * Steers by a map of the road that is made once at the start. Survey samples the centre line, and
 * Locate turns world points into a distance along it and an offset to its right, so that feathers,
 * fires, gaps and the runner can be compared. Each round of Play either hands over to Cross, when
 * the next gap is near and affordable, or picks a lane and aims at a sample further on. Both steer
 * through SteerAt, whose MoveTo lets the game's frames run.
 */
namespace Vantorel.Playtest;

/// <summary>
/// Chases a point a little way down the road, in the lane of the next feather and clear of the fires, and flies straight across
/// every gap that its feathers can carry it over. To lose, it never steers.
/// </summary>
public sealed class CorvittAutopilot : Autopilot
{
    private const float SampleSpacing = 0.5f;
    private const float LookAhead = 3.5f;
    private const float Foresight = 9;
    private const float FireBerth = 1.7f;
    private const float FullSteeringDegrees = 22;

    private static readonly Vector2 Grip = new(GameScreen.Width / 2f, 500);

    private CorvittPlayerController _runner = null!;
    private List<(Vector3 Centre, Vector3 Right)> _road = [];

    private Vector3 Position => _runner.PlayerTransform.Position.WithY(0);

    protected override void Play()
    {
        if (!IsToWin)
            return;

        _runner = Scene.Find<CorvittPlayerController>()!;
        var level = Scene.Find<CorvittLevelGeneration>()!;
        // Must come before Sight, since Locate searches these samples and MinBy throws when there
        // are none.
        _road = Survey(level.Generator);
        var feathers = Sight<CorvittFlyPickUpItem>();
        var fires = Sight<CorvittDeathTrigger>();
        // Only the head of the queue is looked at, so the shortcuts have to come in the order in
        // which the runner meets them.
        var gaps = new Queue<Gap>(level.AIShortcuts.Select(shortcut => Measure(shortcut.Transform)));

        WaitUntil(() => _runner.IsReady);
        Press(Grip);
        while (true)
        {
            var here = Locate(Position);
            if (gaps.TryPeek(out var gap) && Locate(gap.From).Distance - here.Distance < LookAhead)
            {
                // Dequeue runs whatever the outcome, so a gap is judged once: one that costs too
                // much is dropped, and the road is followed instead.
                if (_runner.FlyDistance >= gaps.Dequeue().Cost)
                    Cross(gap);
                continue;
            }

            var lane = Next(feathers, here, ahead: 0.8f)?.Offset ?? 0;
            // A fire counts until it is 1 unit behind. The lane shifts to its side towards the
            // middle: a fire at 0.5 gives 0.5 - 1.7 = -1.2, and one at -0.5 gives 1.2.
            if (Next(fires, here, ahead: -1) is { } fire && MathF.Abs(fire.Offset - lane) < FireBerth)
                lane = fire.Offset - MathF.CopySign(FireBerth, fire.Offset);
            // At distance 10 this picks sample (10 + 3.5) / 0.5 = 27; near the road's end it stays
            // at the last one.
            var (centre, right) = _road[Math.Min((int)((here.Distance + LookAhead) / SampleSpacing), _road.Count - 1)];
            SteerAt(centre + right * lane);
        }
    }

    private static List<(Vector3, Vector3)> Survey(BezierSegment3DMeshGenerator road)
    {
        var count = (int)(road.TotalLength / SampleSpacing);
        return [.. Enumerable.Range(0, count + 1).Select(i =>
        {
            var centre = road.GetPositionForwardNormalForT(i / (float)count, out var up, out var forward);
            return (centre, Vector3.Cross(up, forward).Normalized);
        })];
    }

    /// <summary>Of several that lie abreast, the one nearest to the runner's own lane.</summary>
    private static Place? Next(List<(Component Thing, Place Place)> things, Place here, float ahead) => things
        .Where(it => it.Thing.Exists() && it.Place.Distance - here.Distance is var lead && lead > ahead && lead < Foresight)
        .Select(it => it.Place).MinBy(place => place.Distance + 2 * MathF.Abs(place.Offset - here.Offset));

    private List<(Component, Place)> Sight<T>() where T : Component =>
        [.. Scene.FindAll<T>().Select(thing => ((Component)thing, Locate(thing.Owner.Transform.Position)))];

    private Place Locate(Vector3 point)
    {
        var nearest = Enumerable.Range(0, _road.Count).MinBy(i => Vector3.DistanceSquared(_road[i].Centre, point));
        return new Place(nearest * SampleSpacing, Vector3.Dot(point - _road[nearest].Centre, _road[nearest].Right));
    }

    private Gap Measure(Transform shortcut)
    {
        const int Soundings = 100;
        var (from, to) = (shortcut.PointToWorld(Vector3.Back / 2), shortcut.PointToWorld(Vector3.Forward / 2));
        // Rays start 1 above the line and reach 1 below it, and a miss means no floor there. Only
        // misses cost flight: 20 units with 60 misses and a loss of 0.5 cost 20 * 60 / 100 * 0.5 =
        // 6.
        var wet = Enumerable.Range(0, Soundings).Count(i =>
            !Physics.CastRay(Vector3.Mix(from, to, i / (float)Soundings) + Vector3.Up, Vector3.Down, out _, 2, _runner.Floor));
        return new Gap(from, to, Vector3.Distance(from, to) * wet / Soundings * _runner.FlyLosePerUnitDistance);
    }

    private void Cross(Gap gap)
    {
        var way = (gap.To - gap.From).Normalized;
        // The aim is 3.5 ahead of the runner's nearest point on the straight line, which draws it
        // back if it drifts. With 3.5 or less to go, Play follows the road again.
        while (Vector3.Dot(gap.To - Position, way) > LookAhead)
            SteerAt(gap.From + (Position - gap.From).ProjectOn(way) + way * LookAhead);
    }

    private void SteerAt(Vector3 target)
    {
        var error = Vector3.SignedAngle(_runner.PlayerTransform.Forward, target - Position, Vector3.Up);
        // The pointer's distance from Grip sets the turn: 11 degrees off gives a sixth of the
        // screen's width, and 22 or more gives a third.
        MoveTo(Grip + Vector2.Right * (Scalar.Clamp(error / FullSteeringDegrees, -1, 1) * GameScreen.Width / 3));
    }

    /// <summary>Along the road, and to the right of its middle.</summary>
    private sealed record Place(float Distance, float Offset);

    /// <param name="Cost">The flight distance that crossing it takes.</param>
    private sealed record Gap(Vector3 From, Vector3 To, float Cost);
}
