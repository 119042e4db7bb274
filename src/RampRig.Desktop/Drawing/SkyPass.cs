using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>Paints the sky dome behind everything, after the opaque meshes, so only uncovered pixels pay for it.</summary>
sealed unsafe class SkyPass : IDisposable
{
    readonly ShaderProgram program = ShaderProgram.FromFiles("Sky.vert", "Sky.frag");
    readonly uint emptyArray = Gl.GenOne(Gl.GenVertexArrays);

    public void Draw(DrawList list, Surface surface)
    {
        var (view, sky) = (list.View, list.Sky);
        program.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Lequal);
        Gl.DepthMask(0);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        ShaderProgram.Set(program["flipY"], surface.FlipFactor);
        ShaderProgram.Set(program["viewRight"], view.Right);
        ShaderProgram.Set(program["viewUp"], view.Up);
        ShaderProgram.Set(program["viewForward"], view.Forward);
        ShaderProgram.Set(program["slopes"], view.Slopes);
        ShaderProgram.Set(program["time"], list.Time);
        ShaderProgram.Set(program["horizon"], sky.Horizon);
        ShaderProgram.Set(program["middle"], sky.Middle);
        ShaderProgram.Set(program["zenith"], sky.Zenith);
        ShaderProgram.Set(program["discDirection"], Sky.Towards(sky.DiscHeading, sky.DiscElevation));
        ShaderProgram.Set(program["discColor"], sky.DiscColor);
        ShaderProgram.Set(program["discSize"], sky.DiscSize);
        ShaderProgram.Set(program["cloudCover"], sky.CloudCover);
        ShaderProgram.Set(program["cloudColor"], sky.CloudColor);
        ShaderProgram.Set(program["cloudShade"], sky.CloudShade);
        ShaderProgram.Set(program["stars"], sky.Stars);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DepthMask(1);
    }

    public void Dispose()
    {
        program.Dispose();
        Gl.DeleteOne(Gl.DeleteVertexArrays, emptyArray);
    }
}
