#include lighting.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish;    // gloss, glow, night glow, coat / 255
layout(location = 4) in vec2 uv;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 emission;                  // w: added glow
uniform vec4 tiling;                    // scale, offset
uniform float addedGloss;

#define VARYING out
#include surface.glsl

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    // A coat is drawn a little nearer than the surface under it: with the near plane half a metre away, by 0.1 mm for
    // every metre, which the depth buffer tells apart out to several hundred metres. Unlike a coat raised off the
    // surface, it shows nothing past the surface's outline.
    gl_Position.z -= finish.w * (255.0 * 1e-4);
    vec4 paint = color * tint;
    float glow = finish.y + emission.w;

#ifdef TEXTURED
    vUv = uv * tiling.xy + tiling.zw;
#endif

#ifdef LIT
    // Dividing by the squared scale makes this the inverse transpose for any matrix without shear.
    mat3 axes = mat3(model);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 worldNormal = normalize(axes * (normal / max(scales, 1e-12)));

    vec3 albedo = toLinear(paint.rgb);
    vec3 lamp = lampLight.rgb * finish.z;
    vec3 given = albedo * glow * 1.15 + lamp + emission.rgb;
    float dimming = 1.0 - min(glow + lamp.r, 1.0) * 0.85;
    float gloss = min(finish.x + addedGloss, 1.0) * dimming;
    glow += lamp.r * 0.7 + max(emission.r, max(emission.g, emission.b));
    albedo *= dimming;
#endif

#ifdef BLENDED
    float alpha = paint.a;
#else
    float alpha = mix(1.0, min(glow, 1.0), skyLight.w);
#endif

#if defined(FINE)
    vColor = vec4(albedo, alpha);
    vGiven = vec4(given, gloss);
    vNormal = worldNormal;
    vPosition = world.xyz;
#elif defined(LIT)
    // Flat faces lose nothing by being lit at their corners, and a software rasteriser gains a great deal.
    vec3 shade, sun;
    illuminate(albedo, worldNormal, world.xyz, gloss, shade, sun);
    vColor = vec4(toDisplay(shade + given + sun), alpha);
    #ifdef SHADOWED
    vShade = toDisplay(shade + given + sun * (1.0 - sunLight.w));
    #endif
#else
    vColor = vec4(paint.rgb + sqrt(emission.rgb), alpha);
#endif

#ifdef SHADOWED
    vShadow = (worldToShadow * vec4(world.xyz + worldNormal * toSun.w, 1.0)).xyz;
#endif
}
