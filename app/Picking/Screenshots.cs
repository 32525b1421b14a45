using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorel.Launcher;

/// <summary>The screenshot.png of each game's folder, which the build embeds in the app.</summary>
internal static class Screenshots
{
    /// <summary>The middle of a game's picture, cut to a ratio of width to height. Null if it is missing or unreadable.</summary>
    public static Sprite? Of(GameDefinition game, float aspect)
    {
        using var file = typeof(Screenshots).Assembly.GetManifestResourceStream($"Screenshots/{game.Id}.png");
        using var codec = file is null ? null : SKCodec.Create(file);
        if (codec is null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (bitmap is null)
            return null;

        var rows = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
        var keptHeight = Math.Min(height, (int)(width / aspect));
        var bottomRow = (height + keptHeight) / 2 - 1;
        var pixels = new PackedColor[width * keptHeight];
        for (var y = 0; y < keptHeight; y++)
            rows.Slice((bottomRow - y) * width, width).CopyTo(pixels.AsSpan(y * width));
        return Sprite.FromPixels(width, keptHeight, pixels);
    }
}
