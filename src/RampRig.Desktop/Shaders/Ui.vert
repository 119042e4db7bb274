#version 330 core
// The interface: corners in pixels from the bottom left corner of the window.

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;
uniform float flipY;

out vec2 textureUv;
out vec4 tint;

void main()
{
    textureUv = uv;
    tint = color;
    vec2 place = position / screenSize * 2.0 - 1.0;
    gl_Position = vec4(place.x, place.y * flipY, 0.0, 1.0);
}
