#version 330 core
// The sky dome: a gradient from the horizon up, the painted sun or moon, drifting clouds and stars. Stars and clouds
// show only above the horizon, and each is built in (STARS, CLOUDS) only for the programs that paint them, as the
// software driver works through every branch for every pixel.

in vec2 place;

uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 viewForward;
uniform vec2 slopes;
uniform float time;

uniform vec3 horizon;
uniform vec3 middle;
uniform vec3 zenith;
uniform vec3 discDirection;
uniform vec3 discColor;
uniform float discSize;
uniform float cloudCover;
uniform vec3 cloudColor;
uniform vec3 cloudShade;
uniform float stars;

out vec4 fragColor;

#if defined(STARS) || defined(CLOUDS)
float Hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453);
}
#endif

#ifdef CLOUDS
float Noise(vec2 point)
{
    vec2 cell = floor(point);
    vec2 within = fract(point);
    vec2 ease = within * within * (3.0 - 2.0 * within);
    return mix(
        mix(Hash(cell), Hash(cell + vec2(1.0, 0.0)), ease.x),
        mix(Hash(cell + vec2(0.0, 1.0)), Hash(cell + vec2(1.0, 1.0)), ease.x),
        ease.y);
}

float Layers(vec2 point)
{
    float sum = 0.5 * Noise(point);
    sum += 0.25 * Noise(point * 2.03 + 17.0);
    sum += 0.125 * Noise(point * 4.01 + 31.0);
    sum += 0.0625 * Noise(point * 8.05 + 53.0);
    return sum / 0.9375;
}
#endif

void main()
{
    vec3 direction = normalize(viewForward + viewRight * (place.x * slopes.x) + viewUp * (place.y * slopes.y));
    float up = direction.y;
    vec3 colour = mix(horizon, middle, smoothstep(0.0, 0.17, up));
    colour = mix(colour, zenith, smoothstep(0.17, 0.5, up));

#ifdef STARS
    if (stars > 0.0 && up > 0.0)
    {
        vec3 cell = floor(direction * 260.0);
        float twinkle = Hash(cell.xy + cell.z * 7.31);
        float star = step(0.996, twinkle) * (0.5 + 0.5 * sin(time * 3.0 + twinkle * 400.0));
        colour += vec3(star * stars * smoothstep(0.02, 0.25, up));
    }
#endif

    if (discSize > 0.0)
    {
        float degrees = degrees(acos(clamp(dot(direction, discDirection), -1.0, 1.0)));
        colour += discColor * (0.35 * exp(-degrees / (discSize * 2.5)));
        colour = mix(colour, discColor, 1.0 - smoothstep(discSize - 0.12, discSize + 0.12, degrees));
    }

#ifdef CLOUDS
    if (cloudCover > 0.0 && up > 0.0)
    {
        // Clouds lie on a high, flat layer, stretched along the road and drifting slowly along it.
        vec2 onLayer = direction.xz / (up + 0.06) * vec2(0.32, 0.9) + vec2(time * 0.004, 0.0);
        float density = Layers(onLayer * 1.6);
        float threshold = 1.0 - 0.55 * cloudCover - 0.2;
        float amount = smoothstep(threshold, threshold + 0.22, density) * smoothstep(0.0, 0.1, up);
        vec3 cloud = mix(cloudShade, cloudColor, smoothstep(threshold, threshold + 0.35, density + up * 0.3));
        colour = mix(colour, cloud, amount * 0.92);
    }
#endif
    fragColor = vec4(colour, 1.0);
}
