/*
 * Steers the boat by repeating a cycle until the run ends: Survey turns the colliders in the scene
 * into sightings, BestLine scores sideways positions against them, and SteerTo drags towards the
 * winner. Survey must come first, since Worth reads the sightings it leaves behind. The last X of
 * each collider is kept between cycles to tell how fast it drifts.
 */
namespace Vantorel.Playtest;

/// <summary>
/// Imagines the next moments for each line across the course, and steers for the one that meets the most castaways and the
/// fewest disasters. To lose, it shuns the castaways too.
/// </summary>
public sealed class OstrevanAutopilot : Autopilot
{
    private const float SteeringUnitsPerSecond = 11;
    private const float ForesightSeconds = 1.5f;
    private const float ForesightStep = 0.05f;
    private const float LineSpacing = 0.2f;

    /// <summary>Units by which it passes a disaster wider, and a castaway closer, than it must.</summary>
    private const float Margin = 0.45f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Sighting> _sightings = [];
    private readonly Dictionary<Collider, float> _lastX = [];
    private Ostrevan_Boat _boat = null!;

    private Body Body => _boat.PC.Movement.MyRigidbody;

    protected override void Play()
    {
        _boat = WaitFor(() => Scene.Find<Ostrevan_Boat>());
        _lastX.Clear();
        WaitSeconds(0.4f);
        while (!_boat.PC.HasRunEnded)
        {
            Survey();
            SteerTo(BestLine());
        }

        if (IsPressing)
            Release();
    }

    private void Survey()
    {
        _sightings.Clear();
        Scene.FindAll(_colliders);
        foreach (var collider in _colliders)
        {
            var thing = collider.Owner;
            var isCastaway = thing.HasTag(OstrevanTags.Pickup);
            // A thing tagged as a disaster is left out if it has a tsunami component, while a
            // whirlpool counts even without the tag.
            var isDisaster = thing.HasTag(OstrevanTags.Disaster)
                ? thing.Get<Ostrevan_Tsunami>() is null
                : thing.Get<Ostrevan_Whirpool>() is not null;
            var place = thing.Transform.Position;
            if (!collider.Enabled || !(isCastaway || isDisaster) || place.Y > 1)
                continue;

            // A collider seen for the first time falls back on its present X and so has no drift;
            // one that went from 2 to 2.1 in 0.02 seconds drifts at 5 units a second.
            var drift = Clock.Delta > 0 ? (place.X - _lastX.GetValueOrDefault(collider, place.X)) / Clock.Delta : 0;
            _lastX[collider] = place.X;
            var reach = _boat.MainCollider.Radius + (collider is SphereCollider ball ? ball.Radius : 0.85f);
            // The margin shrinks a wanted castaway's reach, so only a firm hit counts, and widens
            // that of anything to be shunned, so a near miss counts as a hit.
            _sightings.Add(isCastaway && IsToWin
                ? new(place, drift, reach - Margin, 1)
                : new(place, drift, reach + Margin, -1.5f));
        }
    }

    private float BestLine()
    {
        var bounds = _boat.PC.Movement.SideBoundsMinMax;
        // The present position is scored first and only a strictly better line replaces it, so a
        // tie keeps the boat on course.
        var (best, bestWorth) = (Body.Position.X, Worth(Body.Position.X));
        for (var line = bounds.X; line <= bounds.Y; line += LineSpacing)
        {
            var worth = Worth(line);
            if (worth > bestWorth)
                (best, bestWorth) = (line, worth);
        }

        return best;
    }

    private float Worth(float line)
    {
        var start = Body.Position;
        var hull = _boat.MainCollider;
        // This small cost per unit of steering settles the choice between lines that meet the same
        // things, in favour of the nearest.
        var worth = -0.01f * MathF.Abs(line - start.X);
        foreach (var thing in _sightings)
        {
            for (var t = 0f; t < ForesightSeconds; t += ForesightStep)
            {
                var x = Scalar.MoveTowards(start.X, line, SteeringUnitsPerSecond * t);
                var along = MathF.Abs(thing.Place.Z - start.Z - hull.Center.Z - Body.Velocity.Z * t);
                // The hull is treated as a capsule lying along Z, so the gap is measured from its
                // core line: at half height 2 and radius 0.5, a thing 3 ahead of the centre is 1.5
                // away lengthwise.
                var gap = new Vector2(thing.Place.X + thing.Drift * t - x, MathF.Max(0, along - hull.Height / 2 + hull.Radius));
                if (gap.Length() > thing.Reach)
                    continue;
                // Sooner meetings weigh more: a disaster touched at once costs 1.5 * 2 = 3, and
                // one 0.75 seconds off costs 2.25. The break counts each thing only once per line.
                worth += thing.Worth * (2 - t / ForesightSeconds);
                break;
            }
        }

        return worth;
    }

    private void SteerTo(float line)
    {
        var way = line - Body.Position.X;
        // Within half a line's spacing the boat is close enough; WaitFrame lets the game move on
        // when there is nothing to release.
        if (MathF.Abs(way) < LineSpacing / 2)
        {
            if (IsPressing)
                Release();
            else
                WaitFrame();
        }
        else if (!IsPressing)
        {
            Press(new Vector2(GameScreen.Width / 2f, 400));
        }
        else
        {
            // A frame's movement of the pointer sets the boat's sideways speed.
            var speed = Scalar.Clamp(way * 12, -SteeringUnitsPerSecond, SteeringUnitsPerSecond);
            MoveBy(Vector2.Right * (speed / _boat.PC.PlayerSideSpeed));
        }
    }

    /// <param name="Drift">Units a second sideways.</param>
    private readonly record struct Sighting(Vector3 Place, float Drift, float Reach, float Worth);
}
