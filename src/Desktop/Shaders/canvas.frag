in vec3 vUv;
in vec4 vColor;

uniform sampler2D image;    // premultiplied

out vec4 pixel;

void main()
{
    vec4 texel = texture(image, vUv.xy);
    pixel = vec4(mix(texel.rgb, texel.aaa, vUv.z), texel.a) * vColor;
}
