/*
 * Draws into render textures and shows one of them in the window. Camera views go to CameraPasses,
 * while overlays, clears and covers are done here through the shared Painter. Present copies a
 * finished picture to the window's framebuffer, flips, and then frees counterparts whose assets
 * are gone. It also remembers the picture, which is what screenshots read back.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantorel.Desktop;

/// <summary>The OpenGL renderer of a window.</summary>
public sealed class WindowGraphics : IGraphicsPort
{
    /// <summary>
    /// Maps (0, 0) to (-1, -1) and the far corner of the screen to (1, 1), and flattens z to 0.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / GameScreen.Width, 2f / GameScreen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    private readonly GL _gl;
    private readonly GameWindow _window;
    private readonly Painter _painter;
    private readonly CameraPasses _cameras;
    /// <summary>
    /// Refers to the presented texture itself, not to a copy of its pixels. Null until the first
    /// Present.
    /// </summary>
    private RenderTexture? _shown;

    internal WindowGraphics(GL gl, GameWindow window)
    {
        (_gl, _window) = (gl, window);
        _painter = new Painter(gl);
        _cameras = new CameraPasses(gl, _painter);
    }

    /// <summary>Switch it off to run frames without drawing them. Drawing into render textures goes on.</summary>
    public bool WantsFrame { get; set; } = true;

    public Int2 PictureSize => Int2.Round(Letterbox.Fit(_window.PixelSize).Size);

    /// <summary>How many meshes, textures, shaders and instance buffers are on the graphics card.</summary>
    public int ObjectCount => _painter.ObjectCount;

    /// <summary>The picture of the last frame that was drawn, without the letterbox.</summary>
    /// <exception cref="InvalidOperationException">No frame has been drawn.</exception>
    public Texture TakeScreenshot()
    {
        var shown = _shown ?? throw new InvalidOperationException("No frame has been drawn.");
        var shot = new Texture(shown.Width, shown.Height) { Name = "Screenshot" };
        Read(shown, shot.EditPixels());
        // Blending can leave any alpha in the picture, so the shot is made opaque.
        foreach (ref var pixel in shot.EditPixels())
            pixel.A = byte.MaxValue;
        return shot;
    }

    /// <summary>Writes the picture of the last frame that was drawn as a PNG file, making its folder if need be.</summary>
    public void SaveScreenshot(string path)
    {
        var shot = TakeScreenshot();
        using var bitmap = new SKBitmap(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
        // OpenGL's first row is the bottom one and a PNG's is the top one, so at a height of 720
        // row 0 goes to row 719.
        for (var y = 0; y < shot.Height; y++)
            shot.Pixels.Slice(y * shot.Width, shot.Width).CopyTo(rows[((shot.Height - 1 - y) * shot.Width)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        // The full path gives a bare file name a folder as well.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Draw(DrawList view, RenderTexture target) => _cameras.Draw(view, target);

    public void Draw(OverlayList overlay, RenderTexture target)
    {
        _painter.DrawInto(target);
        _painter.Use(new FrameUniforms { WorldToClip = ScreenToClip });
        _painter.Use(overlay.Calls.Instances);
        // Clips are in screen units and scissors in pixels. On a target twice the screen's size, a
        // clip from 10 to 20 becomes 20 to 40.
        var scale = new Vector2(target.Width, target.Height) / GameScreen.Size;
        foreach (ref readonly var call in overlay.Calls.Calls)
        {
            _gl.Switch(EnableCap.ScissorTest, call.State.Clip is not null);
            if (call.State.Clip?.Intersection(new Rect(Vector2.Zero, GameScreen.Size)) is { } clip)
            {
                // Rounding the edges rather than the size lets clips that touch share an edge,
                // without a gap or overlap.
                Int2 min = Int2.Round(clip.Min * scale), max = Int2.Round(clip.Max * scale);
                _gl.Scissor(min.X, min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            }
            _painter.DrawFlat(call);
        }
        // The scissor also limits clears and blits, so leaving it on would crop later work.
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Present(RenderTexture picture)
    {
        _shown = picture;
        var window = _window.PixelSize;
        var size = new Int2(picture.Width, picture.Height);
        // Fetched before the window is bound, because this may change the framebuffer bindings.
        var source = _painter.FramebufferOf(picture);
        _gl.DrawInto(0, window);
        // A picture of another size may leave part of the window uncovered, which would show old
        // contents.
        if (size != window)
            _gl.ClearTo(Color.Black);
        _gl.CopyPixels(source, 0, size, ClearBufferMask.ColorBufferBit, Int2.Round(Letterbox.Fit(window).Min));
        // CopyPixels leaves the picture bound for reading, so both bindings go back to the window.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _window.Flip();
        _painter.FreeOrphans();
    }

    public void Clear(RenderTexture target, Color color)
    {
        _painter.DrawInto(target);
        _gl.ClearTo(color);
    }

    public void Cover(RenderTexture target, Texture? source, Material? material)
    {
        _painter.DrawInto(target);
        // Takes the cameras' frame, but with an identity transform, so that the quad's corners are
        // clip coordinates, and with its FogShape cleared. The frame in _cameras stays as it is.
        _painter.Use(_cameras.Frame with { WorldToClip = Matrix4x4.Identity, FogShape = default });
        _painter.Cover(source, material);
    }

    public void Read(RenderTexture source, Span<PackedColor> pixels)
    {
        // OpenGL writes width times height pixels without knowing the span's length, so a short
        // one must be refused first.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, source.Width * source.Height);
        // Binds the source for reading as well as drawing, and ReadPixels takes from the read
        // binding.
        _painter.DrawInto(source);
        _gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
