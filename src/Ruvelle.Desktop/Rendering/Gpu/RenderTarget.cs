/*
 * Wraps a framebuffer with its attachments, in one of three forms: a colour texture that can be
 * sampled, multisampled colour in a renderbuffer, or a depth texture alone for shadows.
 * Construction creates and binds the framebuffer first, because the attaching methods act on
 * whichever one is bound. Callers then bind the target, draw, and sample Picture, copy it
 * elsewhere or read it back.
 */
using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Ruvelle.Engine.Graphics.Texture;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Somewhere off screen to draw.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    /// <param name="samples">Above 1, the picture has to be copied to a plain target before it can be read.</param>
    public RenderTarget(GL gl, int width, int height, bool hasDepth = true, int samples = 1)
        : this(gl, (width, height))
    {
        // Has to be set before any buffer is attached, as AttachBuffer reads it.
        Samples = samples;
        // When multisampled, the colour lives in a renderbuffer and Picture never gets any
        // storage, so it cannot be sampled.
        if (samples > 1)
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            AttachTexture(holdsDepth: false);
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    private RenderTarget(GL gl, (int Width, int Height) size)
    {
        (this.gl, Width, Height) = (gl, size.Width, size.Height);
        Framebuffer = gl.GenFramebuffer();
        Picture = new GpuTexture(gl);
        Bind();
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; } = 1;

    internal GpuTexture Picture { get; }

    /// <summary>
    /// The viewport is not part of a framebuffer's state, so it is set along with each binding.
    /// </summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Waits for the driver to finish drawing. OpenGL returns rows from the bottom up, as textures
    /// keep them, so nothing is flipped.
    /// </summary>
    public Texture ReadBack()
    {
        var pixels = new byte[Width * Height * Texture.BytesPerPixel];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return Bitmaps.FromPremultiplied(pixels, Width, Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Picture.Dispose();
    }

    internal static RenderTarget ForDepth(GL gl, int size)
    {
        var target = new RenderTarget(gl, (size, size));
        target.AttachTexture(holdsDepth: true);
        // With no colour attached, drawing and reading colour are turned off. Both settings belong
        // to the framebuffer that the constructor left bound.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Stretches the picture over another framebuffer.</summary>
    internal void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Equal sizes copy pixel for pixel. A multisampled target must be copied at its own size,
        // since OpenGL refuses to stretch while it resolves samples.
        var filter = width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void AttachTexture(bool holdsDepth)
    {
        var attachment = holdsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        // Storage comes before attachment, since a texture without any would leave the framebuffer
        // incomplete.
        Picture.Allocate(Width, Height, holdsDepth);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Picture.Handle, 0);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero asks for plain storage, which matches a colour texture beside it. All attachments
        // need the same sample count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
