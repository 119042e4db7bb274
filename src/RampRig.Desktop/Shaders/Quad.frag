#version 330 core
// A soft puff, a crisp disc, a square or a picture, in colours multiplied by their alpha.

in vec2 textureUv;
in vec4 premultiplied;
in float shape;
in float depth;

uniform bool textured;
uniform sampler2D picture;
uniform vec3 horizon;
uniform vec2 haze;

out vec4 fragColor;

void main()
{
    vec4 colour = premultiplied;
    if (textured)
    {
        vec4 texel = texture(picture, textureUv);
        colour *= vec4(texel.rgb * texel.a, texel.a);
    }
    else if (shape > -0.5)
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
    }
    float hazed = clamp((depth - haze.x) / max(haze.y - haze.x, 1.0), 0.0, 1.0);
    colour.rgb = mix(colour.rgb, horizon * colour.a, hazed * (2.0 - hazed));
    fragColor = colour;
}
