/*
 * Looks up the locations of the shared uniforms once, when built for a program, and writes a
 * picture's values to them on each call of Set. The setters take only a location, so the values
 * land in whichever program is in use: the one given to the constructor must be current before Set
 * is called. SceneProgram does this once for each picture, apart from its uniforms for single
 * draws.
 */
using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>The uniforms that every lit or hazed thing in a picture shares: the view, the sun, the sky and the haze.</summary>
sealed class SceneLight(ShaderProgram program)
{
    readonly int toClip = program["toClip"];
    readonly int flipY = program["flipY"];
    readonly int time = program["time"];
    readonly int cameraPosition = program["cameraPosition"];
    readonly int viewForward = program["viewForward"];
    readonly int towardsSun = program["towardsSun"];
    readonly int sunLight = program["sunLight"];
    readonly int skyLight = program["skyLight"];
    readonly int groundLight = program["groundLight"];
    readonly int horizon = program["horizon"];
    readonly int middle = program["middle"];
    readonly int zenith = program["zenith"];
    readonly int haze = program["haze"];
    readonly int shadowDistance = program["shadowDistance"];
    readonly int nearToClip = program["nearToClip"];
    readonly int farToClip = program["farToClip"];
    readonly int shadowTexels = program["shadowTexels"];
    readonly int shadowResolution = program["shadowResolution"];

    /// <summary>
    /// Without shadow maps, or with a shadow distance of zero or less, the last four uniforms keep
    /// their earlier values.
    /// </summary>
    public void Set(DrawList list, Surface surface, ShadowMaps? shadows = null)
    {
        var (view, sky) = (list.View, list.Sky);
        ShaderProgram.Set(toClip, view.ToClip);
        ShaderProgram.Set(flipY, surface.FlipFactor);
        ShaderProgram.Set(time, list.Time);
        ShaderProgram.Set(cameraPosition, view.Position);
        ShaderProgram.Set(viewForward, view.Forward);
        ShaderProgram.Set(towardsSun, list.TowardsSun);
        ShaderProgram.Set(sunLight, list.SunLight);
        ShaderProgram.Set(skyLight, sky.SkyLight);
        ShaderProgram.Set(groundLight, sky.GroundLight);
        ShaderProgram.Set(horizon, sky.Horizon);
        ShaderProgram.Set(middle, sky.Middle);
        ShaderProgram.Set(zenith, sky.Zenith);
        ShaderProgram.Set(haze, new Vector2(sky.HazeStart, sky.HazeEnd));
        // Written before the early return, so that a distance of 0 also reaches the program.
        ShaderProgram.Set(shadowDistance, list.ShadowDistance);
        if (list.ShadowDistance <= 0 || shadows is null)
            return;
        ShaderProgram.Set(nearToClip, list.NearShadows.ToClip);
        // Taken from the maps, not from the list's far cascade: the far map may be a picture old,
        // and must be read with the matrix it was drawn with.
        ShaderProgram.Set(farToClip, shadows.FarToClip);
        // Near texel size in x, far in y.
        ShaderProgram.Set(shadowTexels, new Vector2(list.NearShadows.TexelSize, shadows.FarTexelSize));
        ShaderProgram.Set(shadowResolution, (float)ShadowCascade.Resolution);
    }
}
