using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Smooths the stairs along the edges of a finished picture, drawn at one sample a pixel: where the brightness steps,
/// it blends along the edge, up to eight pixels to either side. In software GL it costs a tenth of what four samples a
/// pixel cost the drawing of the world, which they double.
/// </summary>
static class EdgeSmoothing
{
    public static ImageShader Shader { get; } =
        new(
            """
            // Brightness steps smaller than this share of the local range, or than the floor, are left alone.
            const float Threshold = 0.125;
            const float Floor = 0.04;
            const float LeastReduce = 1.0 / 128.0;
            const float ReduceShare = 1.0 / 8.0;
            // Pixels along the edge that a blend reaches at most.
            const float Reach = 8.0;

            float luma(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

            vec4 shade(vec2 uv)
            {
                vec4 middle = texture(source, uv);
                float m = luma(middle.rgb);
                float nw = luma(texture(source, uv + vec2(-1.0, -1.0) * texel).rgb);
                float ne = luma(texture(source, uv + vec2(1.0, -1.0) * texel).rgb);
                float sw = luma(texture(source, uv + vec2(-1.0, 1.0) * texel).rgb);
                float se = luma(texture(source, uv + vec2(1.0, 1.0) * texel).rgb);
                float least = min(m, min(min(nw, ne), min(sw, se)));
                float most = max(m, max(max(nw, ne), max(sw, se)));
                if (most - least < max(Floor, most * Threshold))
                    return middle;

                // Across the step of brightness, turned a quarter: the way along the edge.
                vec2 along = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
                float reduce = max((nw + ne + sw + se) * (0.25 * ReduceShare), LeastReduce);
                float scale = 1.0 / (min(abs(along.x), abs(along.y)) + reduce);
                along = clamp(along * scale, vec2(-Reach), vec2(Reach)) * texel;

                vec3 near = 0.5 * (texture(source, uv + along * (1.0 / 3.0 - 0.5)).rgb
                    + texture(source, uv + along * (2.0 / 3.0 - 0.5)).rgb);
                vec3 far = near * 0.5 + 0.25 * (texture(source, uv - along * 0.5).rgb
                    + texture(source, uv + along * 0.5).rgb);
                // A blend that reaches past the local range has crossed another edge: the nearer one holds.
                float l = luma(far);
                return vec4(l < least || l > most ? near : far, middle.a);
            }
            """
        );
}
