public partial class ShapeRecognizeTextureController
{
    /// <summary>Makes a shape to store by drawing it just as a player's strokes are drawn.</summary>
    public ShapeRecognizeDataSO MakeShape(string name, IReadOnlyList<IReadOnlyList<Vector2>> strokes)
    {
        // This overwrites the controller's shared bitmap and bounds, so making a shape discards
        // whatever drawing they held.
        Rasterize(strokes);
        // The spread copies the bytes, so the blanking below leaves the stored shape intact.
        var shape = new ShapeRecognizeDataSO { Name = name, AssetName = name, Pixels = [.. CurrentPixels] };
        // Scores are divided by this count, so it must be set before the shape is compared with a
        // drawing.
        shape.CalculateCount();
        UpdatePixelArray(isNewShape: true);
        return shape;
    }

    public void SetPixel(int x, int y)
    {
        // There is no clipping here, so the caller must stay inside the bitmap. Points from
        // PixelOf do, at 0 to TextureSize - 1.
        if (PixelPadding == 1)
        {
            CurrentPixels[x + y * TextureSize] = 1;
            return;
        }
        foreach (var offset in PixelPaddingArray)
        {
            // The brush may reach over an edge. Without the column test, column -1 would land at
            // the end of the row below.
            var (column, row) = (x + offset.X, y + offset.Y);
            if (column >= 0 && column < TextureSize && row >= 0 && row < TextureSize)
                CurrentPixels[column + row * TextureSize] = 1;
        }
    }

    /// <summary>Draws with the brush, both ends included.</summary>
    public void BresenhamLine(int x0, int y0, int x1, int y1)
    {
        foreach (var pixel in PixelsOfLine(new(x0, y0), new(x1, y1)))
            SetPixel(pixel.X, pixel.Y);
    }

    /// <summary>Draws one pixel wide into another bitmap of the same size, without clipping.</summary>
    public void BresenhamLine2(int x0, int y0, int x1, int y1, byte[] bitmap)
    {
        foreach (var pixel in PixelsOfLine(new(x0, y0), new(x1, y1)))
            bitmap[pixel.X + pixel.Y * TextureSize] = 1;
    }

    private static IEnumerable<Int2> PixelsOfLine(Int2 from, Int2 to)
    {
        // Steps along the longer side and moves diagonally whenever the drift fills up. From (0,
        // 0) to (4, 2) the drift starts at 2, and the pixels are (0, 0), (1, 1), (2, 1), (3, 2)
        // and (4, 2). Equal ends give one pixel.
        var (across, up) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        var (longSide, shortSide) = (Math.Max(across, up), Math.Min(across, up));
        var diagonal = new Int2(Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
        var straight = up >= across ? diagonal with { X = 0 } : diagonal with { Y = 0 };
        var drift = longSide / 2;
        for (var i = 0; i <= longSide; i++)
        {
            yield return from;
            drift += shortSide;
            if (drift < longSide)
                from += straight;
            else
                (from, drift) = (from + diagonal, drift - longSide);
        }
    }

    // The strokes stay in their own units, since another may yet be added to them.
    private void Rasterize(IReadOnlyList<IReadOnlyList<Vector2>> strokes)
    {
        UpdatePixelArray(isNewShape: true);
        // The bounds span all strokes together, which keeps their relative places. Aggregate
        // throws on an empty sequence, so at least one point is needed.
        var points = strokes.SelectMany(stroke => stroke).ToList();
        (CurrentMin, CurrentMax) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        foreach (var stroke in strokes)
        {
            for (var i = 1; i < stroke.Count; i++)
            {
                var (from, to) = (PixelOf(stroke[i - 1]), PixelOf(stroke[i]));
                BresenhamLine(from.X, from.Y, to.X, to.Y);
            }
        }
    }

    private Int2 PixelOf(Vector2 point)
    {
        // One extent serves both axes, so proportions survive: a drawing of 200 by 100 in 16
        // pixels has its far corner at (15, 7). A drawing without extent falls on pixel (0, 0).
        var extent = MathF.Max(CurrentMax.X - CurrentMin.X, CurrentMax.Y - CurrentMin.Y);
        return extent > 0 ? Int2.Floor((point - CurrentMin) / extent * (TextureSize - 1)) : Int2.Zero;
    }
}
