// The light that falls on a lit mesh, shared by Scene.vert, which lights the corners of meshes drawn with
// CORNER_LIT, and Scene.frag, which lights the pixels of the rest.

uniform vec3 towardsSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;

// Light adds up past white where sun and sky both reach; this rolls it off as film does, keeping the darks.
vec3 Exposed(vec3 light)
{
    const float exposure = 1.2;
    const float white = 1.7;
    vec3 c = light * exposure;
    return c * (1.0 + c / (white * white)) / (1.0 + c);
}

// A surface's colour of the given base under the cool sky, the ground's bounce and, where sunlit is above 0, the sun.
vec3 Lit(vec3 base, vec3 normal, float sunlit)
{
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    return Exposed(base * (ambient + sunLight * (max(dot(normal, towardsSun), 0.0) * sunlit)));
}
