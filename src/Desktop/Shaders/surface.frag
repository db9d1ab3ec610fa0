#include lighting.glsl

#define VARYING in
#include surface.glsl

uniform sampler2D image;
uniform sampler2DShadow shadowMap;
uniform vec4 pointPosition;     // w: 1 / range squared
uniform vec4 pointLight;

out vec4 pixel;

#ifdef SHADOWED
// Beyond the shadowed disc's fade the sun is wholly seen, so the costly look-ups can be skipped where the renderer
// really branches (the software one runs both ways under a mask). The map has a single level, so their slopes do not
// matter where neighbours took the branch.
float sunVisibility()
{
    vec2 fromFocus = vShadow.xy - shadowFocus.xy;
    float faded = clamp(dot(fromFocus, fromFocus) * shadowFocus.z * 3.0 - 2.0, 0.0, 1.0);
    if (faded == 1.0)
        return 1.0;

    #ifdef PENUMBRA
    float visible = (texture(shadowMap, vShadow + vec3(0.82, 0.22, 0.0) * shadowFocus.w)
        + texture(shadowMap, vShadow + vec3(-0.6, 0.6, 0.0) * shadowFocus.w)
        + texture(shadowMap, vShadow + vec3(-0.22, -0.82, 0.0) * shadowFocus.w)) / 3.0;
    #else
    float visible = texture(shadowMap, vShadow);
    #endif
    return max(visible, faded);
}
#endif

#ifdef WATER
// The slope of three crossing wave trains, the first bending the others; calmer far away, where it would flicker.
vec2 ripples(vec2 at)
{
    float swell = sin(dot(at, vec2(0.31, 0.23)) + eye.w * 0.7);
    float along = sin(dot(at, vec2(-0.5, 1.3)) + eye.w * 1.3 + swell * 1.7);
    float across = sin(dot(at, vec2(1.7, 0.6)) - eye.w * 1.1 + along * 0.9 - swell);
    return vec2(across + swell * 0.6, along + swell * 0.4) * min(gl_FragCoord.w * 30.0, 1.0);
}
#endif

void main()
{
    vec4 color = vColor;

#if defined(FINE)
    #ifdef WATER
    vec2 slope = ripples(vPosition.xz);
    vec3 normal = normalize(vec3(slope.x * 0.035, 1.0, slope.y * 0.035));
    float gloss = 0.85;
    color.rgb += (color.rgb + 0.25) * 0.2 * smoothstep(1.0, 1.7, slope.y + slope.x * 0.45);
    #else
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float gloss = vGiven.w;
    #endif

    vec3 shade, sun;
    illuminate(color.rgb, normal, vPosition, gloss, shade, sun);
    #ifdef SHADOWED
    // Faces turned from the sun have nothing for a shadow to take away.
    if (sun != vec3(0.0))
        sun *= mix(1.0, sunVisibility(), sunLight.w);
    #endif

    vec3 toPoint = pointPosition.xyz - vPosition;
    float distanceSquared = dot(toPoint, toPoint) + 1e-4;
    float reach = max(1.0 - distanceSquared * pointPosition.w, 0.0);
    shade += color.rgb * pointLight.rgb * reach * reach * max(dot(normal, toPoint) * inversesqrt(distanceSquared), 0.0);

    color.rgb = toDisplay(shade + sun + vGiven.rgb);
#elif defined(SHADOWED)
    color.rgb = mix(vShade, color.rgb, sunVisibility());
#endif

#ifdef TEXTURED
    vec4 texel = texture(image, vUv);
    color.rgb *= texel.rgb;
    #if defined(BLENDED)
    color.a *= texel.a;
    #elif defined(CUTOUT)
    if (texel.a < 0.5)
        discard;
    #endif
#endif

    float clarity = exp2(fog.w / (gl_FragCoord.w * gl_FragCoord.w));
#ifdef ADDITIVE
    color.a *= clarity;
#else
    color.rgb = mix(fog.rgb, color.rgb, clarity);
#endif

    pixel = color;
}
