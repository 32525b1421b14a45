/*
 * Allocates a depth texture of a fixed size, sets its sampling and attaches it to a new
 * framebuffer, all in the constructor. A shadow map gets 16 bits and linear filtering; otherwise
 * the texture has 24 bits and is read texel by texel. The texture and the framebuffer are both
 * left bound, and both are freed together.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>A depth texture with a framebuffer of its own.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly GL _gl;

    /// <param name="isShadowMap">Makes look-ups compare with a depth, and blend the results of neighbouring texels.</param>
    public unsafe DepthTarget(GL gl, Int2 size, bool isShadowMap)
    {
        (_gl, Size, Texture) = (gl, size, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves storage without uploading anything, so the depths are
        // undefined until the first clear.
        gl.TexImage2D(TextureTarget.Texture2D, 0, isShadowMap ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24,
            (uint)size.X, (uint)size.Y, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        var filter = isShadowMap ? GLEnum.Linear : GLEnum.Nearest;
        gl.SetSampling(GLEnum.ClampToEdge, filter, filter);
        if (isShadowMap)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Framebuffer = gl.CreateFramebufferOn(Texture, FramebufferAttachment.DepthAttachment);
    }

    public Int2 Size { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
