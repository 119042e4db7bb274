using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Smooths the stairs along the edges of a finished picture, drawn at one sample a pixel: where the brightness steps,
/// it blends along the edge, up to eight pixels to either side. In software GL it costs a tenth of what four samples a
/// pixel cost the drawing of the world, which they double.
/// </summary>
/// <remarks>
/// It runs as two copies into a target with a depth buffer. <see cref="Marks"/> copies every pixel and leaves the
/// depth nearest where the brightness does not step; <see cref="Blends"/> then passes the depth test only at the
/// steps. The software driver skips each block of pixels that all fail the test before it shades them, where a
/// branch inside one program would be worked through for every pixel; most blocks of a picture hold no step.
/// </remarks>
static class EdgeSmoothing
{
    /// <summary>What both copies share: the test for a step of brightness around a pixel.</summary>
    const string Common = """
        // Brightness steps smaller than this share of the local range, or than the floor, are left alone.
        const float Threshold = 0.125;
        const float Floor = 0.04;

        float luma(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

        // The pixel's neighbours lie on texel centres, where no filtering is needed, and fetching them plainly
        // costs software GL much less; the edge's blend below falls between texels and is filtered.
        vec3 at(ivec2 pixel, ivec2 offset, ivec2 last)
        {
            return texelFetch(source, clamp(pixel + offset, ivec2(0), last), 0).rgb;
        }

        // A pixel and the brightness of its four diagonal neighbours, with the range of all five.
        struct Around
        {
            vec4 middle;
            float nw, ne, sw, se, least, most;
        };

        Around around(vec2 uv)
        {
            ivec2 last = textureSize(source, 0) - 1;
            ivec2 pixel = clamp(ivec2(uv / texel), ivec2(0), last);
            Around a;
            a.middle = texelFetch(source, pixel, 0);
            float m = luma(a.middle.rgb);
            a.nw = luma(at(pixel, ivec2(-1, -1), last));
            a.ne = luma(at(pixel, ivec2(1, -1), last));
            a.sw = luma(at(pixel, ivec2(-1, 1), last));
            a.se = luma(at(pixel, ivec2(1, 1), last));
            a.least = min(m, min(min(a.nw, a.ne), min(a.sw, a.se)));
            a.most = max(m, max(max(a.nw, a.ne), max(a.sw, a.se)));
            return a;
        }

        bool steps(Around a) { return a.most - a.least >= max(Floor, a.most * Threshold); }

        """;

    /// <summary>Copies the picture as it is, with the depth at 1 where the brightness steps and 0 elsewhere.</summary>
    public static ImageShader Marks { get; } =
        new(
            Common
                + """
                vec4 shade(vec2 uv)
                {
                    Around a = around(uv);
                    gl_FragDepth = steps(a) ? 1.0 : 0.0;
                    return a.middle;
                }
                """
        );

    /// <summary>The picture with its steps blended along their edges, wherever it passes the depth test.</summary>
    public static ImageShader Blends { get; } =
        new(
            Common
                + """
                const float LeastReduce = 1.0 / 128.0;
                const float ReduceShare = 1.0 / 8.0;
                // Pixels along the edge that a blend reaches at most.
                const float Reach = 8.0;

                vec4 shade(vec2 uv)
                {
                    Around a = around(uv);
                    if (!steps(a))
                        return a.middle;

                    // Across the step of brightness, turned a quarter: the way along the edge.
                    vec2 along = vec2(-((a.nw + a.ne) - (a.sw + a.se)), (a.nw + a.sw) - (a.ne + a.se));
                    float reduce = max((a.nw + a.ne + a.sw + a.se) * (0.25 * ReduceShare), LeastReduce);
                    float scale = 1.0 / (min(abs(along.x), abs(along.y)) + reduce);
                    along = clamp(along * scale, vec2(-Reach), vec2(Reach)) * texel;

                    vec3 near = 0.5 * (texture(source, uv + along * (1.0 / 3.0 - 0.5)).rgb
                        + texture(source, uv + along * (2.0 / 3.0 - 0.5)).rgb);
                    vec3 far = near * 0.5 + 0.25 * (texture(source, uv - along * 0.5).rgb
                        + texture(source, uv + along * 0.5).rgb);
                    // A blend that reaches past the local range has crossed another edge: the nearer one holds.
                    float l = luma(far);
                    return vec4(l < a.least || l > a.most ? near : far, a.middle.a);
                }
                """
        );
}
