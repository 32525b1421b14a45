namespace Vantorel.Engine;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Perlin
{
    // With unit gradients the noise reaches half of the square root of two at most.
    private const float Amplitude = 0.70710678f;
    private const int DirectionCount = 16;

    private static readonly Vector2[] Directions =
        [.. Enumerable.Range(0, DirectionCount).Select(i => Vector2.Right.Rotated((i + 0.5f) * 360f / DirectionCount))];

    /// <summary>A value in [0, 1] with about one hill to the unit; 0.5 at whole coordinates.</summary>
    public static float Sample(float x, float y)
    {
        var cell = Int2.Floor(new Vector2(x, y));
        var offset = new Vector2(x, y) - cell;
        var across = Fade(offset.X);
        var below = Scalar.MixUnclamped(Slope(cell, Int2.Zero, offset), Slope(cell, Int2.Right, offset), across);
        var above = Scalar.MixUnclamped(Slope(cell, Int2.Up, offset), Slope(cell, Int2.One, offset), across);
        return Scalar.Clamp01(0.5f + Amplitude * Scalar.MixUnclamped(below, above, Fade(offset.Y)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(Int2 cell, Int2 corner, Vector2 offset)
    {
        var point = cell + corner;
        var hash = Scatter.Scramble((((ulong)(uint)point.X << 32) | (uint)point.Y) + Scatter.Stride);
        return Vector2.Dot(Directions[hash % DirectionCount], offset - corner);
    }
}
