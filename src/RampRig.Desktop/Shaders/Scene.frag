#version 330 core
// Lit meshes: vertex colour times material, lit by a warm sun with soft shadows, the cool sky and the ground's
// bounce, with a highlight and mirrored sky on glossy surfaces, and haze towards the horizon. Scene.vert tells of
// the features that a program is built with; under CORNER_LIT the corners come lit, and only the haze is added here.

// What is a triangle's own under FACETED: see Scene.vert.
#ifdef FACETED
#define FACE flat
#else
#define FACE
#endif

FACE in vec4 vertexColor;
#ifdef TEXTURED
in vec2 textureUv;
#endif
#ifdef GLOSSY
in vec3 worldPosition;
FACE in float sheen;
#endif
#if !defined(UNLIT) && !defined(CORNER_LIT)
FACE in vec3 worldNormal;
#endif
// Where the pixel lies in each shadow map, from its two parts: see Scene.vert.
#ifdef NEAR_SHADOWS
in vec3 nearPlace;
FACE in vec3 nearPush;
vec3 nearAt;
#endif
#ifdef FAR_SHADOWS
in vec3 farPlace;
FACE in vec3 farPush;
vec3 farAt;
#endif
#if defined(NEAR_SHADOWS) || defined(FAR_SHADOWS)
#define SHADOWED
#endif

uniform vec4 tint;
uniform vec3 emission;
uniform float shine;
uniform sampler2D albedo;
uniform float waves;

uniform vec3 cameraPosition;
uniform vec3 horizon;
uniform vec3 middle;
uniform vec3 zenith;
uniform vec2 haze;

uniform float shadowDistance;
uniform sampler2DShadow nearShadows;
uniform sampler2DShadow farShadows;
uniform float shadowResolution;

out vec4 fragColor;

// Metres by which the pixel lies ahead of the camera: the lens puts that depth in each corner's w, so it comes from
// the pixel's own place and needs no output of the corners.
float depth;

#ifdef NEAR_SHADOWS
// The share of four neighbouring filtered looks that the sun reaches: soft edges over about three texels.
float LitShare(sampler2DShadow map, vec3 place)
{
    float step = 0.75 / shadowResolution;
    return 0.25 * (texture(map, place + vec3(-step, -step, 0.0))
        + texture(map, place + vec3(step, -step, 0.0))
        + texture(map, place + vec3(-step, step, 0.0))
        + texture(map, place + vec3(step, step, 0.0)));
}
#endif

#ifdef SHADOWED
bool Inside(vec3 place, float margin)
{
    return all(greaterThan(place, vec3(margin, margin, 0.0))) && all(lessThan(place, vec3(1.0 - margin)));
}

// 1 where the sun reaches, 0 in full shadow; shadows fade out towards the shadow distance.
float Sunlit()
{
    if (shadowDistance <= 0.0)
        return 1.0;
    float fade = smoothstep(0.8 * shadowDistance, shadowDistance, depth);
    if (fade >= 1.0)
        return 1.0;
    float lit = 1.0;
    // A place inside the sharp map by more than its looks reach takes its shadow from there, and otherwise from the
    // coarse map, where one filtered look softens the coarser texels enough, at a quarter of the cost. A draw that
    // lies wholly inside the one or outside the other leaves that test out.
#if defined(NEAR_SHADOWS) && defined(FAR_SHADOWS)
    if (Inside(nearAt, 2.0 / shadowResolution))
        lit = LitShare(nearShadows, nearAt);
    else if (Inside(farAt, 1.0 / shadowResolution))
        lit = texture(farShadows, farAt);
#elif defined(NEAR_SHADOWS)
    lit = LitShare(nearShadows, nearAt);
#else
    if (Inside(farAt, 1.0 / shadowResolution))
        lit = texture(farShadows, farAt);
#endif
    return mix(lit, 1.0, fade);
}
#endif

#ifdef GLOSSY
// The sky's colour in a direction, as the sky dome paints it, for what glossy surfaces mirror.
vec3 SkyTowards(vec3 direction)
{
    float up = direction.y;
    vec3 low = mix(horizon, middle, smoothstep(0.0, 0.17, up));
    return mix(low, zenith, smoothstep(0.17, 0.5, up));
}
#endif

void main()
{
    depth = 1.0 / gl_FragCoord.w;
#ifdef NEAR_SHADOWS
    nearAt = nearPlace + nearPush;
#endif
#ifdef FAR_SHADOWS
    farAt = farPlace + farPush;
#endif
#ifdef CORNER_LIT
    vec4 base = vertexColor;
    vec3 colour = base.rgb;
#else
    vec4 base = vertexColor * tint;
#ifdef TEXTURED
    base *= texture(albedo, textureUv);
#endif
    vec3 colour = base.rgb;
#ifndef UNLIT
    vec3 normal = normalize(worldNormal);
#ifdef WATER
    // Facets of the moving surface, so that the water keeps the flat-shaded look.
    normal = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    normal *= sign(normal.y + 1e-4);
#endif
    if (!gl_FrontFacing)
        normal = -normal;

    float facing = dot(normal, towardsSun);
#ifdef SHADOWED
    float lit = facing > 0.0 ? Sunlit() : 0.0;
#else
    float lit = facing > 0.0 ? 1.0 : 0.0;
#endif
    colour = Lit(base.rgb, normal, lit);
#ifdef GLOSSY
    float gloss = max(shine, sheen);
#ifdef WATER
    gloss = max(gloss, 0.8);
#endif
    if (gloss > 0.0)
    {
        vec3 view = normalize(cameraPosition - worldPosition);
        vec3 halfway = normalize(towardsSun + view);
        float highlight = pow(max(dot(normal, halfway), 0.0), mix(12.0, 90.0, gloss));
        colour += sunLight * (highlight * gloss * lit * 0.7);
        float edge = pow(1.0 - max(dot(normal, view), 0.0), 3.0);
        colour = mix(colour, SkyTowards(reflect(-view, normal)), min(1.0, edge + 0.15 * waves) * gloss * 0.6);
    }
    colour = mix(colour, base.rgb, clamp(-sheen, 0.0, 1.0));
#endif
#endif
    colour += emission;
#endif

    float hazed = clamp((depth - haze.x) / max(haze.y - haze.x, 1.0), 0.0, 1.0);
    colour = mix(colour, horizon, hazed * (2.0 - hazed));
    fragColor = vec4(colour, base.a);
}
