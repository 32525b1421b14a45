/*
 * Creates a framebuffer with multisampled renderbuffers for colour and depth, and leaves it bound.
 * Shaders cannot sample a renderbuffer, so the picture has to be copied out by a blit, which also
 * resolves its samples.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>The multisampled colour and depth that a camera draws into.</summary>
internal sealed class SmoothTarget : IDisposable
{
    /// <summary>
    /// Shared by both attachments, because a framebuffer with differing sample counts is
    /// incomplete.
    /// </summary>
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public SmoothTarget(GL gl, Int2 size)
    {
        (_gl, Size, Framebuffer) = (gl, size, gl.GenFramebuffer());
        // Attach works on the bound framebuffer and reads Size, so both must be set before it is
        // called.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public Int2 Size { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
