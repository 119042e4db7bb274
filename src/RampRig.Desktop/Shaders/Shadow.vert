#version 330 core
// Shadow casters, seen from the sun.

layout(location = 0) in vec3 position;

uniform mat4 model;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * (model * vec4(position, 1.0));
}
