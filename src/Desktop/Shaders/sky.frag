in vec3 vColor;
in vec3 vClouds;

uniform sampler2D image;    // r: light, a: coverage
uniform vec4 cloudColor;

out vec4 pixel;

void main()
{
    vec4 cloud = texture(image, vec2(vClouds.x, clamp(vClouds.y, 0.004, 0.996)));
    vec3 color = mix(mix(vColor, cloudColor.rgb * 0.86, 0.7), cloudColor.rgb, cloud.r);
    pixel = vec4(mix(vColor, color, cloud.a * vClouds.z), 0.0);
}
