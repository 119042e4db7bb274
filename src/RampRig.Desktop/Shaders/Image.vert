#version 330 core
// One triangle over the whole picture; uv runs from the top left corner, whichever way the target is stored.

uniform float flipY;

out vec2 uv;

void main()
{
    vec2 corner = vec2(float((gl_VertexID & 1) << 2) - 1.0, float((gl_VertexID & 2) << 1) - 1.0);
    uv = vec2(corner.x * 0.5 + 0.5, 0.5 - corner.y * 0.5);
    gl_Position = vec4(corner.x, corner.y * flipY, 0.0, 1.0);
}
