/*
 * Turns SVG text into the pixel array that a sprite's texture is filled from. Draw parses the
 * text, checks the size, paints the picture upside down with premultiplied alpha and converts that
 * to straight alpha. BleedColors then recolours the clear pixels in place before the array is
 * returned. Nothing is kept between calls.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Vantorel.Engine;

/// <summary>Draws SVG text into pixels with straight alpha, bottom row first.</summary>
internal static class SvgRaster
{
    private const int LargestSide = 4096;

    public static (int Width, int Height, PackedColor[] Pixels) Draw(string text)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("The text is not an SVG picture.");
        // A fraction rounds up, so a width of 10.2 gives 11 pixels and the last column is not cut
        // off.
        var (width, height) = ((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height));
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
            throw new FormatException($"An SVG picture must be 1 to {LargestSide} pixels a side, not {width} by {height}.");

        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(layout);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Mirrors about the middle row, so that y becomes height - y and row 0 holds the
            // bottom of the picture.
            canvas.Scale(1, -1, 0, height / 2f);
            canvas.DrawPicture(picture);
        }

        using var straight = new SKBitmap(layout.WithAlphaType(SKAlphaType.Unpremul));
        using var drawn = bitmap.PeekPixels();
        drawn.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The copy must be made before the bitmap that owns the memory is disposed.
        var pixels = MemoryMarshal.Cast<byte, PackedColor>(straight.GetPixelSpan()).ToArray();
        BleedColors(pixels, width);
        return (width, height, pixels);
    }

    /// <summary>
    /// Filtering mixes clear pixels into the edges, and clear pixels come out black. Each takes the colour of the nearest
    /// visible pixel instead, so that a light icon has no dark fringe.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedColors(PackedColor[] pixels, int width)
    {
        // The pixel count is more than any distance within the picture, so it marks pixels that no
        // colour has reached yet.
        var distances = Array.ConvertAll(pixels, pixel => pixel.A > 0 ? 0 : pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
        {
            // The first column has no left neighbour; i - 1 would be the end of the row below.
            Borrow(i, i % width > 0 ? i - 1 : -1);
            Borrow(i, i - width);
        }

        // The first pass carries colours only right and up, this one left and down. With only the
        // last of three pixels visible, distances 3, 3, 0 become 2, 1, 0.
        for (var i = pixels.Length - 1; i >= 0; i--)
        {
            Borrow(i, (i + 1) % width > 0 ? i + 1 : -1);
            Borrow(i, i + width);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Borrow(int index, int neighbour)
        {
            if (neighbour < 0 || neighbour >= pixels.Length || distances[neighbour] + 1 >= distances[index])
                return;
            distances[index] = distances[neighbour] + 1;
            // Alpha stays 0, so the outline does not grow. Visible pixels have distance 0 and
            // never get here.
            pixels[index] = new PackedColor(pixels[neighbour].R, pixels[neighbour].G, pixels[neighbour].B, 0);
        }
    }
}
