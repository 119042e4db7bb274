#version 330 core
// A picture from the atlas, or plain white, times the colour of the corner; straight alpha.

in vec2 textureUv;
in vec4 tint;

uniform sampler2D picture;

out vec4 fragColor;

void main()
{
    fragColor = texture(picture, textureUv) * tint;
}
