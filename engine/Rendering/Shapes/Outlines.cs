namespace Vantorel.Engine;

/// <summary>Closed outlines for <see cref="Shapes.Extrude"/>.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Polygon(int sides, float radius = 0.5f) => Radial(sides, _ => radius);

    /// <summary>A star with a tip at the top; with many tips and a large inner radius, a saw blade.</summary>
    public static Vector2[] Star(int tips = 5, float radius = 0.5f, float innerRadius = 0.25f) =>
        Radial(2 * tips, index => index % 2 == 0 ? radius : innerRadius);

    /// <summary>Completes the right half of an outline, listed from one end to the other, with its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] rightHalf) =>
        [.. rightHalf, .. rightHalf.Where(point => point.X != 0).Select(point => point with { X = -point.X }).Reverse()];

    /// <summary>
    /// Replaces each corner with a curve that begins <paramref name="reach"/> before it, or halfway along a short edge.
    /// </summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, float reach, int steps = 3)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var from = Towards(corner, outline[(i + outline.Length - 1) % outline.Length]);
            var to = Towards(corner, outline[(i + 1) % outline.Length]);
            for (var step = 0; step <= steps; step++)
            {
                var along = (float)step / steps;
                rounded.Add(Vector2.Mix(Vector2.Mix(from, corner, along), Vector2.Mix(corner, to, along), along));
            }
        }

        return [.. rounded];

        Vector2 Towards(Vector2 corner, Vector2 neighbour) =>
            Vector2.Mix(corner, neighbour, MathF.Min(0.5f, reach / Vector2.Distance(corner, neighbour)));
    }

    private static Vector2[] Radial(int count, Func<int, float> radiusAt) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var (sin, cos) = float.SinCosPi(2f * index / count);
            return new Vector2(sin, cos) * radiusAt(index);
        }),
    ];
}
