/*
 * Holds one character's advance and ink bounds, and traces its outline as straight edges when
 * asked. From measures a glyph once; Trace fetches the same path again from the kept font and id.
 * Both convert through ToEms, which divides by DistanceField.TexelsPerEm, so the font handed to
 * From must be set to that size. Nothing and Box have no font, and Trace builds their edges from
 * the ink bounds alone.
 */
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>A character's shape. Lengths are in ems, measured from the pen on the baseline, with y up.</summary>
internal sealed class Glyph
{
    private const int StepsPerCurve = 6;
    private const float BoxStroke = 0.07f;

    private readonly SKFont? _font;
    private readonly ushort _id;

    private Glyph(SKFont? font, ushort id, float advance, Vector2 inkMin, Vector2 inkMax) =>
        (_font, _id, Advance, InkMin, InkMax) = (font, id, advance, inkMin, inkMax);

    public static Glyph Nothing { get; } = new(null, 0, 0, Vector2.Zero, Vector2.Zero);

    /// <summary>Stands in for a character that no font has.</summary>
    public static Glyph Box { get; } = new(null, 0, 0.66f, new(0.08f, 0), new(0.58f, 0.73f));

    public float Advance { get; }

    public Vector2 InkMin { get; }

    public Vector2 InkMax { get; }

    /// <summary>
    /// False for a space, whose path is empty and has bounds of zero size.
    /// </summary>
    public bool HasInk => InkMax.X > InkMin.X && InkMax.Y > InkMin.Y;

    /// <summary>The texel of the atlas where this glyph's field begins, once it has been drawn.</summary>
    public Vector2? AtlasCorner { get; set; }

    public static Glyph From(SKFont font, ushort id)
    {
        Span<float> advance = stackalloc float[1];
        font.GetGlyphWidths([id], advance, default);
        using var path = font.GetGlyphPath(id);
        if (path is null)
            return Box;
        // Skia's y points down, so Bottom is the larger y and becomes the lower one once ToEms
        // flips it. That is why the left bottom corner gives InkMin.
        var ink = path.Bounds;
        return new(font, id, advance[0] / font.Size, ToEms(new(ink.Left, ink.Bottom)), ToEms(new(ink.Right, ink.Top)));
    }

    /// <summary>The outline as straight edges, none crossing another.</summary>
    public List<(Vector2 From, Vector2 To)> Trace()
    {
        var edges = new List<(Vector2, Vector2)>();
        if (_font is null)
        {
            AddRectangle(edges, InkMin, InkMax);
            // The inner edge of the box's frame: with a stroke of 0.07 it runs from (0.15, 0.07)
            // to (0.51, 0.66).
            AddRectangle(edges, InkMin + new Vector2(BoxStroke), InkMax - new Vector2(BoxStroke));
            return edges;
        }

        // Strokes that overlap would leave edges inside the ink, which show as seams in the field.
        using var drawn = _font.GetGlyphPath(_id);
        // Simplify gives null when it fails, and the path is then traced as drawn.
        using var merged = drawn.Simplify();
        // Forced closing yields the missing last edge of a contour as a line, so the move and
        // close verbs can be passed over below.
        using var steps = (merged ?? drawn).CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line)
                edges.Add((ToEms(points[0]), ToEms(points[1])));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic)
                AddCurve(edges, points[..(verb == SKPathVerb.Cubic ? 4 : 3)]);
        }
        return edges;
    }

    private static Vector2 ToEms(SKPoint point) => new Vector2(point.X, -point.Y) / DistanceField.TexelsPerEm;

    private static void AddRectangle(List<(Vector2, Vector2)> edges, Vector2 min, Vector2 max)
    {
        var (topLeft, bottomRight) = (new Vector2(min.X, max.Y), new Vector2(max.X, min.Y));
        edges.AddRange([(min, topLeft), (topLeft, max), (max, bottomRight), (bottomRight, min)]);
    }

    private static void AddCurve(List<(Vector2, Vector2)> edges, ReadOnlySpan<SKPoint> controls)
    {
        var from = ToEms(controls[0]);
        for (var step = 1; step <= StepsPerCurve; step++)
        {
            // The last step takes the end point itself, so that the next edge starts exactly where
            // this one stops.
            var to = step == StepsPerCurve ? ToEms(controls[^1]) : PointOnCurve(controls, (float)step / StepsPerCurve);
            edges.Add((from, to));
            from = to;
        }
    }

    /// <summary>
    /// Blends the curve through all controls but the last with the one through all but the first,
    /// down to single points. The number of controls thus decides between quadratic and cubic.
    /// Halfway along (0, 0), (1, 2), (2, 0), the blends (0.5, 1) and (1.5, 1) meet at (1, 1),
    /// before conversion to ems.
    /// </summary>
    private static Vector2 PointOnCurve(ReadOnlySpan<SKPoint> controls, float t) => controls.Length == 1
        ? ToEms(controls[0])
        : Vector2.Lerp(PointOnCurve(controls[..^1], t), PointOnCurve(controls[1..], t), t);
}
