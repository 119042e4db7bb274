#version 330 core
// A soft puff, a crisp disc, a square or, built with TEXTURED, a picture, in colours multiplied by their alpha. The
// software driver works through every branch for every pixel, so pictures and shapes have a program each.

in vec2 textureUv;
in vec4 premultiplied;
in float shape;
in float depth;

uniform sampler2D picture;
uniform vec3 horizon;
uniform vec2 haze;
uniform sampler2D sceneDepth;
uniform vec2 pictureSize;
uniform vec2 clipPlanes;
uniform float softness;

out vec4 fragColor;

// Metres ahead of the camera of a depth as the depth buffer holds it.
float Metres(float stored)
{
    float near = clipPlanes.x;
    float far = clipPlanes.y;
    return 2.0 * far * near / (far + near - (stored * 2.0 - 1.0) * (far - near));
}

void main()
{
    vec4 colour = premultiplied;
#ifdef TEXTURED
    vec4 texel = texture(picture, textureUv);
    colour *= vec4(texel.rgb * texel.a, texel.a);
#else
    if (shape > -0.5)
    {
        vec2 fromMiddle = textureUv * 2.0 - 1.0;
        float reach = length(fromMiddle);
        if (shape > 0.5)
            colour *= 1.0 - smoothstep(1.0 - 1.5 * fwidth(reach), 1.0, reach);
        else
        {
            float soft = clamp(1.0 - reach * reach, 0.0, 1.0);
            colour *= soft * soft;
        }
        // Dust and smoke fade where they meet what lies behind them. Glows, which add light and sit on their lamps,
        // and pictures such as signs keep their edges.
        if (premultiplied.a > 0.0)
        {
            float behind = Metres(texture(sceneDepth, gl_FragCoord.xy / pictureSize).r) - Metres(gl_FragCoord.z);
            colour *= clamp(behind / softness, 0.0, 1.0);
        }
    }
#endif
    float hazed = clamp((depth - haze.x) / max(haze.y - haze.x, 1.0), 0.0, 1.0);
    colour.rgb = mix(colour.rgb, horizon * colour.a, hazed * (2.0 - hazed));
    fragColor = colour;
}
