using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Paints the sky dome behind everything. The sky has no sharp edges of its own, so it is painted at half the
/// resolution and one sample a pixel, then laid behind the opaque meshes: every sample of a multisampled picture
/// would otherwise work out the clouds anew. Stars and clouds show only above the horizon, so what lies below it is
/// painted by a program without them, which in software GL costs a fraction.
/// </summary>
sealed unsafe class SkyPass : IDisposable
{
    const int Reduction = 2;

    /// <summary>The programs that paint the sky, by whether they paint stars (1) and clouds (2).</summary>
    readonly ShaderProgram?[] programs = new ShaderProgram?[4];
    readonly ShaderProgram copy = ShaderProgram.FromFiles("Sky.vert", "SkyCopy.frag");
    readonly uint emptyArray = Gl.GenOne(Gl.GenVertexArrays);
    RenderTarget? painted;

    /// <summary>
    /// Paints the sky of a picture, for <see cref="LayBehind"/> once the opaque meshes are drawn. It depends on nothing
    /// else, so it is best painted first: software GL fills its pixels while this thread still sorts the triangles of
    /// the shadow maps.
    /// </summary>
    public void Paint(DrawList list, Surface surface)
    {
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        PaintInto(list, TargetFor(surface).Surface);
    }

    public void Dispose()
    {
        foreach (var program in programs)
            program?.Dispose();
        copy.Dispose();
        painted?.Dispose();
        Gl.DeleteOne(Gl.DeleteVertexArrays, emptyArray);
    }

    RenderTarget TargetFor(Surface surface)
    {
        int width = Math.Max(1, surface.Width / Reduction);
        int height = Math.Max(1, surface.Height / Reduction);
        if (
            painted is { } existing
            && existing.Width == width
            && existing.Height == height
            && existing.FlipsY == surface.FlipsY
        )
            return existing;
        painted?.Dispose();
        return painted = new RenderTarget(width, height, samples: 0, surface.FlipsY);
    }

    /// <summary>Lays the sky last painted for the surface behind what its opaque meshes left uncovered.</summary>
    public void LayBehind(Surface surface)
    {
        var target = TargetFor(surface);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        surface.Bind();
        copy.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Lequal);
        Gl.DepthMask(0);
        ShaderProgram.Set(copy["flipY"], surface.FlipFactor);
        ShaderProgram.Set(copy["pictureSize"], new Vector2(surface.Width, surface.Height));
        ShaderProgram.Set(copy["sky"], 0);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, target.ColorTexture);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DepthMask(1);
    }

    void PaintInto(DrawList list, Surface surface)
    {
        surface.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.BindVertexArray(emptyArray);
        var sky = list.Sky;
        int above = (sky.Stars > 0 ? Stars : 0) | (sky.CloudCover > 0 ? Clouds : 0);
        if (above == 0)
        {
            Paint(ProgramFor(0), list, surface, horizonSide: 0);
            return;
        }
        Gl.Enable(Gl.ClipDistance0);
        Paint(ProgramFor(above), list, surface, horizonSide: 1);
        Paint(ProgramFor(0), list, surface, horizonSide: -1);
        Gl.Disable(Gl.ClipDistance0);
    }

    const int Stars = 1;
    const int Clouds = 2;

    ShaderProgram ProgramFor(int features) =>
        programs[features] ??= ShaderProgram.FromFiles("Sky.vert", "Sky.frag", Defines(features));

    static IEnumerable<string> Defines(int features)
    {
        if ((features & Stars) != 0)
            yield return "STARS";
        if ((features & Clouds) != 0)
            yield return "CLOUDS";
    }

    /// <param name="horizonSide">1 to paint only above the horizon, −1 only below it, 0 all of the sky.</param>
    static void Paint(ShaderProgram program, DrawList list, Surface surface, float horizonSide)
    {
        var (view, sky) = (list.View, list.Sky);
        program.Use();
        ShaderProgram.Set(program["horizonSide"], horizonSide);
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
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
