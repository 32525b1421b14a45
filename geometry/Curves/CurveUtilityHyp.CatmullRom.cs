public static partial class CurveUtilityHyp
{
    /// <summary>
    /// Two are enough because PointsAround repeats an end point where an outer neighbour is
    /// missing.
    /// </summary>
    public static int MinimumPointsForCatmullRomCubic() => 2;

    public static int GetCatmullRomSegmentCount(int sourcePointCount) => sourcePointCount - 1;

    /// <summary>The uniform spline from <paramref name="b"/> at t = 0 to <paramref name="c"/> at t = 1.</summary>
    public static Vector3 CatmullRomCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2f * b + (c - a) * t + (2f * a - 5f * b + 4f * c - d) * (t * t) + (-a + 3f * b - 3f * c + d) * (t * t * t));

    /// <summary>
    /// The forward is the normalised chord over a 0.01 step of t, not the exact derivative: at t =
    /// 0.5 it runs from 0.49 to 0.5, and at t = 0 from 0 to 0.01.
    /// </summary>
    public static Vector3 CatmullRomCubic(out Vector3 forward, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        forward = CatmullRomForward(a, b, c, d, t, DeltaSample);
        return CatmullRomCubic(a, b, c, d, t);
    }

    public static Vector3 CatmullRomCubic(Vector3[] positions, float t, int segment) =>
        CatmullRomCubic(out _, positions, t, segment);

    public static Vector3 CatmullRomCubic(out Vector3 forward, Vector3[] positions, float t, int segment)
    {
        // Written as a negated range, the test on t also turns away NaN. Unlike the Bezier chain,
        // this one does not extrapolate, so a caller must keep t within 0 to 1.
        if (!HasSegment(positions, segment) || t is not (>= 0f and <= 1f))
        {
            // The array itself may be what failed the test, so its length is read only when it is
            // not null.
            object count = positions is null ? "Null" : positions.Length;
            throw new ArgumentException(FormattableString.Invariant($"Invalid input data: {count} {t} {segment}"));
        }

        return CatmullRomInChain(out forward, positions, t, segment);
    }

    /// <summary>Samples from the chain's first point to its last.</summary>
    public static Vector3[] CatmullRomPrecalculatePositions(Vector3[] positions, int sampleCount) =>
        CatmullRomPrecalculatePositions(out _, positions, sampleCount);

    /// <summary>
    /// A sampleCount of 0 gives two empty arrays. A larger one needs at least two points, because
    /// PointsAround reads the point after the segment's start without a check.
    /// </summary>
    public static Vector3[] CatmullRomPrecalculatePositions(out Vector3[] forwards, Vector3[] positions, int sampleCount)
    {
        var samples = new Vector3[sampleCount];
        forwards = new Vector3[sampleCount];
        foreach ((int index, int segment, float t) in EndToEndSamples(positions.Length, sampleCount))
        {
            samples[index] = CatmullRomInChain(out forwards[index], positions, t, segment);
        }

        return samples;
    }

    /// <summary>The rights turn from one transform's to the next's across each segment.</summary>
    public static Vector3[] CatmullRomPrecalculatePositions(
        out Vector3[] forwards, out Vector3[] rights, Transform[] transforms, int sampleCount)
    {
        rights = new Vector3[sampleCount];
        // This walks the same sequence as the call below, so each right belongs to the same
        // segment and t as the sample and forward at its index.
        foreach ((int index, int s, float t) in EndToEndSamples(transforms.Length, sampleCount))
        {
            rights[index] = Quaternion.MixSpherical(transforms[s].Rotation, transforms[s + 1].Rotation, t) * Vector3.Right;
        }

        return CatmullRomPrecalculatePositions(out forwards, TransformsToPositions(transforms), sampleCount);
    }

    /// <summary>
    /// Adds up the straight chords between samples: 4 points at 10 samples per segment give 30
    /// samples and 29 chords. SampleCountForLength throws for fewer than two points or a
    /// samplesPerSegment below 1.
    /// </summary>
    public static float CatmullRomLengthEstimate(Vector3[] positions, int samplesPerSegment) =>
        LinearLengthEstimate(CatmullRomPrecalculatePositions(positions, SampleCountForLength(positions, samplesPerSegment)));

    internal static Vector3 CatmullRomForward(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t, float step)
    {
        (float from, float to) = ForwardSpan(t, step);
        return (CatmullRomCubic(a, b, c, d, to) - CatmullRomCubic(a, b, c, d, from)).Normalized;
    }

    /// <summary>A segment's two points and their outer neighbours; at the ends of the chain the end point stands in.</summary>
    internal static (T Before, T Start, T End, T After) PointsAround<T>(T[] points, int segment) =>
        (points[Math.Max(segment - 1, 0)], points[segment],
            points[segment + 1], points[Math.Min(segment + 2, points.Length - 1)]);

    /// <summary>
    /// Checks nothing, so the caller must keep segment between 0 and Length - 2.
    /// </summary>
    private static Vector3 CatmullRomInChain(out Vector3 forward, Vector3[] positions, float t, int segment)
    {
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = PointsAround(positions, segment);
        return CatmullRomCubic(out forward, a, b, c, d, t);
    }

    private static IEnumerable<(int Index, int Segment, float T)> EndToEndSamples(int pointCount, int sampleCount)
    {
        // The divisor counts the gaps between samples. Holding it to at least 1 keeps a lone
        // sample from dividing by zero.
        float step = (pointCount - 1) / (float)Math.Max(sampleCount - 1, 1);
        (int segment, float t) = (0, 0f);
        for (int index = 0; index < sampleCount; index++)
        {
            yield return (index, segment, t);
            t += step;
            // With 3 points and 5 samples the step is 0.5, and segment and t run (0, 0), (0, 0.5),
            // (0, 1), (1, 0.5), (1, 1): a joint counts as the end of the earlier segment. In the
            // last segment a t that rounding carries past 1 is set back to 1.
            if (t > 1f)
            {
                (segment, t) = segment < pointCount - 2 ? (segment + 1, t - 1f) : (segment, 1f);
            }
        }
    }
}
