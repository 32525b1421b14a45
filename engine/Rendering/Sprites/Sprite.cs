namespace Vantorel.Engine;

/// <summary>
/// A rectangle of a texture with a pivot and a size, for sprite renderers, interface images and particle masks.
/// </summary>
public sealed class Sprite : Asset
{
    private const float DefaultPixelsPerUnit = 100;

    private static readonly Dictionary<string, Sprite> Loaded = [];

    private Mesh? _mesh;

    static Sprite() => Shutdown.Register(Loaded.Clear);

    /// <param name="rect">In pixels from the bottom left; the whole texture if left out.</param>
    public Sprite(Texture texture, Rect? rect = null) =>
        (Texture, Rect, Name) = (texture, rect ?? new Rect(0, 0, texture.Width, texture.Height), texture.Name);

    public Texture Texture { get; }

    /// <summary>The part of the texture that it shows, in pixels.</summary>
    public Rect Rect { get; }

    /// <summary>The point that lies on its object's origin, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>
    /// The pixels at the left, bottom, right and top that keep their size when an interface image is stretched.
    /// </summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>In world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    public Bounds Bounds => new(((new Vector2(0.5f) - Pivot) * Size).XY0, Size.XY0);

    /// <summary>
    /// Its geometry, in units about the pivot and facing -z: a quad, unless <see cref="SetGeometry"/> gave another.
    /// </summary>
    public Mesh Mesh
    {
        get
        {
            if (!_mesh.Exists())
                SetGeometry([default, new(0, Rect.Height), Rect.Size, new(Rect.Width, 0)], [0, 1, 2, 0, 2, 3]);
            return _mesh!;
        }
    }

    /// <summary>The embedded SVG file of a name such as "Icons/coin". It is drawn once and then shared.</summary>
    /// <exception cref="FileNotFoundException">No assembly holds that file.</exception>
    public static Sprite Load(string name)
    {
        if (Loaded.TryGetValue(name, out var sprite) && sprite.Exists())
            return sprite;
        var svg = Resources.LoadText($"{name}.svg") ?? throw new FileNotFoundException($"There is no picture {name}.svg.");
        sprite = Loaded[name] = FromSvg(svg);
        sprite.Name = sprite.Texture.Name = Path.GetFileName(name);
        return sprite;
    }

    /// <summary>Draws an SVG picture at its own width and height in pixels, whatever its view box.</summary>
    public static Sprite FromSvg(string svg)
    {
        var (width, height, pixels) = SvgRaster.Draw(svg);
        return FromPixels(width, height, pixels);
    }

    /// <summary>
    /// The first SVG picture takes a quarter of a second, which goes into loading the library. This spends it on another thread.
    /// </summary>
    public static void WarmUpSvg() => Task.Run(static () => SvgRaster.Draw("""
        <svg xmlns="http://www.w3.org/2000/svg" width="2" height="2" viewBox="0 0 9 9" stroke-linecap="round">
          <radialGradient id="a" r="5"><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
          <g transform="rotate(9)"><path d="M0 0H9L0 9Z" fill="url(#a)" stroke="#000"/><circle r="5" opacity="0.5"/></g>
          <rect width="5" height="5" rx="1"/>
        </svg>
        """));

    /// <param name="pixels">Row after row, from the bottom.</param>
    public static Sprite FromPixels(int width, int height, ReadOnlySpan<PackedColor> pixels)
    {
        var texture = new Texture(width, height) { Wrap = TextureWrap.Clamp, HasMipmaps = true };
        texture.SetPixels(pixels);
        return new Sprite(texture);
    }

    /// <summary>Another sprite of the same pixels.</summary>
    public Sprite With(Vector2? pivot = null, Vector4? border = null, float? pixelsPerUnit = null) => new(Texture, Rect)
    {
        Name = Name,
        Pivot = pivot ?? Pivot,
        Border = border ?? Border,
        PixelsPerUnit = pixelsPerUnit ?? PixelsPerUnit,
    };

    /// <summary>The texture coordinates of a place in the sprite, given from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 UvAt(Vector2 place) => Rect.PointAt(place) / new Vector2(Texture.Width, Texture.Height);

    /// <summary>
    /// Cuts the sprite to other triangles, whose corners are given in pixels from the bottom left of its rectangle.
    /// </summary>
    public void SetGeometry(ReadOnlySpan<Vector2> pixelPositions, ReadOnlySpan<int> triangles)
    {
        _mesh = _mesh.OrNull() ?? new Mesh { Name = Name };
        var positions = _mesh.Positions.Edit(pixelPositions.Length);
        var uvs = _mesh.Uvs.Edit(pixelPositions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            var place = Vector2.Clamp(pixelPositions[i] / Rect.Size, Vector2.Zero, Vector2.One);
            (positions[i], uvs[i]) = (((place - Pivot) * Size).XY0, UvAt(place));
        }

        _mesh.Normals.Edit(positions.Length).Fill(Vector3.Back);
        _mesh.Triangles.Set(triangles);
    }

    protected override void WhenDestroyed() => Scene.DestroyNow(_mesh);
}
