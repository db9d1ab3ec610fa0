in vec2 vUv;

uniform sampler2D image;
uniform vec4 texel;     // xy: one pixel along the blur

out vec4 pixel;

// Bloom spreads over all five samples; occlusion over the inner three, to stay close to its cause.
void main()
{
    vec4 middle = texture(image, vUv);
    vec4 inner = texture(image, vUv + texel.xy * 1.5) + texture(image, vUv - texel.xy * 1.5);
    vec4 outer = texture(image, vUv + texel.xy * 3.4) + texture(image, vUv - texel.xy * 3.4);
    pixel = vec4(middle.rgb * 0.2 + inner.rgb * 0.27 + outer.rgb * 0.13, (middle.a + inner.a) / 3.0);
}
