/*
 * Draws polylines, Bezier curves and Catmull-Rom splines as coloured gizmo lines. The curve
 * methods step t at the sample rate, evaluate the curve lazily at each step and hand the points to
 * GizmoLines.Polyline, which joins neighbours with straight lines. Bad input is met in two ways:
 * the linear and chained Bezier methods throw for missing or too few nodes, while the others ask
 * CanDraw and draw nothing. A rate of zero or less throws in both. Nothing is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;

public static partial class CurveUtilityHyp
{
    /// <summary>
    /// A step of 0.02 cuts each segment into about fifty lines.
    /// </summary>
    private const float DefaultSampleRate = 0.02f;
    private const float DefaultDirectionLength = 50f;
    private const string InvalidNodes = "Invalid argument: pathNodes, must not be null, and longer than 1 element";

    public static void GizmosDrawLinear(Vector3[]? pathNodes)
    {
        RequireNodes(pathNodes);
        GizmoLines.Polyline(pathNodes, Color.Blue);
    }

    public static void GizmosDrawBezierCubic(
        Vector3[]? pathNodes, float sampleRate = DefaultSampleRate, float tangentScale = DefaultTangentScale)
    {
        RequireNodes(pathNodes);
        RequireRate(sampleRate);
        for (int segment = 0; segment < GetBezierCubicSegmentCount(pathNodes.Length); segment++)
        {
            // The steps may run up to one rate past 1. At a rate of 0.3 they are 0, 0.3, 0.6, 0.9
            // and 1.2, and BezierCubic extrapolates the last one beyond the segment's end.
            IEnumerable<float> steps = GizmoLines.Steps(sampleRate, t => t <= 1f + sampleRate);
            // The lambda reads the shared loop variable only when it is enumerated. Polyline
            // enumerates it before the loop moves on; storing the query for later would draw the
            // wrong segment.
            GizmoLines.Polyline(steps.Select(t => BezierCubic(pathNodes, t, segment, tangentScale)), Color.Green);
        }
    }

    public static void GizmosDrawCatmullRomCubic(Vector3[]? pathNodes, float sampleRate = DefaultSampleRate) =>
        GizmosDrawCatmullRomCubic(pathNodes, Color.Red, sampleRate);

    public static void GizmosDrawCatmullRomCubic(Vector3[]? pathNodes, Color color, float sampleRate = DefaultSampleRate) =>
        GizmosDrawCatmullRomCubicIncomplete(pathNodes, color, 1f, sampleRate);

    /// <summary>Draws only the segment from point 1 to point 2.</summary>
    public static void GizmosDrawCatmullRomCubicSingleSegment(
        Vector3[]? pathNodes, Color color, float sampleRate = DefaultSampleRate)
    {
        if (CanDraw(pathNodes, sampleRate))
        {
            // Segment 1 exists only from three points up; with two, CatmullRomCubic throws. With
            // three, the last point also stands in as its own outer neighbour.
            DrawCatmullRomSegment(pathNodes, 1, 1f, color, sampleRate);
        }
    }

    public static void GizmosDrawCatmullRomCubicIncomplete(
        Vector3[]? pathNodes, Color color, float completion = 1f, float sampleRate = DefaultSampleRate)
    {
        // This is tested before the nodes, so a negative completion is logged even when they are
        // null.
        if (completion < 0f)
        {
            Log.Warning("Completion is less than 0");
        }
        else if (CanDraw(pathNodes, sampleRate))
        {
            // The whole part counts full segments and the fraction is where the last one stops.
            // For 5 points at 0.6 this is 2.4: segments 0 and 1 are drawn whole, and segment 2 up
            // to t = 0.4.
            float segments = GetCatmullRomSegmentCount(pathNodes.Length) * MathF.Min(completion, 1f);
            for (int segment = 0; segment < segments; segment++)
            {
                DrawCatmullRomSegment(pathNodes, segment, MathF.Min(segments - segment, 1f), color, sampleRate);
            }
        }
    }

    public static void GizmosDrawBezier(Vector3[]? pathNodes, Color color, float sampleRate = DefaultSampleRate)
    {
        if (CanDraw(pathNodes, sampleRate))
        {
            // The nodes are the four control points of a single curve, not a chain, so at least
            // four are needed and later ones are ignored. The steps stay below t = 1.
            IEnumerable<float> steps = GizmoLines.Steps(sampleRate, t => t < 1f);
            GizmoLines.Polyline(steps.Select(t => BezierCubicFrom4Array(pathNodes, t)), color);
        }
    }

    public static void GizmosDrawBezierForward(
        Vector3[]? pathNodes, Color color, float sampleRate = DefaultSampleRate, float forwardLength = DefaultDirectionLength) =>
        GizmosDrawBezierForward(pathNodes, color, color, sampleRate, forwardLength);

    public static void GizmosDrawBezierForward(
        Vector3[]? pathNodes, Color colorCurve, Color colorForward,
        float sampleRate = DefaultSampleRate, float forwardLength = DefaultDirectionLength)
    {
        if (!CanDraw(pathNodes, sampleRate))
        {
            return;
        }

        IEnumerable<float> steps = GizmoLines.Steps(sampleRate, t => t <= 1f);
        // Appending 1 makes the curve reach its end point when the steps miss it, as a rate of 0.3
        // does by stopping at 0.9. The rays below use the plain steps, enumerated afresh from 0.
        GizmoLines.Polyline(steps.Append(1f).Select(t => BezierCubicFrom4Array(pathNodes, t)), colorCurve);
        foreach (float t in steps)
        {
            GizmoLines.Ray(BezierCubicFrom4Array(out Vector3 forward, pathNodes, t), forward * forwardLength, colorForward);
        }
    }

    public static void GizmosDrawBezierForwardUp(
        Transform[]? pathNodes, Color colorCurve, Color colorForward, Color colorUp,
        float sampleRate = DefaultSampleRate, float upAndForwardLength = DefaultDirectionLength)
    {
        if (!CanDraw(pathNodes, sampleRate))
        {
            return;
        }

        IEnumerable<float> steps = GizmoLines.Steps(sampleRate, t => t <= 1f);
        // As in GizmosDrawBezierForward, the added 1 closes the curve at its end, and the rays
        // below stand only on the regular steps.
        GizmoLines.Polyline(steps.Append(1f).Select(t => BezierCubicFrom4Array(pathNodes, t)), colorCurve);
        foreach (float t in steps)
        {
            Vector3 position = BezierCubicFrom4Array(out Vector3 forward, out Vector3 normal, pathNodes, t);
            GizmoLines.Ray(position, forward * upAndForwardLength, colorForward);
            GizmoLines.Ray(position, normal * upAndForwardLength, colorUp);
        }
    }

    /// <summary>
    /// The strict comparison leaves out end itself: with a rate of 0.25 and an end of 1, the last
    /// sample is at 0.75. It also keeps t within the range beyond which CatmullRomCubic throws.
    /// </summary>
    private static void DrawCatmullRomSegment(Vector3[] nodes, int segment, float end, Color color, float sampleRate) =>
        GizmoLines.Polyline(GizmoLines.Steps(sampleRate, t => t < end).Select(t => CatmullRomCubic(nodes, t, segment)), color);

    /// <summary>
    /// Null nodes are skipped silently, and a short array with a warning. The rate is checked last,
    /// so a bad one throws only when the nodes would have been drawn.
    /// </summary>
    private static bool CanDraw<T>([NotNullWhen(true)] T[]? nodes, float sampleRate)
    {
        if (nodes is null)
        {
            return false;
        }

        if (nodes.Length < 2)
        {
            Log.Warning(InvalidNodes);
            return false;
        }

        RequireRate(sampleRate);
        return true;
    }

    /// <summary>
    /// The pattern fails for null as well as for a short array, and the attribute lets callers use
    /// the nodes as non-null afterwards.
    /// </summary>
    private static void RequireNodes([NotNull] Vector3[]? nodes)
    {
        if (nodes is not { Length: >= 2 })
        {
            throw new ArgumentException(InvalidNodes);
        }
    }

    private static void RequireRate(float sampleRate)
    {
        // With a rate of zero or less, t would never climb to the limit that ends
        // GizmoLines.Steps, and drawing would go on practically without end.
        if (sampleRate <= 0f)
        {
            throw new ArgumentException("Invalid argument: sample rate, must be greater than 0");
        }
    }
}
