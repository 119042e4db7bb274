#version 330 core
// One triangle over the whole picture, at the far plane, so the sky fills only what nothing covers.

uniform float flipY;

out vec2 place;

void main()
{
    vec2 corner = vec2(float((gl_VertexID & 1) << 2) - 1.0, float((gl_VertexID & 2) << 1) - 1.0);
    place = corner;
    gl_Position = vec4(corner.x, corner.y * flipY, 1.0, 1.0);
}
