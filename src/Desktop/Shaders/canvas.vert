layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float whiten;

uniform mat4 projection;

out vec3 vUv;   // z: whiten
out vec4 vColor;

void main()
{
    gl_Position = projection * vec4(position, 1.0);
    vUv = vec3(uv, whiten);
    vColor = vec4(color.rgb * color.a, color.a);
}
