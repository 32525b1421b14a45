/// <summary>A track of chunks, end to end along the world's z axis, that turns a position into a score.</summary>
public class ManualScoreTrackController : Component
{
    public List<ManualScoreTrackChunk> TrackChunkTransformList = [];

    /// <summary>The distance of <paramref name="a"/> from the endless line through the other two points.</summary>
    public static float DistanceOfPointToLine(Vector3 a, Vector3 b, Vector3 c) => (a - b).ProjectOnPlane(c - b).Length();

    /// <summary>The distance from <paramref name="b"/> to where <paramref name="a"/> falls on that line.</summary>
    public static float DistanceOfPointToLineStart(Vector3 a, Vector3 b, Vector3 c) => (a - b).ProjectOn(c - b).Length();

    /// <summary>The first chunk's value before the track, and -1 past its end.</summary>
    public float GetScoreForPosition(Vector3 position)
    {
        var remaining = position.Z - TrackChunkTransformList[0].StartTransform.Position.Z;
        foreach (var chunk in TrackChunkTransformList)
        {
            remaining -= chunk.FinalSize;
            if (remaining <= 0)
                return chunk.Value;
        }
        return -1;
    }
}
