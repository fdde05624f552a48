/*
 * Wraps a framebuffer whose pictures live in renderbuffers, so they can be drawn into, copied or
 * read back, but not sampled as textures. Resize must come first, as it gives the buffers their
 * storage; after that Clear or Bind directs drawing here. A solid target is resolved by copying it
 * to one that is not solid, which can then be stretched or read.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brickvale.Desktop;

/// <summary>An off-screen picture. A solid one, for drawing models into, has depth and is antialiased.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool solid)
{
    private const int Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer(), _color = gl.GenRenderbuffer(), _depth = gl.GenRenderbuffer();

    public Vector2Int Size { get; private set; }

    /// <summary>
    /// The same size keeps the picture, while a new one leaves its contents undefined until
    /// something is drawn. Size is set before Attach, which reads it.
    /// </summary>
    public void Resize(Vector2Int size)
    {
        if (size == Size) return;
        Size = size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (solid) Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    public void Clear(Color color)
    {
        Bind();
        // Clearing depth obeys the depth mask, which QuadBatch.Flush leaves off; without this line
        // old depths would remain.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Stretches this picture over another; a solid one can only be copied at its own size.</summary>
    public void CopyTo(RenderTarget other) => CopyTo(other._framebuffer, other.Size);

    public void CopyToWindow() => CopyTo(0, Size);

    /// <summary>
    /// Works for a target that is not solid, since OpenGL refuses to read pixels from a
    /// multisampled framebuffer. The caller owns the bitmap.
    /// </summary>
    public SKBitmap Read(SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(Size.X, Size.Y, SKColorType.Rgba8888, alpha);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL's rows run upwards. Reversing all pixels and then each row flips the picture in place.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Size.X * Size.Y);
        // With a bottom row ab and a top row cd, abcd becomes dcba, and then cdab.
        pixels.Reverse();
        for (int row = 0; row < Size.Y; row++) pixels.Slice(row * Size.X, Size.X).Reverse();
        return bitmap;
    }

    /// <summary>
    /// Leaves the read and draw bindings changed, so later drawing has to call Bind again.
    /// Framebuffer 0 is the window's.
    /// </summary>
    private void CopyTo(uint framebuffer, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Size.X, Size.Y, 0, 0, size.X, size.Y, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>
    /// Acts on whichever framebuffer is bound, hence the binding in Resize. Zero samples means
    /// plain storage.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, solid ? Samples : 0u, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
