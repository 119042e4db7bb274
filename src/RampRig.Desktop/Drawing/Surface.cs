using RampRig.Desktop.OpenGl;

namespace RampRig.Desktop.Drawing;

/// <summary>What a picture is drawn into: the window's own buffer (framebuffer 0) or one of a render target.</summary>
/// <param name="FlipsY">
/// Whether rows are stored from the top. Drawing into such a surface turns the picture upside down, which also turns
/// clockwise triangles anticlockwise.
/// </param>
readonly unsafe record struct Surface(uint Framebuffer, int Width, int Height, bool FlipsY)
{
    /// <summary>The factor for clip-space y in every vertex shader.</summary>
    public float FlipFactor => FlipsY ? -1 : 1;

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
        // Seen from its front a triangle runs clockwise in the engine's left-handed space, and the engine's clip space
        // is already GL's: this is the one place where the handedness of the drawing is settled.
        Gl.FrontFace(FlipsY ? Gl.Ccw : Gl.Cw);
    }
}
