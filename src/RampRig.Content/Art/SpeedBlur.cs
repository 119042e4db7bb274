using RampRig.Engine.Graphics;
using RampRig.Game.Level;

namespace RampRig.Content.Art;

/// <summary>The speed blur of the level cameras, and the shader that draws it.</summary>
public static class SpeedBlur
{
    /// <summary>
    /// Blends the new picture into the pictures so far, outside a clear middle: from the start of the ramp to its end
    /// the new picture's share falls from whole to the share that the speed leaves it. The debug variant tints the ramp
    /// red instead.
    /// </summary>
    const string Shader = """
        uniform sampler2D _MainTex;
        uniform vec4 _AccumOrig;
        uniform vec4 _CenterPos;
        uniform vec4 _TransitionCurve;
        uniform vec4 _WindowsCorrection;

        vec4 shade(vec2 uv)
        {
            vec4 picture = texture(source, uv);
            vec2 pixel = vec2(uv.x, 1.0 - uv.y) * _WindowsCorrection.xy;
            float ramp = clamp(distance(pixel, _CenterPos.xy) * _CenterPos.z - _CenterPos.w, 0.0, 1.0);
            ramp = pow(ramp, max(_TransitionCurve.x, 0.01));
        #ifdef MOTIONBLUREDGE_DEBUG
            return vec4(mix(picture.rgb, vec3(1.0, 0.1, 0.1), ramp * 0.6), 1.0);
        #else
            float fresh = mix(1.0, _AccumOrig.x, ramp);
            return vec4(mix(texture(_MainTex, uv).rgb, picture.rgb, fresh), 1.0);
        #endif
        }
        """;

    /// <summary>Puts the blur on a camera's object, with the switch that runs it on the better quality levels.</summary>
    public static SceneObject AddTo(SceneObject camera)
    {
        var blur = camera.Add(new MotionBlurEdge { material = new ImageShader(Shader), Enabled = false });
        camera.Add(new EffectController { motionBlur = blur });
        return camera;
    }
}
