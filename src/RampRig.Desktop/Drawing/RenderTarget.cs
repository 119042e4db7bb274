using RampRig.Desktop.OpenGl;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// A picture on the graphics card to draw into, with a depth buffer. With samples it is drawn smooth into a
/// multisampled buffer and <see cref="Resolve"/>d into its texture. Its rows are stored from the top, like a
/// <see cref="RampRig.Engine.Graphics.Texture"/>'s, so whatever is drawn into it is drawn upside down; one that
/// stands in for the window keeps the window's rows instead.
/// </summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint textureFramebuffer;
    readonly uint depthBuffer;
    readonly uint samplesFramebuffer;
    readonly uint samplesColor;

    public RenderTarget(int width, int height, int samples, bool flipsY = true)
    {
        FlipsY = flipsY;
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        ColorTexture = GlTexture.Empty(Width, Height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        textureFramebuffer = GlTexture.FramebufferOf(ColorTexture, Gl.ColorAttachment0);
        if (samples > 0)
        {
            samplesFramebuffer = Gl.GenOne(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, samplesFramebuffer);
            samplesColor = NewRenderbuffer(samples, Gl.Rgba8);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Renderbuffer, samplesColor);
        }
        depthBuffer = NewRenderbuffer(samples, Gl.Depth24Stencil8);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthStencilAttachment, Gl.Renderbuffer, depthBuffer);
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
            throw new InvalidOperationException($"A {Width}×{Height} picture cannot be drawn into.");
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public bool FlipsY { get; }

    public int Width { get; }
    public int Height { get; }
    public uint ColorTexture { get; }

    /// <summary>Where drawing goes.</summary>
    public Surface Surface =>
        new(samplesFramebuffer != 0 ? samplesFramebuffer : textureFramebuffer, Width, Height, FlipsY);

    /// <summary>Where the finished picture can be read.</summary>
    public uint ReadFramebuffer => textureFramebuffer;

    /// <summary>Brings the texture up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (samplesFramebuffer != 0)
            ResolveInto(textureFramebuffer);
    }

    /// <summary>Copies the smoothed picture into another framebuffer of the same size and row order.</summary>
    public void ResolveInto(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, samplesFramebuffer != 0 ? samplesFramebuffer : textureFramebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>The picture as rows from the top, four bytes a pixel.</summary>
    public void ReadInto(Span<byte> pixels)
    {
        Resolve();
        Gl.BindFramebuffer(Gl.Framebuffer, textureFramebuffer);
        Gl.PixelStorei(Gl.PackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.DeleteOne(Gl.DeleteFramebuffers, textureFramebuffer);
        Gl.DeleteOne(Gl.DeleteFramebuffers, samplesFramebuffer);
        Gl.DeleteOne(Gl.DeleteRenderbuffers, samplesColor);
        Gl.DeleteOne(Gl.DeleteRenderbuffers, depthBuffer);
        Gl.DeleteOne(Gl.DeleteTextures, ColorTexture);
    }

    uint NewRenderbuffer(int samples, uint format)
    {
        uint buffer = Gl.GenOne(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        return buffer;
    }
}
