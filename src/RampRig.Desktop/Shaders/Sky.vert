#version 330 core
// One triangle over the whole picture, at the far plane, so the sky fills only what nothing covers.

uniform float flipY;

// For painting one side of the horizon alone, with the first clip distance on: 1 above it, −1 below it.
uniform float horizonSide;
uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 viewForward;
uniform vec2 slopes;

out vec2 place;

void main()
{
    vec2 corner = vec2(float((gl_VertexID & 1) << 2) - 1.0, float((gl_VertexID & 2) << 1) - 1.0);
    place = corner;
    gl_Position = vec4(corner.x, corner.y * flipY, 1.0, 1.0);
    // The height of the direction through the corner before it is normalised, which has the same sign and varies
    // linearly over the picture, so the horizon is where it passes 0.
    float up = viewForward.y + viewRight.y * (corner.x * slopes.x) + viewUp.y * (corner.y * slopes.y);
    gl_ClipDistance[0] = horizonSide * up;
}
