#version 330 core
// Lit meshes: places each corner in the world, and moves the corners of water with its waves. The drawing builds
// one program for each set of the features below that a draw uses, as the software driver works through every branch
// of a shader for every pixel, whether a draw takes it or not:
// TEXTURED (the material has a texture), GLOSSY (a highlight and mirrored sky, or a glow), WATER (moving water, also
// glossy), UNLIT (neither light nor shadow), NEAR_SHADOWS and FAR_SHADOWS (some pixels take their shadows from
// the sharp map, or from the coarse one; neither where all lies beyond the shadow distance), CORNER_LIT (far, matt,
// one-sided and beyond the shadows: lit once a corner, as the light of a flat face is the same at every pixel, which
// spares the far scenery's many pixels their lighting), FACETED (every triangle's corners share its normal, sheen and
// colour, which are then read from its last corner alone, so that its other corners can be shared with the faces
// around it). Software GL sets up every output of every triangle on the thread that draws, so each output left out
// counts too, and so does each one that needs no blending across the triangle.

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndSheen;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 normalModel;
uniform mat4 toClip;
uniform float flipY;
uniform float waves;
uniform float time;
uniform vec3 cameraPosition;
uniform vec3 viewForward;
uniform mat4 nearToClip;
uniform mat4 farToClip;
uniform vec2 shadowTexels;
uniform vec4 tint;
uniform vec3 emission;

#ifdef FACETED
#define FACE flat
#else
#define FACE
#endif

FACE out vec4 vertexColor;
#ifdef TEXTURED
out vec2 textureUv;
#endif
#ifdef GLOSSY
out vec3 worldPosition;
FACE out float sheen;
#endif
#if !defined(UNLIT) && !defined(CORNER_LIT)
FACE out vec3 worldNormal;
#endif
// A place in a shadow map comes in two parts: where the corner lies, which blends across the triangle, and the push
// out along the face's normal, which is the face's own. The maps' lens is square on, so the two add up.
#ifdef NEAR_SHADOWS
out vec3 nearPlace;
FACE out vec3 nearPush;
#endif
#ifdef FAR_SHADOWS
out vec3 farPlace;
FACE out vec3 farPush;
#endif

#ifdef WATER
// Metres of rise of the water at a point, for waves of 1.
float Swell(vec2 place, float seconds)
{
    return 0.16 * sin(place.x * 0.55 + seconds * 1.3)
        + 0.11 * sin(place.y * 0.8 - place.x * 0.25 - seconds * 1.7)
        + 0.05 * sin((place.x + place.y) * 1.9 + seconds * 2.3);
}
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
#ifdef WATER
    world.y += waves * Swell(world.xz, time);
#endif
    // The places in the shadow maps vary linearly over a triangle, so the corners work them out once.
#if !defined(UNLIT) && !defined(CORNER_LIT)
    worldNormal = mat3(normalModel) * normalAndSheen.xyz;
#endif
    // Each place is pushed out along the surface's normal by a texel and a half, so no surface shadows itself.
#ifdef NEAR_SHADOWS
    nearPlace = (nearToClip * world).xyz * 0.5 + 0.5;
    nearPush = mat3(nearToClip) * normalize(worldNormal) * (0.75 * shadowTexels.x);
#endif
#ifdef FAR_SHADOWS
    farPlace = (farToClip * world).xyz * 0.5 + 0.5;
    farPush = mat3(farToClip) * normalize(worldNormal) * (0.75 * shadowTexels.y);
#endif
#ifdef GLOSSY
    worldPosition = world.xyz;
    sheen = normalAndSheen.w;
#endif
#ifdef TEXTURED
    textureUv = uv;
#endif
#ifdef CORNER_LIT
    vec4 base = color * tint;
    vertexColor = vec4(Lit(base.rgb, normalize(mat3(normalModel) * normalAndSheen.xyz), 1.0) + emission, base.a);
#else
    vertexColor = color;
#endif
    gl_Position = toClip * world;
    gl_Position.y *= flipY;
}
