#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 4) in vec2 uv;

uniform mat4 skyProjection;

out vec3 vColor;
out vec3 vClouds;   // z: how clearly they show

void main()
{
    gl_Position = (skyProjection * vec4(position, 0.0)).xyww;

    float height = max(position.y, 0.0);
    float toward = max(dot(position, toSun.xyz), 0.0);
    float aboveHaze = smoothstep(0.0, 0.07, height);
    vec3 sky = mix(horizon.rgb, zenith.rgb, 1.0 - exp2(-5.0 * height));
    sky += sunLight.rgb * (0.16 * pow(toward, 6.0) + 0.35 * pow(toward, 60.0));
    vColor = mix(fog.rgb, sky, aboveHaze);
    vClouds = vec3(uv.x * 2.0 + eye.w * 0.0007, uv.y, smoothstep(0.0, 0.1, height));
}
