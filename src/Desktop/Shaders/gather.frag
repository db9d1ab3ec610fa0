// Collects, at a fraction of the picture's size, the light that blooms (rgb) and what occlusion leaves (a).
in vec2 vUv;

#ifdef MULTISAMPLED
uniform sampler2DMS image;
uniform sampler2DMS depths; // the first sample stands for the pixel, as a copy of the depths would keep it
#else
uniform sampler2D image;
uniform sampler2D depths;
#endif
uniform vec4 texel;         // xy: one pixel of this smaller picture
uniform vec4 bloom;         // intensity, threshold
uniform vec4 occlusion;     // intensity, radius in metres, and that radius on screen at a distance of one metre
uniform vec4 depthRange;    // 1 / distance = x - y * depth; z: the fog's term

out vec4 pixel;

#ifdef MULTISAMPLED
vec4 colorAt(ivec2 at)
{
    return (texelFetch(image, at, 0) + texelFetch(image, at, 1) + texelFetch(image, at, 2) + texelFetch(image, at, 3))
        * 0.25;
}

// What a filtered look-up in a copy of the picture would give: its four nearest pixels, weighed by nearness.
vec4 filteredAt(vec2 uv)
{
    ivec2 size = textureSize(image);
    vec2 at = uv * vec2(size) - 0.5;
    vec2 weight = fract(at);
    ivec2 corner = ivec2(floor(at));
    ivec2 low = clamp(corner, ivec2(0), size - 1), high = clamp(corner + 1, ivec2(0), size - 1);
    vec4 below = mix(colorAt(low), colorAt(ivec2(high.x, low.y)), weight.x);
    vec4 above = mix(colorAt(ivec2(low.x, high.y)), colorAt(high), weight.x);
    return mix(below, above, weight.y);
}
#else
vec4 filteredAt(vec2 uv) { return texture(image, uv); }
#endif

vec3 glowAt(vec2 offset)
{
    vec4 color = filteredAt(vUv + offset * texel.xy);
    float highlight = smoothstep(bloom.y, 1.05, dot(color.rgb, vec3(0.4, 0.45, 0.15)));
    return color.rgb * color.rgb * min(color.a + highlight * 0.3, 1.0);
}

#ifdef MULTISAMPLED
float depthAt(vec2 uv)
{
    ivec2 size = textureSize(depths);
    return texelFetch(depths, clamp(ivec2(uv * vec2(size)), ivec2(0), size - 1), 0).r;
}
#else
float depthAt(vec2 uv) { return texture(depths, uv).r; }
#endif

float nearnessAt(vec2 uv) { return depthRange.x - depthRange.y * depthAt(uv); }

// Across a plane, nearness is linear on screen: two opposite samples average to the middle one, unless in a crease.
float crease(vec2 offset, float distance)
{
    float a = nearnessAt(vUv + offset), b = nearnessAt(vUv - offset);
    float depth = (distance - 2.0 / (a + b)) / occlusion.y;
    float gap = (distance - 1.0 / max(a, b)) / occlusion.y;
    return clamp(depth * 1.5 - 0.06, 0.0, 1.0) * clamp(1.6 - gap * 0.7, 0.0, 1.0);
}

void main()
{
    vec3 glow = glowAt(vec2(0.25, 0.25)) + glowAt(vec2(-0.25, 0.25))
        + glowAt(vec2(0.25, -0.25)) + glowAt(vec2(-0.25, -0.25));

    float distance = 1.0 / nearnessAt(vUv);
    vec2 reach = occlusion.zw / max(distance, 6.0);

    // Each pixel of a 3 by 3 block looks its own way, and the blur makes one smooth shade of the nine.
    float turn = dot(mod(floor(gl_FragCoord.xy), 3.0), vec2(1.0, 3.0));
    vec2 way = vec2(cos(turn * 2.4), sin(turn * 2.4)) * (0.5 + turn / 16.0);
    float occluded = crease(reach * way, distance) + crease(reach * vec2(-way.y, way.x) * 0.5, distance);
    occluded *= 0.5 * exp2(depthRange.z * distance * distance);

    pixel = vec4(glow * 0.25 * bloom.x, 1.0 - occluded * occlusion.x);
}
