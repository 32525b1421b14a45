/*
 * On each pass it reads the front row, lets BestLane choose a lane and turns the sideways gap into
 * a finger movement, until the block has no rows left. BestLane looks only at the nearest line not
 * yet passed and adds up Worth for what stands in each lane, with the sign turned round to lose.
 * The colliders are collected once, so those destroyed during play stay in the list and must pass
 * Exists before they are read.
 */
namespace Vantorel.Playtest;

/// <summary>Steers for the lane in which the next line of things does the block most good, or, to lose, most harm.</summary>
public sealed class TridleAutopilot : Autopilot
{
    private const float LineDepth = 0.5f;
    private const float Decisive = 1000;
    private const float MostPixelsAFrame = 60;

    private static readonly float[] Lanes = [0, -0.8f, 0.8f];

    private readonly List<Collider> _things = [];
    private TridlePlayerScript _block = null!;

    protected override void Play()
    {
        _block = WaitFor(() => Scene.Find<TridlePlayerScript>());
        Scene.FindAll(_things);
        // Without this, a plain untagged collider would fall through to the last line of Worth and
        // count as Decisive.
        _things.RemoveAll(static thing => thing.Owner.HasTag(SceneObject.NoTag));
        WaitSeconds(0.3f);
        Press(new Vector2(GameScreen.Width / 2f, 400));
        while (_block.Rows is [var head, ..])
        {
            var (steering, place) = (_block.PlayerController, head.ObjectRigidbody.Position);
            var reach = steering.LevelLimitsX.Y - head.GetLength() / 2 - steering.Margine;
            var aim = head.CanUpdate ? Scalar.Clamp(BestLane(place), -reach, reach) : place.X;
            // Only what DeltaX doesn't already cover is turned into finger travel, and a remainder
            // under 0.08 counts as none.
            var way = aim - place.X - steering.DeltaX;
            var pixels = MathF.Abs(way) < 0.08f ? 0 : way / steering.DeltaXMultiplayer * GameScreen.Width;
            MoveBy(Vector2.Right * Scalar.Clamp(pixels, -MostPixelsAFrame, MostPixelsAFrame));
        }
    }

    private float BestLane(Vector3 head)
    {
        var lineZ = float.MaxValue;
        foreach (var thing in _things)
        {
            if (thing.Exists() && thing.Owner.Transform.Position.Z > head.Z - LineDepth)
                lineZ = MathF.Min(lineZ, thing.Owner.Transform.Position.Z);
        }

        var (best, bestWorth) = (0f, float.MinValue);
        foreach (var lane in Lanes)
        {
            // Settles ties in favour of the nearest lane: with nothing ahead and the head at 0.8,
            // the lanes at 0.8, 0 and -0.8 score 0, -0.08 and -0.16.
            var worth = -0.1f * MathF.Abs(lane - head.X);
            foreach (var thing in _things)
            {
                if (thing.Exists() && thing.Owner.Transform.Position is var place
                    && MathF.Abs(place.Z - lineZ) < LineDepth && MathF.Abs(place.X - lane) < 0.3f)
                    worth += Worth(thing.Owner) * (IsToWin ? 1 : -1);
            }
            if (worth > bestWorth)
                (best, bestWorth) = (lane, worth);
        }
        return best;
    }

    private float Worth(SceneObject thing)
    {
        // The same gate is worth more to a bigger block: a value of 2 that goes by rows counts as
        // 10 with five rows.
        if (thing.Get<TridleGateInfo>() is { } gate)
            return gate.Value * (gate.ByLength ? _block.HeadCount : _block.Rows.Count);
        if (thing.Get<TridleObstacleInfo>() is { } obstacle)
            return obstacle.Value * (obstacle.MaterialIndex == _block.CurrMaterialIndex ? 1 : -1);
        return thing.HasTag(TridleTags.Wall) ? -Decisive : Decisive;
    }
}
