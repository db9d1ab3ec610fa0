// What surface.vert hands to surface.frag. Each value costs time for every pixel, so a variant has only its own.
VARYING vec4 vColor;

#if defined(FINE)
VARYING vec4 vGiven;    // the surface's own light; w: gloss
VARYING vec3 vNormal;
VARYING vec3 vPosition;
#elif defined(SHADOWED)
VARYING vec3 vShade;
#endif

#ifdef SHADOWED
VARYING vec3 vShadow;
#endif

#ifdef TEXTURED
VARYING vec2 vUv;
#endif
