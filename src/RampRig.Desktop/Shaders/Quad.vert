#version 330 core
// Particles, sprites and letters in the world: their corners are already placed in the world.

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndShape;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toClip;
uniform float flipY;
uniform vec3 cameraPosition;
uniform vec3 viewForward;

out vec2 textureUv;
out vec4 premultiplied;
out float shape;
out float depth;

void main()
{
    textureUv = uv;
    premultiplied = color;
    shape = normalAndShape.w;
    depth = dot(position - cameraPosition, viewForward);
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.y *= flipY;
}
