using RampRig.Desktop.OpenGl;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// A copy of the depth of the picture being drawn, taken before the particles, so that they can fade where they
/// meet a surface instead of showing the hard line where they cut into it.
/// </summary>
sealed unsafe class SceneDepth : IDisposable
{
    /// <summary>The texture unit that holds the copy while the particles are drawn.</summary>
    public const int Unit = 1;

    uint texture;
    uint framebuffer;
    int width;
    int height;

    /// <summary>
    /// Copies the depth of some of a surface, which must hold a depth and stencil buffer, and binds the surface again.
    /// Only what is copied may be read: the rest of the copy holds what an earlier picture left. Software GL waits
    /// here until all that was drawn before has been filled.
    /// </summary>
    public void CopyFrom(Surface surface, PixelRectangle pixels)
    {
        if (surface.Width != width || surface.Height != height)
            Renew(surface.Width, surface.Height);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, surface.Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        var (left, bottom, right, top) = (pixels.X, pixels.Y, pixels.X + pixels.Width, pixels.Y + pixels.Height);
        if (pixels.Width > 0 && pixels.Height > 0)
            Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Gl.DepthBufferBit, Gl.Nearest);
        surface.Bind();
    }

    /// <summary>Binds the copy to its texture unit, for drawing that reads it.</summary>
    public void Bind()
    {
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.Texture2D, texture);
    }

    public void Dispose()
    {
        Gl.DeleteOne(Gl.DeleteFramebuffers, framebuffer);
        Gl.DeleteOne(Gl.DeleteTextures, texture);
    }

    void Renew(int newWidth, int newHeight)
    {
        Dispose();
        (width, height) = (newWidth, newHeight);
        texture = GlTexture.Empty(width, height, Gl.Depth24Stencil8, Gl.DepthStencil, Gl.UnsignedInt248);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Nearest);
        framebuffer = GlTexture.FramebufferOf(texture, Gl.DepthStencilAttachment);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }
}
