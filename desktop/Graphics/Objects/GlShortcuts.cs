/*
 * Extends GL with short call sequences for render targets, textures and drawing. Nothing is stored
 * here: the methods work by changing the state of the context and do not put it back, so bindings,
 * viewport, depth mask and clear colour stay as set for whatever runs next.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>Runs of OpenGL calls that are needed in more than one place.</summary>
internal static class GlShortcuts
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Applies to the bound texture.</summary>
        public void SetSampling(GLEnum wrap, GLEnum shrinking, GLEnum enlarging)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        }

        /// <summary>Leaves the new framebuffer bound.</summary>
        public uint CreateFramebufferOn(uint texture, FramebufferAttachment attachment)
        {
            var framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
            // OpenGL 3.3 counts a framebuffer as incomplete if its draw or read buffer names a
            // colour attachment that is not there, so a depth-only one must name none.
            if (attachment == FramebufferAttachment.DepthAttachment)
            {
                gl.DrawBuffer(DrawBufferMode.None);
                gl.ReadBuffer(ReadBufferMode.None);
            }
            return framebuffer;
        }

        public void DrawInto(uint framebuffer, Int2 size)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        }

        public void ClearTo(Color color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        public void ClearDepthToFar()
        {
            // Clearing obeys the depth mask, so after a material that does not write depth the
            // clear would otherwise do nothing.
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        public void CopyPixels(uint from, uint to, Int2 size, ClearBufferMask what, Int2 offset = default)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
            // Both rectangles have the same size, so nothing is scaled: a size of 800 by 600 at
            // offset (0, 50) fills (0, 50) to (800, 650).
            var end = offset + size;
            gl.BlitFramebuffer(0, 0, size.X, size.Y, offset.X, offset.Y, end.X, end.Y, what, BlitFramebufferFilter.Nearest);
        }
    }
}
