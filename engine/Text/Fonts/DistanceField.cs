using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>
/// A glyph as a small picture of distances: each texel says how far it lies inside (above one half) or outside the outline.
/// Such a picture can be magnified without blurring the edge, and cutting it at another level gives an outline or a shadow.
/// </summary>
internal static class DistanceField
{
    public const int TexelsPerEm = 64;

    /// <summary>How far the field reaches beyond the ink, in texels.</summary>
    public const int Margin = 12;

    public const float MarginInEms = (float)Margin / TexelsPerEm;

    public static (int Width, int Height) SizeOf(Glyph glyph)
    {
        var ink = (glyph.InkMax - glyph.InkMin) * TexelsPerEm;
        return ((int)MathF.Ceiling(ink.X) + 2 * Margin, (int)MathF.Ceiling(ink.Y) + 2 * Margin);
    }

    /// <summary>The glyph's field, row by row from the bottom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Of(Glyph glyph)
    {
        var (width, height) = SizeOf(glyph);
        var nearestSquared = new float[width * height];
        var crossings = new bool[width * height];
        Array.Fill(nearestSquared, Margin * Margin);

        // In these coordinates the middle of a texel has whole numbers.
        var shift = new Vector2(Margin - 0.5f) - glyph.InkMin * TexelsPerEm;
        foreach (var edge in glyph.Trace())
        {
            var (from, to) = (edge.From * TexelsPerEm + shift, edge.To * TexelsPerEm + shift);
            MeasureAround(from, to, nearestSquared, width, height);
            MarkCrossings(from, to, crossings, width);
        }

        var field = new byte[width * height];
        var isInside = false;
        for (var i = 0; i < field.Length; i++)
        {
            isInside ^= crossings[i];
            var distance = MathF.Sqrt(nearestSquared[i]) / Margin;
            field[i] = (byte)MathF.Round(127.5f * (1 + (isInside ? distance : -distance)));
        }
        return field;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MeasureAround(Vector2 from, Vector2 to, float[] nearestSquared, int width, int height)
    {
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(Margin), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(Margin), new(width - 1, height - 1));
        var along = to - from;
        var inverseLength = 1 / MathF.Max(along.LengthSquared(), 1e-12f);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var (offsetX, offsetY) = (x - from.X, y - from.Y);
                var share = Math.Clamp((offsetX * along.X + offsetY * along.Y) * inverseLength, 0, 1);
                var (apartX, apartY) = (offsetX - along.X * share, offsetY - along.Y * share);
                var squared = apartX * apartX + apartY * apartY;
                if (squared < nearestSquared[y * width + x])
                    nearestSquared[y * width + x] = squared;
            }
        }
    }

    /// <summary>Marks the first texel to the right of the edge in each row. A row passes into or out of the ink there.</summary>
    private static void MarkCrossings(Vector2 from, Vector2 to, bool[] crossings, int width)
    {
        for (var y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            crossings[y * width + (int)MathF.Ceiling(x)] ^= true;
        }
    }
}
