/// <summary>
/// Curve mathematics: polylines, Bezier curves and Catmull-Rom splines. In a chain of points, segment s runs from point s at
/// t = 0 to point s + 1 at t = 1. This file holds the polylines and what all kinds share.
/// </summary>
public static partial class CurveUtilityHyp
{
    /// <summary>The step of t over which the forward of a chained curve is measured.</summary>
    public const float DeltaSample = 0.01f;

    private const string InvalidInput = "Invalid input data.";

    public static Vector3[] TransformsToPositions(Transform[] pathNodes) => Array.ConvertAll(pathNodes, node => node.Position);

    public static int GetLinearSegmentCount(int sourcePointCount) => sourcePointCount - 1;

    public static Vector3 Linear(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    public static Vector3 Linear(out Vector3 forward, Vector3 a, Vector3 b, float t)
    {
        forward = (b - a).Normalized;
        return Linear(a, b, t);
    }

    public static Vector3 Linear(Vector3[] positions, float t, int segment)
    {
        RequireSegment(positions, segment);
        return Linear(positions[segment], positions[segment + 1], t);
    }

    /// <summary>After the first segment, the forward is that of the segment before: the way the chain arrived.</summary>
    public static Vector3 Linear(out Vector3 forward, Vector3[] positions, float t, int segment)
    {
        Vector3 position = Linear(positions, t, segment);
        int arrival = Math.Max(segment, 1);
        forward = (positions[arrival] - positions[arrival - 1]).Normalized;
        return position;
    }

    /// <summary>Samples that stop one step short of the chain's end.</summary>
    public static Vector3[] LinearPrecalculatePositions(out Vector3[] forwards, Vector3[] positions, int sampleCount)
    {
        var samples = new Vector3[sampleCount];
        forwards = new Vector3[sampleCount];
        foreach ((int index, int segment, float t) in OpenEndedSamples(positions.Length, sampleCount))
        {
            samples[index] = Linear(out forwards[index], positions[segment], positions[segment + 1], t);
        }

        return samples;
    }

    public static float LinearLengthEstimate(Vector3[] positions)
    {
        float length = 0f;
        for (int i = 1; i < positions.Length; i++)
        {
            length += Vector3.Distance(positions[i - 1], positions[i]);
        }

        return length;
    }

    private static IEnumerable<(int Index, int Segment, float T)> OpenEndedSamples(int pointCount, int sampleCount)
    {
        float step = (pointCount - 1) / (float)sampleCount;
        (int segment, float t) = (0, 0f);
        for (int index = 0; index < sampleCount; index++)
        {
            yield return (index, segment, t);
            t += step;
            if (t > 1f && segment < pointCount - 2)
            {
                (segment, t) = (segment + 1, t - 1f);
            }
        }
    }

    /// <summary>The two values of t between which a forward is measured: behind t, or ahead of it at a segment's start.</summary>
    private static (float From, float To) ForwardSpan(float t, float step) => t <= step ? (t, t + step) : (t - step, t);

    private static bool HasSegment(Vector3[]? positions, int segment) =>
        positions is not null && segment >= 0 && segment <= positions.Length - 2;

    private static void RequireSegment(Vector3[]? positions, int segment)
    {
        if (!HasSegment(positions, segment))
        {
            throw new ArgumentException(InvalidInput);
        }
    }

    private static int SampleCountForLength(Vector3[] positions, int samplesPerSegment)
    {
        RequireSegment(positions, 0);
        return samplesPerSegment > 0
            ? samplesPerSegment * (positions.Length - 1)
            : throw new ArgumentException("Invalid argument: samplesPerSegment, must be greater than 0");
    }
}
