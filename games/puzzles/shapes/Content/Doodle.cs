using System.Globalization;

namespace Vantorel.Games.Doodling;

/// <summary>A shape that the toy knows, as strokes in the square from -1 to 1.</summary>
/// <param name="Name">What a recognition reports, and the end of its key in the language files.</param>
public sealed record Doodle(string Name, Color Color, Vector2[][] Strokes)
{
    private const int CircleSides = 32;

    // Nobody draws upright and in proportion, so each shape is stored at every one of these widths and tilts.
    private static readonly float[] Widths = [1, 0.85f, 1.18f];
    private static readonly float[] TiltsInDegrees = [0, -6, 6];

    public static IReadOnlyList<Doodle> All { get; } =
    [
        new("circle", Palette.Orange,
            [[.. Enumerable.Range(0, CircleSides + 1).Select(corner => Vector2.Up.Rotated(360f * corner / CircleSides))]]),
        new("triangle", Palette.Green, [[new(0, 1), new(1, -1), new(-1, -1), new(0, 1)]]),
        new("zigzag", Palette.Gold, [[new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)]]),
        new("vee", Palette.Pink, [[new(-1, 1), new(0, -1), new(1, 1)]]),
        new("plus", Palette.Blue, [[new(0, 1), new(0, -1)], [new(-1, 0), new(1, 0)]]),
        new("cross", Palette.Red, [[new(-1, 1), new(1, -1)], [new(1, 1), new(-1, -1)]]),
    ];

    public IEnumerable<ShapeRecognizeDataSO> StoredBy(ShapeRecognizeTextureController recogniser) =>
        from width in Widths
        from tilt in TiltsInDegrees
        select recogniser.MakeShape(Name,
            [.. Strokes.Select(stroke => Array.ConvertAll(stroke, point => point.Rotated(tilt) * new Vector2(width, 1)))]);

    /// <summary>For its card. A second stroke is paler than the first.</summary>
    public Sprite Picture()
    {
        var lines = Strokes.Select((stroke, index) =>
            $"<polyline points='{Points(stroke)}' stroke='#{Color.Lighter(0.45f * index).ToHex()}'/>");
        return Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="-125 -125 250 250"
                 fill="none" stroke-width="40" stroke-linecap="round" stroke-linejoin="round">{string.Concat(lines)}</svg>
            """);

        static string Points(Vector2[] stroke) => string.Join(' ',
            stroke.Select(point => string.Create(CultureInfo.InvariantCulture, $"{100 * point.X:0.#},{-100 * point.Y:0.#}")));
    }

    /// <summary>The shape as a bent balloon.</summary>
    public Mesh Balloon()
    {
        const float Radius = 0.2f;
        var model = new Model(Name);
        foreach (var stroke in Strokes)
        {
            if (stroke.Length > CircleSides)
            {
                model.Add(Shapes.Torus(1, Radius, CircleSides, tubeSides: 14), Color).Turned(90, 0, 0);
                continue;
            }
            foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
            {
                model.Add(Shapes.Capsule(Radius, Vector2.Distance(from, to) + 2 * Radius), Color)
                    .Pointing((to - from).XY0).At(((from + to) / 2).XY0);
            }
        }
        return model.Build();
    }
}
