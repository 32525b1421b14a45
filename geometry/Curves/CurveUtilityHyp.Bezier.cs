public static partial class CurveUtilityHyp
{
    private const float DefaultTangentScale = 3f;

    /// <summary>The step of t over which the forward of a four-point curve is measured.</summary>
    private const float FourPointStep = 0.001f;

    private const float FourPointEnd = 0.999f;

    public static int GetBezierCubicSegmentCount(int sourcePointCount) => sourcePointCount - 1;

    public static Vector3 BezierQuadratic(Vector3 start, Vector3 mid, Vector3 end, float t) =>
        Vector3.Mix(Vector3.Mix(start, mid, t), Vector3.Mix(mid, end, t), t);

    /// <summary>The tangents are the handles' positions, not offsets. Outside 0 to 1 the curve is extrapolated.</summary>
    public static Vector3 BezierCubic(Vector3 point1, Vector3 tangent1, Vector3 tangent2, Vector3 point2, float t)
    {
        float u = 1f - t;
        return u * u * u * point1 + 3f * u * u * t * tangent1 + 3f * u * t * t * tangent2 + t * t * t * point2;
    }

    public static Vector3 BezierCubic(out Vector3 forward, Vector3 p1, Vector3 t1, Vector3 t2, Vector3 p2, float t)
    {
        (float from, float to) = ForwardSpan(t, DeltaSample);
        forward = (BezierCubic(p1, t1, t2, p2, to) - BezierCubic(p1, t1, t2, p2, from)).Normalized;
        return BezierCubic(p1, t1, t2, p2, t);
    }

    /// <summary>A chain through the points, whose handles are all <paramref name="tangentScale"/> long.</summary>
    public static Vector3 BezierCubic(Vector3[] positions, float t, int segment, float tangentScale = DefaultTangentScale) =>
        BezierCubic(out _, positions, t, segment, tangentScale);

    public static Vector3 BezierCubic(
        out Vector3 forward, Vector3[] positions, float t, int segment, float tangentScale = DefaultTangentScale)
    {
        RequireSegment(positions, segment);
        (Vector3 first, Vector3 second) = ChainHandles(positions, segment, tangentScale);
        return BezierCubic(out forward, positions[segment], first, second, positions[segment + 1], t);
    }

    public static Vector3 BezierCubicFrom4Array(Vector3[] positions, float t) =>
        BezierCubic(positions[0], positions[1], positions[2], positions[3], t);

    public static Vector3 BezierCubicFrom4Array(out Vector3 forward, Vector3[] positions, float t)
    {
        forward = FourPointDirection(positions[0], positions[1], positions[2], positions[3], t).Normalized;
        return BezierCubicFrom4Array(positions, t);
    }

    public static Vector3 BezierCubicFrom4Array(Transform[] transforms, float t) =>
        BezierCubic(transforms[0].Position, transforms[1].Position, transforms[2].Position, transforms[3].Position, t);

    /// <summary>The normal is a blend of the four transforms' up directions; it is not made square to the forward.</summary>
    public static Vector3 BezierCubicFrom4Array(out Vector3 forward, out Vector3 normal, Transform[] transforms, float t)
    {
        (Vector3 start, Vector3 end) = (transforms[0].Position, transforms[3].Position);
        (Vector3 first, Vector3 second) = (transforms[1].Position, transforms[2].Position);
        Vector3 direction = FourPointDirection(start, first, second, end, t);
        bool isHandleOnEnd = t is <= 0f or >= FourPointEnd && direction.IsNearZero;
        forward = (isHandleOnEnd ? end - start : direction).Normalized;
        normal = BezierCubic(transforms[0].Up, transforms[1].Up, transforms[2].Up, transforms[3].Up, t).Normalized;
        return BezierCubic(start, first, second, end, t);
    }

    /// <summary>The two handles of every segment of a chain, in order.</summary>
    public static Vector3[] BezierCubicPrecalculateTangents(Vector3[] positions, float tangentScale = DefaultTangentScale)
    {
        if (!HasSegment(positions, 0))
        {
            throw new ArgumentException("Invalid argument: positions must not be null, and with at least 2 elements");
        }

        var handles = new Vector3[2 * GetBezierCubicSegmentCount(positions.Length)];
        for (int segment = 0; segment < positions.Length - 1; segment++)
        {
            (handles[2 * segment], handles[2 * segment + 1]) = ChainHandles(positions, segment, tangentScale);
        }

        return handles;
    }

    /// <summary>Samples that stop one step short of the chain's end.</summary>
    public static Vector3[] BezierCubicPrecalculatePositions(
        out Vector3[] forwards, Vector3[] positions, int sampleCount, float tangentScale = DefaultTangentScale)
    {
        Vector3[] handles = BezierCubicPrecalculateTangents(positions, tangentScale);
        var samples = new Vector3[sampleCount];
        forwards = new Vector3[sampleCount];
        foreach ((int i, int s, float t) in OpenEndedSamples(positions.Length, sampleCount))
        {
            samples[i] = BezierCubic(out forwards[i], positions[s], handles[2 * s], handles[2 * s + 1], positions[s + 1], t);
        }

        return samples;
    }

    public static Vector3[] BezierCubicPrecalculatePositions(
        Vector3[] positions, int sampleCount, float tangentScale = DefaultTangentScale) =>
        BezierCubicPrecalculatePositions(out _, positions, sampleCount, tangentScale);

    public static float BezierCubicLengthEstimate(
        Vector3[] positions, int samplesPerSegment, float tangentScale = DefaultTangentScale)
    {
        int sampleCount = SampleCountForLength(positions, samplesPerSegment);
        return LinearLengthEstimate(BezierCubicPrecalculatePositions(positions, sampleCount, tangentScale));
    }

    /// <summary>The step of t that covers a length at the curve's speed at t; 0 where the curve stands still.</summary>
    public static float BezierGetTForDistanceOffset(Vector3[] positions, float t, float length)
    {
        float u = 1f - t;
        Vector3 derivative = 3f * u * u * (positions[1] - positions[0])
            + 6f * u * t * (positions[2] - positions[1])
            + 3f * t * t * (positions[3] - positions[2]);
        return derivative.IsNearZero ? 0f : length / derivative.Length();
    }

    /// <summary>Splits a curve at t: points 0 to 3 of the result control the first piece, and 3 to 6 the second.</summary>
    public static Vector3[] BezierSubdivide(Vector3[] source, float t)
    {
        var left = Vector3.Mix(source[0], source[1], t);
        var between = Vector3.Mix(source[1], source[2], t);
        var right = Vector3.Mix(source[2], source[3], t);
        var innerLeft = Vector3.Mix(left, between, t);
        var innerRight = Vector3.Mix(between, right, t);
        return [source[0], left, innerLeft, Vector3.Mix(innerLeft, innerRight, t), innerRight, right, source[3]];
    }

    private static (Vector3 First, Vector3 Second) ChainHandles(Vector3[] positions, int segment, float length)
    {
        (Vector3 before, Vector3 start, Vector3 end, Vector3 after) = PointsAround(positions, segment);
        return (start + length * (end - before).Normalized, end + length * (start - after).Normalized);
    }

    /// <summary>
    /// The step is taken relative to the start, or far from the origin rounding would make the direction shake.
    /// </summary>
    private static Vector3 FourPointDirection(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float t) => t switch
    {
        <= 0f => first - start,
        >= FourPointEnd => end - second,
        _ => BezierCubic(Vector3.Zero, first - start, second - start, end - start, t + FourPointStep)
            - BezierCubic(Vector3.Zero, first - start, second - start, end - start, t),
    };
}
