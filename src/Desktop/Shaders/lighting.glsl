#include frame.glsl

// A gamma of two is close enough to sRGB and costs one multiplication.
vec3 toLinear(vec3 display) { return display * display; }

// Rolls highlights off gently, so that sunlit white keeps its shape.
vec3 toDisplay(vec3 light)
{
    vec3 over = max(light - 0.8, 0.0);
    return sqrt(min(light, 0.8) + over * 0.2 / (over + 0.2));
}

vec3 mirroredSky(vec3 direction)
{
    vec3 sky = toLinear(mix(horizon.rgb, zenith.rgb, clamp(direction.y * 1.1, 0.0, 0.8)));
    return mix(groundLight.rgb * 0.4, sky, smoothstep(-0.25, 0.15, direction.y));
}

// The light that leaves a surface in the shade, and what the sun adds to it.
void illuminate(vec3 albedo, vec3 normal, vec3 position, float gloss, out vec3 shade, out vec3 sun)
{
    float facing = dot(normal, toSun.xyz);

    // Walls also catch sunlight that bounced off the street, more on one side, which keeps shaded faces apart.
    float upright = 1.0 - normal.y * normal.y;
    float bounce = upright * (0.17 + 0.08 * (normal.x * toSun.z - normal.z * toSun.x)) * max(toSun.y, 0.3);
    shade = albedo * (mix(groundLight.rgb, skyLight.rgb, normal.y * 0.4 + 0.6) + sunLight.rgb * bounce);

    vec3 toEye = normalize(eye.xyz - position);
    vec3 mirrored = reflect(-toEye, normal);
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    shade = mix(shade, mirroredSky(mirrored), gloss * gloss * (0.1 + 0.55 * grazing * grazing * grazing));

    float toGlint = max(dot(mirrored, toSun.xyz), 0.0);
    float glint = toGlint / (40.0 - 39.0 * toGlint);
    sun = sunLight.rgb * max(facing, 0.0) * (albedo + gloss * glint * glint);
}
