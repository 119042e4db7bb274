#version 330 core
// Lays the sky, painted at a lower resolution, behind what the meshes left uncovered.

uniform sampler2D sky;
uniform vec2 pictureSize;

out vec4 fragColor;

void main()
{
    fragColor = texture(sky, gl_FragCoord.xy / pictureSize);
}
