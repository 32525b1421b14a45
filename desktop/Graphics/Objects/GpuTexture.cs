/*
 * Keeps one OpenGL texture in step with a Texture. Bind uploads the pixels if the version differs,
 * then rebuilds stale mipmaps, then sends the sampling if it has changed; each step acts on the
 * texture bound at its start. Framebuffer lets a render texture be drawn into, and marks the
 * mipmaps stale because drawing changes only the largest level.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>A texture on the graphics card, with a framebuffer once it is drawn into.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private uint _framebuffer;
    private int _version = -1;
    private bool _areMipmapsStale;
    /// <summary>
    /// Null until the first Bind, so sampling is sent at least once. OpenGL stores it with the
    /// texture, not the unit, so it need not be repeated.
    /// </summary>
    private (TextureWrap, TextureFilter, bool)? _sampling;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Binds it to the active texture unit, brought up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (_version != texture.Version)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
            (_version, _areMipmapsStale) = (texture.Version, true);
        }
        if (texture.HasMipmaps && _areMipmapsStale)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            _areMipmapsStale = false;
        }
        if (_sampling != (texture.Wrap, texture.Filter, texture.HasMipmaps))
        {
            _sampling = (texture.Wrap, texture.Filter, texture.HasMipmaps);
            var enlarging = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
            gl.SetSampling(WrapOf(texture), ShrinkingOf(texture), enlarging);
        }
    }

    /// <summary>The framebuffer that draws into it or reads from it. The framebuffer bindings may change.</summary>
    public uint Framebuffer(RenderTexture texture)
    {
        // Binding allocates the storage that the framebuffer needs to be complete. It also
        // replaces the texture on the active unit.
        if (_version != texture.Version)
            Bind(texture);
        if (_framebuffer == 0)
            _framebuffer = gl.CreateFramebufferOn(Handle, FramebufferAttachment.ColorAttachment0);
        // Set on every request, even one made only to read, as the use is not known here.
        _areMipmapsStale = true;
        return _framebuffer;
    }

    public void Dispose()
    {
        // OpenGL ignores a framebuffer of 0, so a texture that was never drawn into needs no
        // check.
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(Handle);
    }

    /// <summary>
    /// A mipmap filter on a texture without mipmaps would make it incomplete, so Trilinear without
    /// them falls through to Linear.
    /// </summary>
    private static GLEnum ShrinkingOf(Texture texture) => (texture.Filter, texture.HasMipmaps) switch
    {
        (TextureFilter.Point, false) => GLEnum.Nearest,
        (TextureFilter.Point, true) => GLEnum.NearestMipmapNearest,
        (TextureFilter.Bilinear, true) => GLEnum.LinearMipmapNearest,
        (TextureFilter.Trilinear, true) => GLEnum.LinearMipmapLinear,
        _ => GLEnum.Linear,
    };

    private GLEnum WrapOf(Texture texture) => texture.Wrap switch
    {
        TextureWrap.Clamp => GLEnum.ClampToEdge,
        TextureWrap.MirrorOnce when gl.IsExtensionPresent("GL_ARB_texture_mirror_clamp_to_edge") => GLEnum.MirrorClampToEdge,
        TextureWrap.Mirror or TextureWrap.MirrorOnce => GLEnum.MirroredRepeat,
        _ => GLEnum.Repeat,
    };
}
