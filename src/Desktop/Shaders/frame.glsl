// What every draw of one view shares. Mirrors FrameUniforms. Light is linear; "display" colours are as shown.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;           // w: seconds
    vec4 toSun;         // w: how far a shadow look-up moves along the normal
    vec4 sunLight;      // w: shadow strength
    vec4 skyLight;      // w: 1 keeps glow in the alpha channel, 0 keeps coverage
    vec4 groundLight;
    vec4 lampLight;
    vec4 zenith;        // display
    vec4 horizon;       // display
    vec4 fog;           // display; w: -density squared, for exp2
    vec4 shadowFocus;   // xy: middle of the shadowed disc, z: 1 / its radius squared, w: one texel
};
