in vec2 vUv;

#ifdef MULTISAMPLED
uniform sampler2DMS image;
#else
uniform sampler2D image;
#endif
uniform sampler2D effects;  // rgb: bloom, a: what occlusion leaves
uniform vec4 texel;         // xy: one pixel, zw: how many there are
uniform float vignette;

out vec4 pixel;

#ifdef SMOOTH_EDGES
float luma(vec3 color) { return dot(color, vec3(0.35, 0.5, 0.15)); }

float lumaAt(vec2 uv) { return luma(textureLod(image, uv, 0.0).rgb); }

vec3 beside(int x, int y)
{
    return texelFetch(image, ivec2(clamp(gl_FragCoord.xy + vec2(x, y), vec2(0.0), texel.zw - 1.0)), 0).rgb;
}

// Finds the stair step that this pixel lies on, and blends across it by how near the step's end is.
vec3 smoothed(vec3 color)
{
    vec3 north = beside(0, 1) - color, south = beside(0, -1) - color;
    vec3 east = beside(1, 0) - color, west = beside(-1, 0) - color;
    vec4 steps = vec4(luma(north), luma(south), luma(east), luma(west));
    vec4 sizes = abs(steps);
    bool level = max(sizes.x, sizes.y) >= max(sizes.z, sizes.w);
    bool ahead = level ? sizes.x > sizes.y : sizes.z > sizes.w;
    vec3 toOther = level ? (ahead ? north : south) : (ahead ? east : west);
    float here = luma(color), contrast = luma(toOther);
    if (abs(contrast) < 0.04)
        return color;

    vec2 along = level ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    vec2 border = vUv + (texel.xy - along) * (ahead ? 0.5 : -0.5);
    vec2 lengths = vec2(0.0), ends = vec2(0.0), searching = vec2(1.0);
    for (float stride = 1.0; stride < min(texel.z, 5.0) && searching != vec2(0.0); stride *= 1.45)
    {
        lengths += searching * stride;
        ends = vec2(lumaAt(border + along * lengths.x), lumaAt(border - along * lengths.y)) - here - contrast * 0.5;
        searching = step(abs(ends), vec2(abs(contrast) * 0.25));
    }

    // The search overshoots each end by about half its last stride.
    lengths = lengths * 0.85 - 0.35;
    float nearerEnd = lengths.x < lengths.y ? ends.x : ends.y;
    float blend = nearerEnd * contrast > 0.0 ? 0.5 - min(lengths.x, lengths.y) / (lengths.x + lengths.y) : 0.0;

    // A pixel that differs from more than one neighbour is a step's corner, or a line too thin to have steps.
    float exposure = clamp((dot(steps, vec4(1.0)) / contrast - 1.0) * 0.3, 0.0, 0.45);
    return color + toOther * max(blend, exposure);
}
#endif

void main()
{
#ifdef MULTISAMPLED
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 color = (texelFetch(image, at, 0).rgb + texelFetch(image, at, 1).rgb
        + texelFetch(image, at, 2).rgb + texelFetch(image, at, 3).rgb) * 0.25;
#else
    vec3 color = texelFetch(image, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
#ifdef SMOOTH_EDGES
    color = smoothed(color);
#endif

#ifdef EFFECTS
    vec4 effect = texture(effects, vUv);
    color *= mix(vec3(0.0, 0.04, 0.16), vec3(1.0), effect.a);
    color += effect.rgb * (1.0 - color);
    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle) * 2.0;
    color *= 1.0 - vignette * corner * corner;
#endif

    pixel = vec4(color, 1.0);
}
