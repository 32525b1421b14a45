/// <summary>Turns a distance along a road into its curve parameter, which by itself runs at an uneven speed.</summary>
[Transient]
public sealed class ArcLengthTable
{
    /// <summary>For each sample: its t and its distance from the start.</summary>
    private readonly List<Vector2> _tLengthList = [];

    /// <summary>Samples a measured road at even steps of t, and adds up the straight distances between the samples.</summary>
    public void PresampleDistances(BezierSegment3DMeshGenerator road, int sampleCount)
    {
        _tLengthList.Clear();
        _tLengthList.Add(Vector2.Zero);
        var previous = road.GetPositionForT(0f);
        for (var i = 1; i < sampleCount; i++)
        {
            var t = i / (sampleCount - 1f);
            var position = road.GetPositionForT(t);
            _tLengthList.Add(new Vector2(t, _tLengthList[^1].Y + Vector3.Distance(previous, position)));
            previous = position;
        }
    }

    /// <summary>Makes this length map to exactly 1. The samples cut corners, so their own sum falls a little short.</summary>
    public void EndAt(float totalLength) => _tLengthList[^1] = _tLengthList[^1].WithY(totalLength);

    /// <summary>0 before the start, and 1 from the table's end on.</summary>
    public float GetTForDistance(float distance)
    {
        for (var i = 1; i < _tLengthList.Count; i++)
        {
            var (before, after) = (_tLengthList[i - 1], _tLengthList[i]);
            if (after.Y > distance)
                return Scalar.Mix(before.X, after.X, Scalar.InverseMix(before.Y, after.Y, distance));
        }
        return 1f;
    }
}
