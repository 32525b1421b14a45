namespace Vantorel.Engine;

public enum TextureWrap
{
    Repeat,
    Clamp,
    Mirror,
    MirrorOnce,
}

public enum TextureFilter
{
    Point,
    Bilinear,

    /// <summary>Bilinear, and blended between mipmaps.</summary>
    Trilinear,
}

/// <summary>
/// A picture in four bytes a pixel, at first clear. Row 0 and V = 0 are at the bottom. Changes show at the next draw.
/// </summary>
public class Texture : Asset
{
    private PackedColor[]? _pixels;

    public Texture(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    public bool HasMipmaps { get; set; }

    /// <summary>Rises with every change to the pixels or the size.</summary>
    public int Version { get; private set; }

    /// <summary>Row after row, from the bottom.</summary>
    public ReadOnlySpan<PackedColor> Pixels => Storage;

    public PackedColor this[int x, int y]
    {
        get => Row(y)[x];
        set
        {
            Row(y)[x] = value;
            Version++;
        }
    }

    private protected PackedColor[] Storage => _pixels ??= new PackedColor[Width * Height];

    /// <summary>Makes a texture by asking for the colour at the centre of each pixel, given as UV.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height) { HasMipmaps = true };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }
        return texture;
    }

    /// <summary>The pixels, to be changed in place at once. Ask again for every later change.</summary>
    public Span<PackedColor> EditPixels()
    {
        Version++;
        return Storage;
    }

    public void SetPixels(ReadOnlySpan<PackedColor> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        pixels.CopyTo(EditPixels());
    }

    /// <summary>Fills the part of a block that lies inside the texture.</summary>
    public void Fill(int x, int y, int width, int height, PackedColor color)
    {
        int left = Math.Clamp(x, 0, Width), right = Math.Clamp(x + width, left, Width);
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
            Row(row)[left..right].Fill(color);
        Version++;
    }

    /// <summary>Changes the size and clears the pixels.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels) = (width, height, null);
        Version++;
    }

    private Span<PackedColor> Row(int y) => Storage.AsSpan(y * Width, Width);
}
