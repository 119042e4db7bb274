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

            // The pixel's neighbours lie on texel centres, where no filtering is needed, and fetching them plainly
            // costs software GL much less; the edge's blend below falls between texels and is filtered.
            vec3 at(ivec2 pixel, ivec2 offset, ivec2 last)
            {
                return texelFetch(source, clamp(pixel + offset, ivec2(0), last), 0).rgb;
            }

            vec4 shade(vec2 uv)
            {
                ivec2 last = textureSize(source, 0) - 1;
                ivec2 pixel = clamp(ivec2(uv / texel), ivec2(0), last);
                vec4 middle = texelFetch(source, pixel, 0);
                float m = luma(middle.rgb);
                float nw = luma(at(pixel, ivec2(-1, -1), last));
                float ne = luma(at(pixel, ivec2(1, -1), last));
                float sw = luma(at(pixel, ivec2(-1, 1), last));
                float se = luma(at(pixel, ivec2(1, 1), last));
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
