/*
 * Owns a framebuffer with its colour storage and optional depth, all made lazily by the first Bind
 * that brings a new size. Bind frees and remakes them when the size changes, then directs drawing
 * and the viewport to them. With samples above zero the colour goes to a renderbuffer and Texture
 * stays 0; otherwise it goes to a texture that later passes can read.
 */
using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>A picture on the GPU that can be drawn into and, unless it is multisampled, read as a texture.</summary>
internal sealed class Surface(GL gl, bool hasDepth = false, uint samples = 0, bool isSmooth = true) : IDisposable
{
    private uint _colorSamples;
    private uint _depth;

    public uint Framebuffer { get; private set; }

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Makes it the target of drawing. A change of size loses the picture.</summary>
    public void Bind(int width, int height)
    {
        if ((width, height) != (Width, Height))
        {
            // On the first call the names are still 0, which OpenGL ignores when deleting.
            Dispose();
            (Width, Height) = (width, height);
            Allocate();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(_colorSamples);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate()
    {
        // The new framebuffer must be bound before the attachments below, since they go to
        // whichever one is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        if (samples > 0)
        {
            _colorSamples = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            Texture = gl.NewTexture(Width, Height, isSmooth);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        }

        if (hasDepth)
        {
            _depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth share one sample count, without which a framebuffer is incomplete; a
        // count of 0 gives ordinary single-sample storage.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
